namespace Orindel.Shared.Features.Leaderboards;

public class FixedLeaderboardEntry
{
    /// <summary>The user id, or in the club league the club id.</summary>
    public string UID { get; set; } = "";
    public string? HvUserId { get; set; }
    public string? Name { get; set; }
    public string? Avatar { get; set; }
    public string? AvatarFrame { get; set; }
    public int ClubMemberAmount { get; set; }

    /// <summary>The points, by which the bucket is ranked.</summary>
    public int Count { get; set; }
    public DateTime DailyBonusResetTs { get; set; } = DateTime.UnixEpoch;
    public int DailyBonusAmount { get; set; }

    /// <summary>Adds to the daily bonus. Pass the default date to keep the stored reset moment.</summary>
    public void IncDailyBonusAmount(DateTime bonusResetTs, int pointsAmount, DateTime now)
    {
        if (pointsAmount == 0)
            return;

        if (bonusResetTs != default)
            DailyBonusResetTs = bonusResetTs;
        DailyBonusAmount = GetDailyBonusAmount(now) + pointsAmount;
    }

    public int GetDailyBonusAmount(DateTime now) => DailyBonusResetTs < now ? 0 : DailyBonusAmount;

    public void ResetDailyBonusAmount(DateTime bonusResetTs)
    {
        DailyBonusAmount = 0;
        DailyBonusResetTs = bonusResetTs;
    }
}
