/*
 * Configures a momentum event for one config set: a multiplier for tables, the table setups, the
 * milestones and the league divisions.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class EventFeatureMomentumEventDefinition
{
    public int EventConfigSetId { get; set; }
    public float TableMomentumMultiplier { get; set; }
    public EventFeatureTableSetupDefinition[] TableSetups { get; set; } = [];
    public EventFeatureMomentumMilestoneDefinition[] Milestones { get; set; } = [];
    public EventFeatureMomentumLeagueDivisionDefinition[] LeagueDivisions { get; set; } = [];
}

public sealed class EventFeatureMomentumMilestoneDefinition
{
    public float TotalMomentumReqMultiplier { get; set; }
    public int LeaguePointMultiplier { get; set; }
}

/// <summary>
/// Carries no division number, so only the position in LeagueDivisions tells one entry from
/// another.
/// </summary>
public sealed class EventFeatureMomentumLeagueDivisionDefinition
{
    public int LeagueDivisionMultiplier { get; set; }
}
