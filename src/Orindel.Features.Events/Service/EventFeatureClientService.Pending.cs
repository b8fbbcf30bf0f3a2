/*
 * Pays out and shows rewards that ended events left uncollected. One check handles community
 * entries and the other handles the rest except momentum; both find their entry through
 * FirstPending in the latest event progress. The general check previews the rewards, opens a popup
 * and marks the entry shown, while the popup's callback runs CollectEndedEvent, which must wait
 * for that mark. The community check collects first, then celebrates and marks last. Each check
 * has its own in-progress flag, and both share the two request lines.
 */
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Checks;
using Orindel.Features.Events.Screens.Granting;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Service;

/// <summary>
/// Rewards left over from ended events. Each check takes the first pending entry of the kind it handles, so an entry of
/// another kind never holds it up. Marking an entry shown pays what is still due, so nothing is lost to a closed app.
/// </summary>
public sealed partial class EventFeatureClientService
{
    /// <summary>
    /// Previews and real collections share this line and so go out one after another. Marks have a
    /// line of their own, so nothing here orders a mark against a collection; CollectEndedEvent
    /// does that by waiting.
    /// </summary>
    private readonly RequestLine pastCollectRequests = new();
    private readonly RequestLine markShownRequests = new();
    /// <summary>
    /// Held from just before the popup opens until CollectEndedEvent has its answer, so the same
    /// entry does not get a second popup. It is released at once when the catalog has no popup.
    /// </summary>
    private bool checkPendingEventRewardsInProgress;
    private bool checkPendingCommunityEventRewardsInProgress;

    public async Task CheckPendingEventFeatureRewards(UiCanvasLayerDefinition layer)
    {
        if (
            checkPendingEventRewardsInProgress
            || FirstPending(season => !season.IsCommunityEvent() && !season.IsMomentumEvent()) is not { } entry
        )
            return;
        // The null-forgiving operator holds because FirstPending matches only entries whose season
        // progress is present.
        var season = entry.EventFeatureSeasonProgress!;
        var milestones = MilestonesOf(entry);
        if (milestones.Count == 0)
            return;
        var name = EventFeatureLocaExtension.ToEventFeatureFullTitle(season.EventCurrencyId, l10N, season.EventTypeId);
        // One inner list per milestone reward: the popup gets the items flattened and the number
        // of lists beside them. Lists of three items and one item give four items and a count of
        // 2.
        var preview = await OnCollectPastMilestoneRewards(season.EventInstanceId, previewRewards: true);
        checkPendingEventRewardsInProgress = true;
        // Created before the popup opens, because the popup's callback needs its task although the
        // mark is sent later. Asynchronous continuations keep CollectEndedEvent from running
        // inside SetResult.
        var paidOnShow = new TaskCompletionSource<List<Item>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (uiEventFeatureCatalog.GetEventGrantingScreen(season.EventTypeId, 0) is { } popup)
            uiSystem.Open(
                popup,
                layer,
                new EventFeatureGrantingUiData(
                    [.. preview.SelectMany(list => list)],
                    GrantingState.MultipleMilestonesPendingAfterEvent,
                    () => CollectEndedEvent(season, layer, paidOnShow.Task).Forget(),
                    null,
                    name,
                    season.EventCurrencyId,
                    preview.Count
                )
            );
        else
            checkPendingEventRewardsInProgress = false;
        // Runs with or without a popup, so an event type that has no granting screen is still
        // marked.
        try
        {
            paidOnShow.SetResult(await MarkShown(season.EventInstanceId));
        }
        catch
        {
            // A player who closes the popup may already be waiting on this task. The empty list
            // releases that wait, so the collection still goes ahead and the flag is cleared,
            // while the failure goes on to the caller.
            paidOnShow.SetResult([]);
            throw;
        }
    }

    public async Task CheckPendingCommunityEventRewards(UiCanvasLayerDefinition layer)
    {
        if (
            checkPendingCommunityEventRewardsInProgress
            || FirstPending(season => season.IsCommunityEvent()) is not { } entry
        )
            return;
        var season = entry.EventFeatureSeasonProgress!;
        try
        {
            if (MilestonesOf(entry).Count == 0)
                return;
            // A real collection rather than a preview: the celebration is built from what this
            // call returned.
            var rewards = (await OnCollectPastMilestoneRewards(season.EventInstanceId, previewRewards: false))
                .SelectMany(list => list)
                .ToList();
            checkPendingCommunityEventRewardsInProgress = true;
            var flow = CommunityCelebration(
                rewards,
                season.EventCurrencyId,
                season.EventThemeId,
                layer,
                season.EventTypeId
            );
            // Added after the celebration's own steps. The mark is sent without waiting, so the
            // chain moves on whatever the request takes.
            flow.Add(next =>
            {
                MarkUnclaimedRewardsAsShown(season.EventInstanceId).Forget();
                next();
            });
            await flow.RunAsync();
        }
        finally
        {
            // Reached on success and on failure once an entry was found, so listeners hear of
            // completion even if the collection threw. A check that finds no entry leaves before
            // the try and publishes nothing.
            checkPendingCommunityEventRewardsInProgress = false;
            messageBus.Publish(new EventFeatureMessages.EventRewardCollectCompleted());
        }
    }

    public Task MarkUnclaimedRewardsAsShown(string eventInstanceId) => MarkShown(eventInstanceId);

    /// <summary>Answers what the backend paid of the rewards that were still due.</summary>
    private Task<List<Item>> MarkShown(string eventInstanceId) =>
        EventFeatureMarkRewardsShownExtension.MarkUnclaimedAsShown(
            markShownRequests,
            eventInstanceId,
            eventFeatureFunctions
        );

    public Task<List<List<Item>>> OnCollectPastMilestoneRewards(string eventInstanceId, bool previewRewards) =>
        EventFeatureCheckPastUncollectedRewardsExtension.OnCollectPastMilestoneRewards(
            pastCollectRequests,
            eventInstanceId,
            eventFeatureFunctions,
            previewRewards
        );

    /// <summary>An entry is pending while it holds a milestone to collect and has not been shown.</summary>
    public static bool IsPending(EventFeatureSeasonHistory entry) =>
        !entry.ShowedAllRewards && MilestonesOf(entry).Count > 0;

    /// <summary>
    /// Searches the latest snapshot, read anew at each call.
    /// </summary>
    private EventFeatureSeasonHistory? FirstPending(Predicate<EventFeatureSeasonProgress> handled) =>
        FirstPending(GetEventFeatureProgress(), handled);

    /// <summary>The first pending entry of a kind that the check handles; entries of other kinds are passed by.</summary>
    public static EventFeatureSeasonHistory? FirstPending(
        EventFeatureProgress progress,
        Predicate<EventFeatureSeasonProgress> handled
    ) =>
        progress.EventFeatureSeasonHistory.Find(entry =>
            IsPending(entry) && entry.EventFeatureSeasonProgress is { } season && handled(season)
        );

    /// <summary>
    /// Joins the flat list with each list of the keyed collection: [1, 2] with lists [3] and [4, 5]
    /// gives five entries. Duplicates stay, which is harmless to the callers, as they look only at
    /// the count.
    /// </summary>
    private static List<int> MilestonesOf(EventFeatureSeasonHistory entry) =>
        [.. entry.UncollectedEventRewards, .. entry.UncollectedEventRewardLists.Values.SelectMany(list => list)];

    /// <summary>
    /// Waits for the shown mark, which pays what is still due, so that the two never race; what the mark paid counts
    /// as collected here.
    /// </summary>
    private async Task CollectEndedEvent(
        EventFeatureSeasonProgress season,
        UiCanvasLayerDefinition layer,
        Task<List<Item>> paidOnShow
    )
    {
        List<Item> paid;
        try
        {
            var marked = await paidOnShow;
            // A reward may be paid by either request, so both answers are joined; otherwise a
            // frame paid by the mark would not be put on below.
            paid =
            [
                .. (await OnCollectPastMilestoneRewards(season.EventInstanceId, previewRewards: false)).SelectMany(
                    list => list
                ),
                .. marked,
            ];
        }
        finally
        {
            // Released as soon as the requests end, even in failure, and before the avatar frame
            // is handled.
            checkPendingEventRewardsInProgress = false;
        }
        // Takes the first avatar frame that is not a default one; without such a frame there is
        // nothing further to show.
        if (
            paid.FirstOrDefault(item => item.Id.IsAvatarFrameConfigString() && !item.Id.IsDefaultAvatarFrameString())
            is not { } frame
        )
            return;
        await playerAvatarService.SetAvatarFrame(frame);
        ShowAvatarFramePreviewPopup(frame, season, layer, null);
    }
}
