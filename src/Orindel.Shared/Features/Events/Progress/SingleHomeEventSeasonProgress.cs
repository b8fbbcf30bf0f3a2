/*
 * Adds chip burn figures and milestones to what SinglePlayerEventSeasonProgress provides. Once the
 * event is in the history, this object sits under
 * EventFeatureSeasonHistory.BaseEventSeasonProgress, where GetSingleHomeEventById reads it.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Events.Progress;

public sealed class SingleHomeEventSeasonProgress : SinglePlayerEventSeasonProgress
{
    public int MinimumChipsBurnValueMultiplier { get; set; }
    public int AvgDailyChipsBurnUsedForEvent { get; set; }
    public List<EventFeatureSingleHomeMilestoneRewardProgress> EventFeatureMilestoneRewards { get; set; } = [];
}

public sealed class EventFeatureSingleHomeMilestoneRewardProgress : EventFeatureMilestoneRewardProgress
{
    public float MilestoneRequirementMultiplierTotal { get; set; }
    public float MilestoneChipsRebate { get; set; }
    public int MilestoneMinimumReward { get; set; }
    public Timestamp MilestoneClaimed { get; set; }
}
