/*
 * Holds the Prize Dash settings of one config set, and, as a separate type, the date windows of a
 * blacklist. The deadline is in minutes.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class PrizeDashDefinition
{
    public int ConfigSetId { get; set; }
    public int BaseIntervalGames { get; set; }
    public int RandomFluctuation { get; set; }
    public int DeadlineInMinutes { get; set; }
    public int WinRequirement { get; set; }
    public float RewardMultiplier { get; set; }
}

public sealed class PrizeDashBlackListDateDefinition
{
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}
