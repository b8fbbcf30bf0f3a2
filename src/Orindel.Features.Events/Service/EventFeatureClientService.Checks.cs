/*
 * Shows what a match earned in the running events and collects it. CheckOnGainedEventCurrency
 * plays the currency's flight, and CheckCollectedMilestones previews the rewards, opens a popup
 * and then runs the frame and trivia steps. For community events, CheckReachedCommunityMilestones
 * finds the uncollected ranks and CheckCollectedCommunityMilestones takes its result, collects and
 * celebrates. Two flags keep each collecting check from overlapping itself. Screens come from a
 * catalog that may lack them, so the flow passes a next callback along and calls it directly when
 * nothing opens.
 */
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Checks;
using Orindel.Features.Events.Screens.AvatarFrames;
using Orindel.Features.Events.Screens.Community;
using Orindel.Features.Events.Screens.Completed;
using Orindel.Features.Events.Screens.Granting;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Service;

/// <summary>What a match earned in the running event: the currency's flight, the milestones and their rewards.</summary>
public sealed partial class EventFeatureClientService
{
    /// <summary>
    /// Shared by the single and the collect-all requests, so both go through the same instance.
    /// </summary>
    private readonly RequestLine collectRequests = new();
    /// <summary>
    /// Tested and set with no await in between, so a second call from the same thread cannot slip
    /// past; it stays set until the popup and its steps have finished.
    /// </summary>
    private bool checkCollectedMilestonesInProgress;
    /// <summary>
    /// Also read by CheckReachedCommunityMilestones, which reports nothing while a collection is
    /// under way.
    /// </summary>
    private bool checkCollectedCommunityMilestonesInProgress;

    public async Task CheckOnGainedEventCurrency()
    {
        var reached = EventFeatureCheckMilestonesExtension.GetReachedMilestonesAmount(myEventFeatureProgress);
        if (GetActiveEvents() is not [var first, ..] || eventCurrencyToShow.Count == 0)
            return;
        // The shift applies just when there is a target to fly to and the first active event is a
        // tandem one; otherwise the offset is zero.
        var offset = flyingRewardTarget is not null && first.IsTandemEvent() ? new Vector2(70, 35) : default;
        await EventFeatureCheckGainedCurrencyExtension.ShowCollectedEventCurrency(
            messageBus,
            eventCurrencyToShow,
            flyingRewardTarget,
            interactionBlockService,
            reached,
            ReachedMaxRankInCurrentEvent(),
            offset.X,
            offset.Y,
            IsCommunityEventRunning(),
            time
        );
        // Emptied after the flight has finished; if the flight throws, the amounts remain for the
        // next call.
        eventCurrencyToShow = [];
    }

    /// <summary>The milestones of the running event; the two middle arguments are accepted and ignored.</summary>
    public async Task CheckCollectedMilestones(
        UiCanvasLayerDefinition layer,
        string debugTriggerType,
        bool specificEventsDontCheck,
        string? eventType = null
    )
    {
        // These early returns come before the try, so they neither clear another call's flag nor
        // publish the completed message.
        if (checkCollectedMilestonesInProgress || GetActiveEvents() is null)
            return;
        checkCollectedMilestonesInProgress = true;
        try
        {
            var progress = GetEventFeatureProgress();
            var (instanceId, milestones) = EventFeatureCheckMilestonesExtension.CheckReachedMilestones(
                progress,
                eventType
            );
            if (string.IsNullOrEmpty(instanceId) || milestones is not [_, ..])
                return;
            // Asks for a preview first, so the popup can list the rewards; the collecting request
            // with previewRewards false follows later, from collectedAction or from the frame
            // step.
            var rewards = (await OnCollectAllMilestoneRewards(instanceId, previewRewards: true))
                .SelectMany(list => list)
                .ToList();
            var collectedAll = EventFeatureCheckMilestonesExtension.ContainsLastMilestone(progress);
            var season = progress.EventFeatureCurrentSeasonsProgresses.GetEventSeasonProgressByType(eventType)!;
            // Momentum events get no popup here, but the finally block still releases the flag and
            // publishes the message.
            if (season.IsMomentumEvent())
                return;
            // The popup receives rank - 1, so a rank of 4 arrives as 3 and the fixed 1 of a tandem
            // event as 0.
            var rank = season.IsTandemEvent() ? 1 : GetMilestoneRewardRank(eventType);
            // Decides who collects: with a frame among the rewards it is CollectAndPreviewFrame,
            // which needs the collected item to put it on; otherwise it is the popup's
            // collectedAction.
            var hasAvatarFrames = rewards.Exists(item => item.Id.IsAvatarFrameConfigString());

            // Steps that follow the popup, the frame before the trivia; either can be absent, and
            // an empty flow goes straight to its end.
            var flow = new EventSteps();
            if (hasAvatarFrames)
                flow.Add(next => CollectAndPreviewFrame(instanceId, season, layer, next).Forget());
            if (featureFlagsService.GetFlag(FeatureFlag.EventFeatureTriviaEnabled) && season.HasTriviaContent())
                flow.Add(next => ShowTrivia(instanceId, season, milestones, layer, next).Forget());

            // Bridges the popup's callbacks to this awaiting method. Continuations run
            // asynchronously so that the code after the await does not run inside the screen's
            // callback, and TrySetResult tolerates a second call.
            var shown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var opened = ShowAllMilestonesCollectedPopup(
                rewards,
                season,
                completedAction: () => flow.RunAsync(() => shown.TrySetResult()).Forget(),
                collectedAction: () =>
                {
                    // Skipped when a frame was won, because the frame step sends the collecting
                    // request itself and a second one would repeat it.
                    if (!hasAvatarFrames)
                        OnCollectAllMilestoneRewards(instanceId, previewRewards: false).Forget();
                },
                layer,
                collectedAll,
                rank,
                multipleMilestones: false
            );
            // Without a popup nobody would invoke completedAction and the wait below would never
            // end, so the steps are started here.
            if (!opened)
                await flow.RunAsync(() => shown.TrySetResult());
            await shown.Task;
        }
        finally
        {
            // Cleared before the message goes out, so a subscriber that starts a new check in
            // response is not turned away.
            checkCollectedMilestonesInProgress = false;
            messageBus.Publish(new EventFeatureMessages.EventRewardCollectCompleted());
        }
    }

    /// <summary>
    /// Only looks and does not set the flag; its pair is meant as input for
    /// CheckCollectedCommunityMilestones. A null id with an empty list means there is nothing to
    /// collect, either because no community event runs or because a collection is in progress.
    /// </summary>
    public async Task<(string? EventInstanceId, List<int> UncollectedRewards)> CheckReachedCommunityMilestones()
    {
        if (!IsCommunityEventRunning() || checkCollectedCommunityMilestonesInProgress)
            return (null, []);
        var (instanceId, milestones) = await EventFeatureCheckMilestonesExtension.CheckReachedCommunityMilestones(
            myEventFeatureProgress,
            eventFeatureFunctions
        );
        return (instanceId, milestones ?? []);
    }

    /// <summary>
    /// True means that rewards were requested and the whole celebration has ended. False means no
    /// community event, a collection already running, or no id or ranks to collect. Once the flag
    /// has been set, the message is published even when the answer is false.
    /// </summary>
    public async Task<bool> CheckCollectedCommunityMilestones(
        UiCanvasLayerDefinition layer,
        string? eventInstanceId,
        List<int> uncollectedRewards
    )
    {
        if (!IsCommunityEventRunning() || checkCollectedCommunityMilestonesInProgress)
            return false;
        checkCollectedCommunityMilestonesInProgress = true;
        try
        {
            if (string.IsNullOrEmpty(eventInstanceId) || uncollectedRewards is not [_, ..])
                return false;
            // Collects at once, without the preview that CheckCollectedMilestones uses, so the
            // celebration shows rewards that have already been requested.
            var rewards = (await OnCollectAllMilestoneRewards(eventInstanceId, previewRewards: false))
                .SelectMany(list => list)
                .ToList();
            // Read after the collection, so the seasons below come from the progress as it stands
            // then.
            var progress = GetEventFeatureProgress();
            var seasons = progress.EventFeatureCurrentSeasonsProgresses;
            var community = seasons.GetEventSeasonProgressByType(EventFeatureConstants.CommunityEvent);
            var child = seasons.GetEventSeasonProgressByType(EventFeatureConstants.SingleHomeEvent);
            // The child event supplies the currency for the screens. If no single-home season is
            // current, the last entry in the history that the community event lists as its child
            // is used; if that fails too, the currency stays null.
            if (
                child is null
                && community is not null
                && progress.GetCommunityEventById(community.EventInstanceId) is { } record
            )
                child = progress
                    .EventFeatureSeasonHistory.LastOrDefault(entry =>
                        record.ChildEventIds.Contains(entry.EventFeatureSeasonProgress?.EventInstanceId ?? "")
                    )
                    ?.EventFeatureSeasonProgress;
            var flow = CommunityCelebration(rewards, child?.EventCurrencyId, community?.EventThemeId, layer);
            await flow.RunAsync();
            return true;
        }
        finally
        {
            checkCollectedCommunityMilestonesInProgress = false;
            messageBus.Publish(new EventFeatureMessages.EventRewardCollectCompleted());
        }
    }

    /// <summary>Collects the community milestones that all players have reached, a moment after the screen opened.</summary>
    public Task CheckAndCollectCommunityMilestoneRewardsAsync() =>
        EventFeatureCollectMilestoneClientExtension.CheckAndCollectCommunityMilestoneRewardsAsync(this, time);

    public Task<List<Item>> OnCollectMilestoneReward(string eventInstanceId, int milestoneRank, string? triggerType) =>
        EventFeatureCollectMilestoneClientExtension.OnCollectMilestoneReward(
            collectRequests,
            eventInstanceId,
            eventFeatureFunctions,
            milestoneRank,
            triggerType
        );

    /// <summary>
    /// Returns a list of reward lists, which the callers here flatten. With active events null it
    /// sends no request and gives an empty result, so callers need no null check.
    /// </summary>
    public Task<List<List<Item>>> OnCollectAllMilestoneRewards(string eventInstanceId, bool previewRewards) =>
        GetActiveEvents() is null
            ? Task.FromResult<List<List<Item>>>([])
            : EventFeatureCollectMilestoneClientExtension.OnCollectAllMilestoneRewards(
                collectRequests,
                eventInstanceId,
                eventFeatureFunctions,
                previewRewards
            );

    /// <summary>The popup for what was collected, named for the event. False when the catalog has none.</summary>
    private bool ShowAllMilestonesCollectedPopup(
        List<Item> rewards,
        EventFeatureSeasonProgress season,
        Action completedAction,
        Action collectedAction,
        UiCanvasLayerDefinition layer,
        bool collectedAllRewards,
        int rank,
        bool multipleMilestones
    ) =>
        ShowSpecificMilestonesPopup(
            rewards,
            collectedAllRewards,
            layer,
            completedAction,
            collectedAction,
            EventFeatureLocaExtension.ToEventFeatureFullTitle(season.EventCurrencyId, l10N, season.EventTypeId),
            EventFeatureLocaExtension.ToEventFeatureSimpleTitle(l10N, season.EventTypeId),
            season,
            multipleMilestones
                ? GrantingState.MultipleMilestonesClaimedDuringEvent
                : GrantingState.MilestoneClaimedDuringEvent,
            rank - 1
        );

    /// <summary>The granting screen, or the completed popup for the last milestone.</summary>
    private bool ShowSpecificMilestonesPopup(
        List<Item> rewards,
        bool isLastReward,
        UiCanvasLayerDefinition layer,
        Action completedAction,
        Action collectedAction,
        string eventName,
        string? simpleEventName,
        EventFeatureSeasonProgress season,
        GrantingState grantingState,
        int milestoneRank
    ) =>
        isLastReward
            ? Open(
                uiEventFeatureCatalog.GetEventCompletedScreen(season.EventTypeId, 0),
                layer,
                new EventFeatureCompletedPopupUiData(
                    rewards,
                    collectedAction,
                    eventName,
                    simpleEventName,
                    new Item(season.EventCurrencyId, 1),
                    completedAction,
                    milestoneRank
                )
            )
            : Open(
                uiEventFeatureCatalog.GetEventGrantingScreen(season.EventTypeId, 0),
                layer,
                new EventFeatureGrantingUiData(
                    rewards,
                    grantingState,
                    collectedAction,
                    completedAction,
                    eventName,
                    season.EventCurrencyId,
                    milestoneRank
                )
            );

    /// <summary>Collects, puts the won frame on and shows it. A failed collection leaves no frame, and goes on.</summary>
    private async Task CollectAndPreviewFrame(
        string instanceId,
        EventFeatureSeasonProgress season,
        UiCanvasLayerDefinition layer,
        Action next
    )
    {
        // This is the real collection for a flow with a frame: it claims all rewards of the event
        // and then picks the first frame among them.
        var won = (await OnCollectAllMilestoneRewards(instanceId, previewRewards: false))
            .SelectMany(list => list)
            .FirstOrDefault(item => item.Id.IsAvatarFrameConfigString());
        if (won is null)
        {
            next();
            return;
        }
        // The frame is set before its preview opens, and next travels with the preview's data so
        // that the flow can continue from there.
        await playerAvatarService.SetAvatarFrame(won);
        ShowAvatarFramePreviewPopup(won, season, layer, next);
    }

    /// <summary>
    /// Screen index 1 of the event's own type is the frame preview; index 0 is the granting screen
    /// and index 2 the trivia. If the catalog has no preview, the flow goes on at once.
    /// </summary>
    private void ShowAvatarFramePreviewPopup(
        Item frame,
        EventFeatureSeasonProgress season,
        UiCanvasLayerDefinition layer,
        Action? next
    )
    {
        if (
            !Open(
                uiEventFeatureCatalog.GetEventGrantingScreen(season.EventTypeId, 1),
                layer,
                new AvatarFramesPreviewScreenUiData(frame, next)
            )
        )
            next?.Invoke();
    }

    private async Task ShowTrivia(
        string instanceId,
        EventFeatureSeasonProgress season,
        List<int> milestones,
        UiCanvasLayerDefinition layer,
        Action next
    )
    {
        // Asks for the trivia of just the milestones reached in this check.
        var items = await EventTriviaRequests.CheckEventTrivia(instanceId, eventFeatureFunctions, milestones);
        // The order matters: a screen is opened only when there are items. If there are none, or
        // no screen exists, next is called here; otherwise it is handed over with the screen's
        // data.
        if (
            items is not [_, ..]
            || !Open(
                uiEventFeatureCatalog.GetEventGrantingScreen(season.EventTypeId, 2),
                layer,
                new EventFeatureTriviaUiData(season.EventTriviaId, items, next)
            )
        )
            next();
    }

    /// <summary>One celebration a reward, then a stage of the picture or a frame where the reward is one.</summary>
    private EventSteps CommunityCelebration(
        List<Item> rewards,
        string? currency,
        string? themeId,
        UiCanvasLayerDefinition layer,
        string type = EventFeatureConstants.CommunityEvent
    )
    {
        // Only queues the steps; nothing opens until the caller runs the flow. Rewards of coins
        // and a frame give three steps: the celebration of the coins, that of the frame, then the
        // frame's own screen.
        var flow = new EventSteps();
        foreach (var reward in rewards)
        {
            // Each pass of the loop has its own reward variable, so a step that runs later still
            // sees the reward it was queued for.
            flow.Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventGrantingScreen(type, 0),
                    layer,
                    new CommunityEventMilestoneCompleteScreenUiData(next, reward, currency, themeId),
                    next
                )
            );
            // For the community type the indexes mean other screens than in the milestone flow: 1
            // is the info screen and 2 the frame screen.
            if (reward.Id.IsInfoItemConfigString())
                flow.Add(next =>
                    OpenOrGoOn(
                        uiEventFeatureCatalog.GetEventGrantingScreen(type, 1),
                        layer,
                        new CommunityEventRewardInfoScreenUiData(next, reward, currency),
                        next
                    )
                );
            if (reward.Id.IsAvatarFrameConfigString())
                flow.Add(next =>
                    OpenOrGoOn(
                        uiEventFeatureCatalog.GetEventGrantingScreen(type, 2),
                        layer,
                        new CommunityEventRewardAvatarFrameScreenUiData(next, reward, currency),
                        next
                    )
                );
        }
        return flow;
    }

    /// <summary>Opens a screen of the catalog; false, and nothing opened, when the catalog lacks it.</summary>
    private bool Open(UiViewDefinition? screen, UiCanvasLayerDefinition layer, IUiData data)
    {
        if (screen is null)
            return false;
        // Returns without waiting for the screen to close; whoever needs that moment must pass a
        // callback in the data.
        uiSystem.Open(screen, layer, data);
        return true;
    }

    /// <summary>
    /// The data must already carry the same next, as the callers here ensure: an opened screen
    /// continues through it, and a missing one continues here.
    /// </summary>
    private void OpenOrGoOn(UiViewDefinition? screen, UiCanvasLayerDefinition layer, IUiData data, Action next)
    {
        if (!Open(screen, layer, data))
            next();
    }
}
