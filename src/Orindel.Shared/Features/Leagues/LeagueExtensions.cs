/*
 * Decides where a rank leads at the end of a season: GetPromotionStatus turns a rank into a
 * status, GetDivisionByPromotionStatus turns that into the next division, and GetRewardsForRank
 * gives the rewards. The legacy checks each look for an unset timestamp on their own record, be it
 * participant, season or bucket.
 */
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Leagues;

/// <summary>The rules of a league season. Ranks count from 0.</summary>
public static class LeagueExtensions
{
    /// <summary>In a small bucket the minimum of standing places wins over the share demoted.</summary>
    public static PromotionStatus GetPromotionStatus(
        this LeagueDivisionDefinition division,
        int rank,
        int participantCount
    )
    {
        // With 10 participants, 25 percent each way and a minimum of 6 standing, up is 3 and
        // standing is the larger of 6 and 4. Ranks 0 to 2 go up, 3 to 8 stand and only 9 goes
        // down.
        var up = Share(division.PromotionPercentage);
        var standing = Math.Max(
            division.MinStandingPositions,
            participantCount - up - Share(division.DemotionPercentage)
        );
        return rank < up ? PromotionStatus.Up
            : rank < up + standing ? PromotionStatus.Standing
            : PromotionStatus.Down;

        // Rounds up, so any percentage above 0 covers at least one participant.
        int Share(int percentage) => (int)MathF.Ceiling(participantCount * percentage / 100f);
    }

    /// <summary>
    /// Stays within the league: the top division can't go up, nor division 0 down.
    /// </summary>
    public static int GetDivisionByPromotionStatus(
        this LeagueDefinition league,
        int currentDivision,
        PromotionStatus status
    ) =>
        status switch
        {
            PromotionStatus.Up => Math.Min(currentDivision + 1, league.Divisions.Length - 1),
            PromotionStatus.Down => Math.Max(currentDivision - 1, 0),
            _ => currentDivision,
        };

    /// <summary>
    /// Both ends of a range are inclusive, and the first match wins. A rank outside the ranges gets
    /// an empty list.
    /// </summary>
    public static List<Item> GetRewardsForRank(this LeagueDivisionDefinition division, int rank) =>
        division
            .RewardRanges.FirstOrDefault(range => range.RankMin <= rank && rank <= range.RankMax)
            ?.Rewards.ToItemList()
        ?? [];

    /// <summary>The offset shifts only the start.</summary>
    public static bool IsRunning(this LeagueInfo info, DateTime serverNow, TimeSpan offset) =>
        info.StartTime.ToDateTime() + offset < serverNow && serverNow < info.EndTime.ToDateTime();

    public static bool IsLegacyParticipation(this ParticipantInfo participant) =>
        participant.LeaderboardEndTime == default;

    public static bool IsLegacySeason(this LeagueInfo info) => info.EndingSeasonStartTime == default;

    public static bool IsLegacyLeaderboard(this FixedLeaderboard bucket) => bucket.EndTime == default;
}
