/*
 * Configures a tandem event for one config set: the food multipliers, the pets, the tables, and
 * the rewards for pet milestones and for completion. Multipliers are fractions and start at 0, not
 * 1, so each needs a value from the data.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class EventFeatureTandemEventDefinition
{
    public int EventConfigSetId { get; set; }
    public int MinimumASTE { get; set; }
    public float CompletionRewardMultiplier { get; set; }
    public TandemAdditionalRewardItemDefinition[] AdditionalCompletionRewardItems { get; set; } = [];
    public float InitialFoodMultiplier { get; set; }
    public float TableFoodMultiplier { get; set; }
    public EventFeaturePetSetupDefinition[] PetSetups { get; set; } = [];
    public EventFeatureTableSetupDefinition[] TableSetups { get; set; } = [];
    public EventFeaturePetMilestoneRewardDefinition[] PetMilestones { get; set; } = [];
}

public sealed class EventFeaturePetSetupDefinition
{
    public string PetType { get; set; } = "";
}

public sealed class EventFeaturePetMilestoneRewardDefinition
{
    public float TotalReqMultiplier { get; set; }
    public float ChipsRewardMultiplier { get; set; }
    public float FoodPerSecMultiplier { get; set; }
    /// <summary>
    /// Null unless set, unlike the arrays around it, so a reader has to check before going through
    /// it.
    /// </summary>
    public List<DynamicRewardItem>? RewardItems { get; set; }
    public TandemAdditionalRewardItemDefinition[] MilestoneAdditionalRewardItems { get; set; } = [];
}

/// <summary>
/// Wraps an ItemDefinition alone, without the chips equivalent and runtime that
/// ItemDefinitionWithAdditionalInfo adds.
/// </summary>
public sealed class TandemAdditionalRewardItemDefinition
{
    public ItemDefinition RewardItem { get; set; } = new();
}
