/*
 * Fills the community event's screen on each Refresh, after the base class has done its part. With
 * a season it sets the description and shows the picture at the stage that ReachedStage works out
 * from the milestones; without one it only says that the event is over and leaves the picture as
 * it was.
 */
using Orindel.Features.Events.Screens.Main;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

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
        {
            DescriptionText.Text = L10N.GetText("CommunityEvent.MainScreen.EventFinished");
            return;
        }
        var community = Events.GetEventFeatureProgress().GetCommunityEventById(season.EventInstanceId);
        DescriptionText.Text = EventFeatureLocaExtension.ToEventFeatureDescription(
            Events.GetActiveEventCurrencyId(EventFeatureConstants.SingleHomeEvent),
            L10N,
            EventFeatureConstants.CommunityEvent
        );
        UpdateMainVisual(season.EventThemeId, community);
    }

    /// <summary>The picture stands one stage past the last stage that a reached milestone paid.</summary>
    private void UpdateMainVisual(string? themeId, CommunityEventSeasonProgress? community) =>
        Picture.Show(themeId, community is null ? 1 : ReachedStage(community));

    public static int ReachedStage(CommunityEventSeasonProgress community)
    {
        var milestones = community.EventFeatureMilestoneRewards;
        // Walks back from the milestone before the current rank to the nearest one that paid a
        // stage item. With rank 4 and five milestones it starts at index 2; if that one holds
        // "item_info_stage_3", the answer is 4. Rank 1 starts at -1, skips the loop and gives
        // stage 1.
        for (var index = Math.Min(community.MilestoneRewardRank.Rank - 2, milestones.Count - 1); index >= 0; index--)
            if (
                milestones[index].MilestoneAdditionalRewardItems.Find(item => item.Id.IsInfoItemConfigString()) is
                { } stage
            )
                return CommunityPicture.StageOf(stage.Id) + 1;
        return 1;
    }
}
