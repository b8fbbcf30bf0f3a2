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
    private const float ProgressBarLvlUpAnimTimeSecs = 2.0f;
    private const float ProgressBarMoveAnimTimeSecs = 1.1f;
    private const float RewardFlyTimeSecs = 2.5f;
    private const int FinalReward = 100;

    private readonly RequestLine collectRequests = new();
    private bool checkCollectedMilestonesInProgress;
    private bool checkCollectedCommunityMilestonesInProgress;

    public async Task CheckOnGainedEventCurrency()
    {
        var reached = GetReachedMilestonesAmount(myEventFeatureProgress);
        if (GetActiveEvents() is not [var first, ..] || eventCurrencyToShow.Count == 0)
            return;
        var offset = flyingRewardTarget is not null && first.IsTandemEvent() ? new Vector2(70, 35) : default;
        await ShowCollectedEventCurrency(eventCurrencyToShow, reached, ReachedMaxRankInCurrentEvent(), offset);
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
        if (checkCollectedMilestonesInProgress || GetActiveEvents() is null)
            return;
        checkCollectedMilestonesInProgress = true;
        try
        {
            var progress = GetEventFeatureProgress();
            var (instanceId, milestones) = CheckReachedMilestones(progress, eventType);
            if (string.IsNullOrEmpty(instanceId) || milestones is not [_, ..])
                return;
            var rewards = (await OnCollectAllMilestoneRewards(instanceId, previewRewards: true))
                .SelectMany(list => list)
                .ToList();
            var collectedAll = ContainsLastMilestone(progress);
            var season = progress.EventFeatureCurrentSeasonsProgresses.GetEventSeasonProgressByType(eventType)!;
            if (season.IsMomentumEvent())
                return;
            var rank = season.IsTandemEvent() ? 1 : GetMilestoneRewardRank(eventType);
            var hasAvatarFrames = rewards.Exists(item => item.Id.IsAvatarFrameConfigString());

            var flow = new EventSteps();
            if (hasAvatarFrames)
                flow.Add(next => CollectAndPreviewFrame(instanceId, season, layer, next).Forget());
            if (featureFlagsService.GetFlag(FeatureFlag.EventFeatureTriviaEnabled) && season.HasTriviaContent())
                flow.Add(next => ShowTrivia(instanceId, season, milestones, layer, next).Forget());

            var shown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var opened = ShowMilestonesPopup(
                rewards,
                season,
                layer,
                collectedAll,
                rank,
                completed: () => flow.RunAsync(() => shown.TrySetResult()).Forget(),
                collected: () =>
                {
                    if (!hasAvatarFrames)
                        OnCollectAllMilestoneRewards(instanceId, previewRewards: false).Forget();
                }
            );
            if (!opened)
                await flow.RunAsync(() => shown.TrySetResult());
            await shown.Task;
        }
        finally
        {
            checkCollectedMilestonesInProgress = false;
            messageBus.Publish(new EventFeatureMessages.EventRewardCollectCompleted());
        }
    }

    public async Task<(string? EventInstanceId, List<int> UncollectedRewards)> CheckReachedCommunityMilestones()
    {
        if (!IsCommunityEventRunning() || checkCollectedCommunityMilestonesInProgress)
            return (null, []);
        var seasons = myEventFeatureProgress?.EventFeatureCurrentSeasonsProgresses;
        if (seasons.GetEventSeasonProgressByType(EventFeatureConstants.CommunityEvent) is not { } community)
            return ("", []);
        var answer = await eventFeatureFunctions.CheckCommunityEventMilestones(community.EventInstanceId);
        return answer?.Payload?.CommunityEventSeasonProgress is { } record
            ? (community.EventInstanceId, record.PendingMilestoneRewards)
            : ("", []);
    }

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
            var rewards = (await OnCollectAllMilestoneRewards(eventInstanceId, previewRewards: false))
                .SelectMany(list => list)
                .ToList();
            var progress = GetEventFeatureProgress();
            var seasons = progress.EventFeatureCurrentSeasonsProgresses;
            var community = seasons.GetEventSeasonProgressByType(EventFeatureConstants.CommunityEvent);
            var child = seasons.GetEventSeasonProgressByType(EventFeatureConstants.SingleHomeEvent);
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
    public async Task CheckAndCollectCommunityMilestoneRewardsAsync()
    {
        try
        {
            var (instanceId, milestones) = await CheckReachedCommunityMilestones();
            if (string.IsNullOrEmpty(instanceId) || milestones is not [_, ..])
                return;
            await Task.Delay(TimeSpan.FromSeconds(1.5), time);
            await CheckCollectedCommunityMilestones(UiCanvasList.ForegroundScreens, instanceId, milestones);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message + " " + failure.StackTrace);
        }
    }

    public Task<List<Item>> OnCollectMilestoneReward(string eventInstanceId, int milestoneRank, string? triggerType) =>
        collectRequests.Run(async () =>
            (await eventFeatureFunctions.CollectEventFeatureReward(eventInstanceId, milestoneRank, triggerType))
                ?.Payload
                ?.RewardItems
            ?? []
        );

    public Task<List<List<Item>>> OnCollectAllMilestoneRewards(string eventInstanceId, bool previewRewards) =>
        GetActiveEvents() is null
            ? Task.FromResult<List<List<Item>>>([])
            : collectRequests.Run(async () =>
                (await eventFeatureFunctions.CollectAllEventFeatureRewards(eventInstanceId, previewRewards))
                    ?.Payload
                    ?.RewardItems
                ?? []
            );

    public static int GetReachedMilestonesAmount(EventFeatureProgress? progress)
    {
        if (progress?.EventFeatureCurrentSeasonsProgresses.Find(season => !season.IsCommunityEvent()) is not { } season)
            return 0;
        var id = season.EventInstanceId;
        if (season.IsSingleHomeEvent())
            return progress.GetSingleHomeEventById(id)?.PendingMilestoneRewards.Count ?? 0;
        if (season.IsTandemEvent())
            return progress
                    .GetTandemEventById(id)
                    ?.PetProgresses.Values.Sum(pet => pet.PetMilestonesReachedInfo.GetPendingMilestones().Count)
                ?? 0;
        return season.IsMomentumEvent() ? progress.GetMomentumEventById(id)?.PendingMilestoneRewards.Count ?? 0 : 0;
    }

    /// <summary>The running event's reached milestones; a tandem event's grand prize counts as 100.</summary>
    public static (string InstanceId, List<int>? Milestones) CheckReachedMilestones(
        EventFeatureProgress? progress,
        string? eventType
    )
    {
        if (progress?.EventFeatureCurrentSeasonsProgresses.GetEventSeasonProgressByType(eventType) is not { } season)
            return ("", null);
        var id = season.EventInstanceId;
        if (season.IsSingleHomeEvent())
            return (id, progress.GetSingleHomeEventById(id)?.PendingMilestoneRewards);
        if (season.IsMomentumEvent())
            return (id, progress.GetMomentumEventById(id)?.PendingMilestoneRewards);
        if (season.IsTandemEvent() && progress.GetTandemEventById(id) is { } tandem)
        {
            List<int> reached =
            [
                .. tandem.PetProgresses.Values.SelectMany(pet => pet.PetMilestonesReachedInfo.GetPendingMilestones()),
            ];
            if (tandem.CompletedAllPets() && tandem.FinalRewardsCollected == default)
                reached.Add(FinalReward);
            return (id, reached);
        }
        return ("", null);
    }

    public static bool ContainsLastMilestone(EventFeatureProgress? progress)
    {
        Log.Info("Support community event.");
        if (progress?.EventFeatureCurrentSeasonsProgresses is not [var first, ..])
            return false;
        if (first.IsSingleHomeEvent())
            return progress.GetSingleHomeEventById(first.EventInstanceId)?.HasClaimedAllMilestones() == true;
        return first.IsTandemEvent() && progress.GetTandemEventById(first.EventInstanceId)?.IsFinalReward() == true;
    }

    /// <summary>The granting screen, or the completed popup for the last milestone. False when the catalog has none.</summary>
    private bool ShowMilestonesPopup(
        List<Item> rewards,
        EventFeatureSeasonProgress season,
        UiCanvasLayerDefinition layer,
        bool isLastReward,
        int rank,
        Action completed,
        Action collected
    )
    {
        var name = EventFeatureLocaExtension.ToEventFeatureFullTitle(season.EventCurrencyId, l10N, season.EventTypeId);
        if (isLastReward)
            return Open(
                uiEventFeatureCatalog.GetEventCompletedScreen(season.EventTypeId, 0),
                layer,
                new EventFeatureCompletedPopupUiData(
                    rewards,
                    collected,
                    name,
                    EventFeatureLocaExtension.ToEventFeatureSimpleTitle(l10N, season.EventTypeId),
                    new Item(season.EventCurrencyId, 1),
                    completed,
                    rank - 1
                )
            );
        return Open(
            uiEventFeatureCatalog.GetEventGrantingScreen(season.EventTypeId, 0),
            layer,
            new EventFeatureGrantingUiData(
                rewards,
                GrantingState.MilestoneClaimedDuringEvent,
                collected,
                completed,
                name,
                season.EventCurrencyId,
                rank - 1
            )
        );
    }

    /// <summary>Collects, puts the won frame on and shows it. A failed collection leaves no frame, and goes on.</summary>
    private async Task CollectAndPreviewFrame(
        string instanceId,
        EventFeatureSeasonProgress season,
        UiCanvasLayerDefinition layer,
        Action next
    )
    {
        var won = (await OnCollectAllMilestoneRewards(instanceId, previewRewards: false))
            .SelectMany(list => list)
            .FirstOrDefault(item => item.Id.IsAvatarFrameConfigString());
        if (won is null)
        {
            next();
            return;
        }
        await playerAvatarService.SetAvatarFrame(won);
        ShowAvatarFramePreviewPopup(won, season, layer, next);
    }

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
        var items = await EventTriviaRequests.CheckEventTrivia(instanceId, eventFeatureFunctions, milestones);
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
        var flow = new EventSteps();
        foreach (var reward in rewards)
        {
            flow.Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventGrantingScreen(type, 0),
                    layer,
                    new CommunityEventMilestoneCompleteScreenUiData(next, reward, currency, themeId),
                    next
                )
            );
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

    private async Task ShowCollectedEventCurrency(
        List<Item> items,
        int reachedMilestones,
        bool reachedMaxRank,
        Vector2 offset
    )
    {
        if (items.Count == 0 || flyingRewardTarget is null)
            return;
        interactionBlockService.ShowBlocker(false);
        try
        {
            messageBus.Publish(new FlyingRewardsMessages.ClearTargets());
            foreach (var item in items)
                messageBus.Publish(
                    new FlyingRewardsMessages.ShowDefaultOnTargets(
                        item,
                        null,
                        FlyingRewardsStyleHelper.GetStyleForItem(item),
                        2f,
                        offset,
                        AllowMultiple: IsCommunityEventRunning()
                    )
                );
            await Task.Delay(TimeSpan.FromMilliseconds(FlightWaitMs(reachedMilestones, reachedMaxRank)), time);
        }
        finally
        {
            interactionBlockService.HideBlocker();
        }
    }

    /// <summary>3000 ms after the last milestone, else the bar's climb and the flight: 2500, 5600, 8700 ms…</summary>
    public static int FlightWaitMs(int reachedMilestones, bool reachedMaxRank) =>
        reachedMaxRank
            ? EventFeatureConstants.LastRewardCollectTimeMs
            : (int)MathF.Round(ProgressBarLvlUpAnimTimeSecs * 1000 * reachedMilestones, MidpointRounding.ToEven)
                + (int)MathF.Round(ProgressBarMoveAnimTimeSecs * reachedMilestones * 1000, MidpointRounding.ToEven)
                + (int)MathF.Round(RewardFlyTimeSecs * 1000, MidpointRounding.ToEven);

    /// <summary>Opens a screen of the catalog; false, and nothing opened, when the catalog lacks it.</summary>
    private bool Open(UiViewDefinition? screen, UiCanvasLayerDefinition layer, IUiData data)
    {
        if (screen is null)
            return false;
        uiSystem.Open(screen, layer, data);
        return true;
    }

    private void OpenOrGoOn(UiViewDefinition? screen, UiCanvasLayerDefinition layer, IUiData data, Action next)
    {
        if (!Open(screen, layer, data))
            next();
    }
}
