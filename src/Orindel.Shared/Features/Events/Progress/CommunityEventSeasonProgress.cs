/*
 * Keeps a community event's milestone rank and rewards. It derives from BaseEventSeasonProgress
 * directly, so it has no table setups and declares its rank and pending rewards itself.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Profile;

namespace Orindel.Shared.Features.Events.Progress;

public sealed class CommunityEventSeasonProgress : BaseEventSeasonProgress
{
    /// <summary>The events that feed this one.</summary>
    public List<string> ChildEventIds { get; set; } = [];
    public LevelRankInfo MilestoneRewardRank { get; set; } = new();
    public List<int> PendingMilestoneRewards { get; set; } = [];
    public List<EventFeatureCommunityMilestoneRewardProgress> EventFeatureMilestoneRewards { get; set; } = [];
}

/// <summary>
/// Sets the goal type to float, where the other kinds use int.
/// </summary>
public sealed class EventFeatureCommunityMilestoneRewardProgress : EventFeatureMilestoneRewardProgress<float>
{
    public float MilestoneRequirementMultiplierTotal { get; set; }
    public Timestamp MilestoneClaimed { get; set; }
}
