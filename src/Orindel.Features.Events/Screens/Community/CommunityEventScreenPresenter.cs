using Orindel.Features.Events.Screens.Main;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>The community event's screen: its picture at the stage reached, its milestones and the time left.</summary>
public sealed class CommunityEventScreenPresenter : EventFeatureScreenPresenter
{
    public required CommunityPictureSlot Picture { get; init; }
    public required Label DescriptionText { get; init; }

    protected override void Refresh()
    {
        base.Refresh();
        if (EventFeatureSeasonProgress is not { } season)
            return;
        var community = Events.GetEventFeatureProgress().GetCommunityEventById(season.EventInstanceId);
        Picture.Show(season.EventThemeId, community?.MilestoneRewardRank.Rank ?? 1);
        DescriptionText.Text = EventFeatureLocaExtension.ToEventFeatureDescription(
            Events.GetActiveEventCurrencyId(EventFeatureConstants.SingleHomeEvent),
            L10N,
            EventFeatureConstants.CommunityEvent
        );
    }
}
