namespace Orindel.Shared.Features.Events.Progress;

/// <summary>A player's live events. A current event is listed once as a header and once by its kind.</summary>
public sealed class EventFeatureProgress
{
    public List<EventFeatureSeasonProgress> EventFeatureCurrentSeasonsProgresses { get; set; } = [];
    public List<EventFeatureSeasonHistory> EventFeatureSeasonHistory { get; set; } = [];
    public List<SingleHomeEventSeasonProgress> SingleHomeEventCurrentSeasonProgresses { get; set; } = [];
    public List<TandemEventSeasonProgress> TandemEventCurrentSeasonProgresses { get; set; } = [];
    public List<MomentumEventSeasonProgress> MomentumEventCurrentSeasonProgresses { get; set; } = [];
    public List<CommunityEventSeasonProgress> CommunityEventCurrentSeasonProgresses { get; set; } = [];
}
