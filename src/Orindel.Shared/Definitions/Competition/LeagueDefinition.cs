namespace Orindel.Shared.Definitions.Competition;

public sealed class LeagueDefinition
{
    public string LeagueId { get; set; } = "";
    public int MinLevel { get; set; }

    /// <summary>The item whose amount ranks the players.</summary>
    public string CountItem { get; set; } = "";
    public string? DailyBonusItem { get; set; }
    public LeagueDailyBonusPercentage[] DailyBonusPercentages { get; set; } = [];

    /// <summary>The length of a season.</summary>
    public int Runtime { get; set; }
    public DayOfWeek StartDay { get; set; }
    public int StartHourUtc { get; set; }

    /// <summary>The scaling group whose tier follows the division.</summary>
    public string? EcoScalingGroupId { get; set; }
    public LeagueDivisionDefinition[] Divisions { get; set; } = [];
    public int GameAbortPenalty { get; set; }
}

public sealed class LeagueDailyBonusPercentage
{
    public int DailyBonusAmount { get; set; }
    public int DailyBonusPercentage { get; set; }
}
