/*
 * Holds a milestone's goal and extra items, generic so that community goals can be float while the
 * non-generic subclass fixes int.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Events.Progress;

public class EventFeatureMilestoneRewardProgress<T>
    where T : struct
{
    public T MilestoneGoal { get; set; }
    public List<Item> MilestoneAdditionalRewardItems { get; set; } = [];
}

public class EventFeatureMilestoneRewardProgress : EventFeatureMilestoneRewardProgress<int> { }
