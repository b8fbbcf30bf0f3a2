/*
 * Adds a multiplier and milestones to the table setups, rank and pending rewards inherited from
 * SinglePlayerEventSeasonProgress. Milestone goals are whole numbers here, as the non-generic base
 * fixes int.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Events.Progress;

public sealed class MomentumEventSeasonProgress : SinglePlayerEventSeasonProgress
{
    public float TableMomentumMultiplier { get; set; }
    public List<EventFeatureMomentumMilestoneRewardProgress> EventFeatureMilestoneRewards { get; set; } = [];
}

public sealed class EventFeatureMomentumMilestoneRewardProgress : EventFeatureMilestoneRewardProgress
{
    public float TotalMomentumReqMultiplier { get; set; }
    public float LeaguePointMultiplier { get; set; }
    public Timestamp MilestoneClaimed { get; set; }
}
