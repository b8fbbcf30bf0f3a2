/*
 * Keeps one event tile in step with the event service. Opening subscribes to ProgressUpdated and
 * refreshes once by hand, and from then on each such message runs RefreshEvents, which keeps,
 * replaces or removes the tile. The tile and currentEventId are set together and cleared together
 * in Cleanup, while hadEvent outlives the tile so that the end of an event can be told from never
 * having had one.
 */
using Autofac;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Events;

namespace Orindel.Frontend.Features.Events;

/// <summary>
/// Holds the lobby tile of the first running event that is no community event. The tile is rebuilt only when that
/// event changes; when the last event has gone, a toast says that it is over.
/// </summary>
public sealed class EventFeatureTileWidget : UiChildPresenter
{
    private Node? eventFeatureTile;
    private string currentEventId = "";
    /// <summary>
    /// Set as soon as an event is seen, even one without a tile, and cleared once none runs, so the
    /// toast can appear only once per ending.
    /// </summary>
    private bool hadEvent;

    [Inject]
    private ILifetimeScope Scope { get; set; } = null!;

    [Inject]
    private IEventFeatureClientService Events { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => RefreshEvents(), this);
        RefreshEvents();
    }

    /// <summary>
    /// Ends only the subscription; the tile and its id are left as they are.
    /// </summary>
    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void RefreshEvents()
    {
        if (Events.GetActiveEvents()?.Find(season => !season.IsCommunityEvent()) is { } season)
        {
            hadEvent = true;
            // The tile is checked too, so an event whose template was missing is tried again on
            // the next update.
            if (eventFeatureTile is not null && currentEventId == season.EventInstanceId)
                return;
            // Comes before the template lookup, so that the previous event's tile goes even when
            // the new event has none.
            Cleanup();
            if (Events.GetThemedEventCarouselTile(season.EventInstanceId) is not { } template)
                return;
            eventFeatureTile = Scope.Instantiate(template().Fill(), Node);
            currentEventId = season.EventInstanceId;
            return;
        }

        Cleanup();
        // The ended event is taken from the last history entry. If the history is empty or that
        // entry has no progress, no toast is shown, and hadEvent is cleared all the same.
        if (
            hadEvent
            && Events.GetEventFeatureProgress().EventFeatureSeasonHistory is [.., var last]
            && last.EventFeatureSeasonProgress is { } ended
        )
            Bus.Publish(
                new BlimpMessages.Show(
                    Texts.GetText(
                        "EventFeature.Generic.event_over",
                        [
                            EventFeatureLocaExtension.ToEventFeatureFullTitle(
                                ended.EventCurrencyId,
                                Texts,
                                ended.EventTypeId
                            ),
                        ]
                    )
                )
            );
        hadEvent = false;
    }

    private void Cleanup()
    {
        eventFeatureTile?.Destroy();
        eventFeatureTile = null;
        currentEventId = "";
    }
}
