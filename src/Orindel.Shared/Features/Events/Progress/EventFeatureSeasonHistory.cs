namespace Orindel.Shared.Features.Events.Progress;

/// <summary>An ended event, with the progress of its own kind only.</summary>
public sealed class EventFeatureSeasonHistory
{
    public EventFeatureSeasonProgress? EventFeatureSeasonProgress { get; set; }
    public SingleHomeEventSeasonProgress? BaseEventSeasonProgress { get; set; }
    public TandemEventSeasonProgress? TandemEventSeasonProgress { get; set; }
    public MomentumEventSeasonProgress? MomentumEventSeasonProgress { get; set; }
    public CommunityEventSeasonProgress? CommunityEventSeasonProgress { get; set; }

    /// <summary>The milestone ranks reached but not collected before the end.</summary>
    public List<int> UncollectedEventRewards { get; set; } = [];
    public Dictionary<string, List<int>> UncollectedEventRewardLists { get; set; } = [];
    public bool ShowedAllRewards { get; set; }
}
