/*
 * Configures a single-home event for one config set, combining a minimum chip burn multiplier,
 * table setups and milestones with their rewards.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class EventFeatureSingleHomeEventDefinition
{
    public int EventConfigSetId { get; set; }
    public int MinimumChipsBurnValueMultiplier { get; set; }
    public EventFeatureTableSetupDefinition[] TableSetups { get; set; } = [];
    public EventFeatureMilestoneRewardDefinition[] MilestoneRewards { get; set; } = [];
}

/// <summary>
/// Requirement and rebate are fractional factors, while the minimum reward is a whole number.
/// </summary>
public sealed class EventFeatureMilestoneRewardDefinition
{
    public float TotalMilestoneRequirementMultiplier { get; set; }
    public float MilestoneChipsRebate { get; set; }
    public int MilestoneMinimumReward { get; set; }
    public ItemDefinitionWithAdditionalInfo[] MilestoneAdditionalRewardItems { get; set; } = [];
}
