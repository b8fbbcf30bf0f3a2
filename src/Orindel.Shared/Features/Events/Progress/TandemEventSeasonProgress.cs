using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Documents;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Events.Progress;

public sealed class TandemEventSeasonProgress : BaseEventSeasonProgress
{
    public bool PartnerConnected { get; set; }

    /// <summary>The minimum average table entry sum.</summary>
    public int MinimumASTE { get; set; }
    public int AvgTableEntrySumUsedForEvent { get; set; }
    public float CompletionRewardMultiplier { get; set; }
    public float InitialFoodMultiplier { get; set; }
    public float TableFoodMultiplier { get; set; }
    public List<Item> AdditionalCompletionRewardItems { get; set; } = [];
    public List<EventFeatureTableSetupProgress> TableSetups { get; set; } = [];

    /// <summary>The stages that every pet passes through.</summary>
    public List<EventFeaturePetMilestoneRewardProgress> EventFeaturePetMilestoneRewards { get; set; } = [];
    public int AvailableUserFood { get; set; }

    /// <summary>The pet ids in slot order.</summary>
    public List<string> Slots { get; set; } = [];
    public Dictionary<string, PetProgress> PetProgresses { get; set; } = [];

    /// <summary>Zero until collected.</summary>
    public Timestamp FinalRewardsCollected { get; set; }
}

/// <summary>A pet's stage. Its goal counts hundredths of food.</summary>
public sealed class EventFeaturePetMilestoneRewardProgress : EventFeatureMilestoneRewardProgress
{
    public float TotalReqMultiplier { get; set; }
    public float ChipsRewardMultiplier { get; set; }
    public float FoodPerSecMultiplier { get; set; }
    public float FoodPerSecond { get; set; }
    public List<DynamicRewardItem> RewardItems { get; set; } = [];
}
