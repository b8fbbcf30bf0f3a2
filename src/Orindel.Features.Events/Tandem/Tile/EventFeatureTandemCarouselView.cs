using Orindel.Features.Events.Screens.Tile;
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Tandem.Tile;

/// <summary>
/// The lobby tile of a tandem run: the food to feed, a badge while a partner's food waits, and, once every pet is
/// grown, the completed look a moment later.
/// </summary>
public sealed class EventFeatureTandemCarouselView : EventFeatureCarouselTileView
{
    private const float CompletedDelay = 3;

    /// <summary>Shared by every tandem tile: while one waits to show the completed look, the others hold still.</summary>
    private static bool lastRankShowInProgress;

    public required NotificationBadgeWidget PetFeedingNotificationBadge { get; init; }
    public TandemCurrencyItemWidget? EventCurrencyWidget { get; init; }
    public Node? TandemEntityWidget { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PetFeedingNotificationBadge.InitWithNotificationId(NotificationBadgeId.PetFedByPartner);
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        if (
            MyEventFeatureSeasonProgress is not { } season
            || MyEventFeatureProgress.GetTandemEventById(season.EventInstanceId) is not { } tandem
            || lastRankShowInProgress
        )
            return;
        EventCurrencyWidget?.Init(false, season.EventCurrencyId, tandem.AvailableUserFood);
        var lowest = tandem
            .PetProgresses.Values.Select(pet => pet.PetMilestoneRewardRankIncreasedPrecision.Rank)
            .DefaultIfEmpty(0)
            .Min();
        if (lowest == tandem.EventFeaturePetMilestoneRewards.Count + 1)
        {
            lastRankShowInProgress = true;
            this.After(
                CompletedDelay,
                () =>
                {
                    LayerComposition.SetActiveLayer(CompletedLayer);
                    lastRankShowInProgress = false;
                }
            );
        }
        else
            LayerComposition.SetActiveLayer(ActiveLayer);
        PetFeedingNotificationBadge.Node.Active = tandem.PetProgresses.Values.Any(pet =>
            pet.PetWasFedByPartnerIncreasedPrecision > 0
        );
    }

    protected override void OnDestroyed() => lastRankShowInProgress = false;
}
