namespace Orindel.Shared.Matchmaking.Tickets;

/// <summary>The club's daily bonus after a match.</summary>
public sealed class DailyBonusUpdateData
{
    public int TodayPointsWithoutBonus { get; set; }
    public int TodayBonusAmount { get; set; }
    public int TodayBonusPercentage { get; set; }
    public int TodayPointsBonus { get; set; }
}
