using Orindel.Shared.Profile;

namespace Orindel.Shared.Features.Events.Progress;

public class SinglePlayerEventSeasonProgress : BaseEventSeasonProgress
{
    public List<EventFeatureTableSetupProgress> TableSetups { get; set; } = [];

    /// <summary>The milestone being filled, counted from 1, and the points towards it.</summary>
    public LevelRankInfo MilestoneRewardRank { get; set; } = new();
    public List<int> PendingMilestoneRewards { get; set; } = [];
}
