/*
 * Keeps the client's copy of the player's event document and acts on it. StartService attaches a
 * listener that replaces the copy with each usable snapshot; the getters and the other checks of
 * the service read from that copy. Refresh asks the backend for new events when NeedsRenewal says
 * so, then ends events whose flags are off. A player below the unlock level is still listened for,
 * and Refresh follows once the level is reached. Backend requests go through request lines, one
 * per kind, so calls of the same kind do not overlap.
 */
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.Main;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Service;

/// <summary>
/// The client's one model of the player's live events. It follows the player's event document, announces every
/// accepted snapshot, renews the events and ends those that the flags forbid, and runs the lobby's event checks. Its
/// checks' in-progress flags belong to the service, so a reload of the scene never leaves one stuck.
/// </summary>
public sealed partial class EventFeatureClientService(
    IConfigService configService,
    IMessageBus messageBus,
    IPlayerProfileService playerProfileService,
    EventFeatureFunctions eventFeatureFunctions,
    IFeatureFlagsService featureFlagsService,
    IFirebaseService firebaseService,
    IFirebaseSettings firebaseSettings,
    IPlayerAvatarService playerAvatarService,
    DocumentListener documentListener,
    UiEventFeatureCatalog uiEventFeatureCatalog,
    IUiSystem uiSystem,
    IInteractionBlockService interactionBlockService,
    L10N l10N,
    IUserPrefsService userPrefsService,
    IGameConfig gameConfig,
    TimeProvider time
) : IEventFeatureClientService, IDisposable
{
    private readonly RequestLine refreshRequests = new();
    private readonly RequestLine forceEndRequests = new();

    // A community run without a single-home one is renewed only when the document lists the single-home runs: a
    // document that leaves the list out says nothing of them.
    private bool hasSingleHomeList;
    /// <summary>
    /// Null until the first usable snapshot arrives, then replaced as a whole.
    /// </summary>
    private EventFeatureProgress? myEventFeatureProgress;
    /// <summary>
    /// Replaced, not extended, by each SetGainedEventCurrency call.
    /// </summary>
    private List<Item> eventCurrencyToShow = [];
    private Func<Node>? flyingRewardTarget;

    /// <summary>
    /// Read by CheckEventFeatureOnboarding as its guard and cleared by the flows when they end or
    /// decline; the public setter lets other code raise it as well.
    /// </summary>
    public bool CurrentlyOnboarding { get; set; }

    private bool IsEnabled => featureFlagsService.GetFlag(FeatureFlag.EventFeatureEnabled);
    /// <summary>
    /// Compared anew at each read, so a level gained during play counts at once.
    /// </summary>
    private bool IsUnlocked => playerProfileService.MyPublicProfile.Level >= GetFeatureUnlockLevel();
    private static DateTime ServerNow => DateTimeExt.UtcServer;

    /// <summary>
    /// With the feature off, the events are ended and no listener is attached, so the model stays
    /// empty. Otherwise the listener is attached before the level check, so that even a locked
    /// player's document is followed.
    /// </summary>
    public async Task StartService()
    {
        if (!IsEnabled)
        {
            await OnForceEndEvents(null);
            return;
        }

        // The path needs a user id, so the player must be signed in before the service starts.
        var path = EventFeatureConstants.GetEventsProgressPath(
            firebaseSettings.RootDocumentPath,
            firebaseService.GetCurrentUserId()!
        );
        await documentListener.StartListenAsync(
            firebaseService.Firestore.Document(path),
            OnEventFeatureProgressListener
        );
        // A locked player gets no renewal yet; the subscription makes up for it when the level is
        // reached.
        if (!IsUnlocked)
        {
            messageBus.Subscribe<PlayerProfileMessages.PlayerLevelChanged>(OnPlayerLevelChanged, this);
            return;
        }
        await Refresh();
    }

    /// <summary>
    /// The order matters: renewal comes first, then the checks of the flags, which apply whatever
    /// the player's level. Each check is a separate if, so one call may send several requests to
    /// end events, and forceEndRequests puts them in a row.
    /// </summary>
    public async Task Refresh()
    {
        if (IsUnlocked && IsEnabled && NeedsRenewal())
            await OnRefreshEvents();
        // Read after the renewal and kept in a local, so the checks below judge one and the same
        // snapshot even if the listener replaces the field during an await.
        if (myEventFeatureProgress is not { } progress)
            return;

        var defaultFrame = new Item(gameConfig.GameId.ToDefaultAvatarFrameIconString(), 1);
        var framesOff = !featureFlagsService.GetFlag(FeatureFlag.AvatarFramesEnabled);
        // Only the first single-home and the first tandem run are examined. A missing run counts
        // as having no frames.
        if (
            framesOff
            && (
                progress.SingleHomeEventCurrentSeasonProgresses.FirstOrDefault()?.SingleHomeContainsAvatarFrames()
                    == true
                || progress.TandemEventCurrentSeasonProgresses.FirstOrDefault()?.TandemContainsAvatarFrames() == true
            )
        )
        {
            // The worn frame goes back to the game's default before the event that grants frames
            // is ended.
            await playerAvatarService.SetAvatarFrame(defaultFrame);
            await OnForceEndEvents(null);
        }
        if (
            EventFeatureMomentumClientExtension.IsNotAllowedByFeatureFlag(
                progress.MomentumEventCurrentSeasonProgresses,
                featureFlagsService
            )
        )
            await OnForceEndEvents(null);
        // Names the community type, so the request is limited to it, whereas the calls above name
        // no type.
        if (
            EventFeatureCommunityClientExtension.IsNotAllowedByFeatureFlag(
                progress.CommunityEventCurrentSeasonProgresses,
                featureFlagsService
            )
        )
            await OnForceEndEvents(EventFeatureConstants.CommunityEvent);
    }

    /// <summary>
    /// Spares callers a null check. The empty progress is made for the call and not stored, so
    /// changes to it are lost.
    /// </summary>
    public EventFeatureProgress GetEventFeatureProgress() => myEventFeatureProgress ?? new();

    /// <summary>
    /// An empty list is answered as null, so a result that is not null has at least one event.
    /// </summary>
    public List<EventFeatureSeasonProgress>? GetActiveEvents() =>
        myEventFeatureProgress?.EventFeatureCurrentSeasonsProgresses is [_, ..] seasons ? seasons : null;

    public bool IsCommunityEventRunning() => GetActiveEvents()?.Exists(season => season.IsCommunityEvent()) == true;

    public int GetFeatureUnlockLevel() =>
        configService.Values.FeatureUnlock.Value.GetUnlockLevel(EventFeatureConstants.FeatureUnlockName);

    /// <summary>
    /// Momentum comes before tandem, and tandem before single-home. The ?? moves on only from null,
    /// so a run with an empty table list ends the search with that empty list.
    /// </summary>
    public List<EventFeatureTableSetupProgress> GetCurrentEventTablesOfUser()
    {
        var progress = GetEventFeatureProgress();
        return progress.MomentumEventCurrentSeasonProgresses.FirstOrDefault()?.TableSetups
            ?? progress.TandemEventCurrentSeasonProgresses.FirstOrDefault()?.TableSetups
            ?? progress.SingleHomeEventCurrentSeasonProgresses.FirstOrDefault()?.TableSetups
            ?? [];
    }

    /// <summary>
    /// A single-home run decides alone when there is one, even if a momentum run has claimed all
    /// its milestones. With neither running the answer is false.
    /// </summary>
    public bool ReachedMaxRankInCurrentEvent()
    {
        var progress = GetEventFeatureProgress();
        return progress.SingleHomeEventCurrentSeasonProgresses.FirstOrDefault() is { } single
            ? single.HasClaimedAllMilestones()
            : progress.MomentumEventCurrentSeasonProgresses.FirstOrDefault()?.HasClaimedAllMilestones() == true;
    }

    public string? GetActiveEventCurrencyId(string? eventType = null) =>
        GetActiveSeasonProgressByType(eventType)?.EventCurrencyId;

    public string? GetActiveEventType(string? eventType = null) =>
        GetActiveSeasonProgressByType(eventType)?.EventTypeId;

    /// <summary>The running event of the type, else the first running event that is no community event.</summary>
    public EventFeatureSeasonProgress? GetActiveSeasonProgressByType(string? eventType) =>
        GetActiveEvents().GetEventSeasonProgressByType(eventType);

    /// <summary>
    /// Keeps only event currency; rewards without any leave an empty list and so drop what was
    /// there before.
    /// </summary>
    public void SetGainedEventCurrency(IEnumerable<Item> allRewards) =>
        eventCurrencyToShow = [.. allRewards.Where(item => item.IsEventFeatureCurrency())];

    /// <summary>
    /// On each path that opens nothing, completeAction is invoked at once; otherwise it is handed
    /// to the screen. Flows that pass their next callback here depend on this to go on.
    /// </summary>
    public void OpenEventFeatureScreen(
        string uiReferrer,
        string? specificEventType = null,
        Action? completeAction = null
    )
    {
        if (!IsEnabled)
        {
            messageBus.Publish(new BlimpMessages.Show(l10N.GetText("Generic.ComingSoon")));
            completeAction?.Invoke();
            return;
        }
        if (!IsUnlocked)
        {
            messageBus.PublishOnMainThread(
                new BlimpMessages.Show(l10N.GetText("Generic.PlayerLevelUnlock", [GetFeatureUnlockLevel()]))
            );
            completeAction?.Invoke();
            return;
        }
        // Nothing to open, or no screen for the type: the caller's flow goes on.
        if (
            GetActiveSeasonProgressByType(specificEventType) is not { } season
            || uiEventFeatureCatalog.GetEventRewardScreen(season.EventTypeId, 0) is not { } screen
        )
        {
            completeAction?.Invoke();
            return;
        }
        // Passes the type of the event found rather than the argument, which may be null.
        uiSystem.Open(
            screen,
            UiCanvasList.Screens,
            new EventFeatureScreenUiData(uiReferrer, season.EventTypeId, CompleteAction: completeAction)
        );
    }

    /// <summary>The event's themed tile, which the fly-ins of its currency aim at.</summary>
    public Func<Node>? GetThemedEventCarouselTile(string eventInstanceId)
    {
        // An unknown instance id returns before the assignment, so the earlier fly-in target stays
        // in place.
        if (GetEventFeatureProgress().GetGenericEventFeatureSeasonProgressById(eventInstanceId) is not { } season)
            return null;
        return flyingRewardTarget = uiEventFeatureCatalog.GetEventFeatureCarouselContainer(
            season.EventThemeId,
            season.EventTypeId
        );
    }

    /// <summary>
    /// Only looks the button up; unlike the carousel tile, it does not become the fly-in target.
    /// </summary>
    public Func<Node>? GetThemedCommunityHeaderButton(string eventInstanceId) =>
        GetEventFeatureProgress().GetGenericEventFeatureSeasonProgressById(eventInstanceId) is { } season
            ? uiEventFeatureCatalog.GetCommunityEventHeaderButton(season.EventThemeId)
            : null;

    /// <summary>Sends one request of a kind after the earlier ones of that kind; true when it succeeded.</summary>
    public async Task<bool> EventFeatureEmptyResponseBackendRequest<T>(
        RequestLine line,
        Func<Task<BackendResponse<T>?>> request
    ) => await line.Run(request) is { ErrorCode: RequestErrorCode.Success };

    /// <summary>
    /// Removes the level subscription if the player never reached the unlock level.
    /// </summary>
    public void Dispose() => messageBus.UnsubscribeAll(this);

    private Task<bool> OnRefreshEvents() =>
        EventFeatureEmptyResponseBackendRequest(refreshRequests, eventFeatureFunctions.RefreshEventFeature);

    private Task<bool> OnForceEndEvents(string? eventType) =>
        EventFeatureEmptyResponseBackendRequest(
            forceEndRequests,
            () => eventFeatureFunctions.ForceEndEventFeature(eventType)
        );

    /// <summary>
    /// True without a snapshot or without runs, when any run has expired by server time, or when
    /// the first tandem run has no connected partner. The last case is a community run left alone:
    /// with the single-home list present but empty it asks for renewal, with the list absent it
    /// does not.
    /// </summary>
    private bool NeedsRenewal()
    {
        if (myEventFeatureProgress is not { } progress || progress.EventFeatureCurrentSeasonsProgresses.Count == 0)
            return true;
        return progress.EventFeatureCurrentSeasonsProgresses.Exists(season => season.IsEventExpired(ServerNow))
            || progress.TandemEventCurrentSeasonProgresses is [{ PartnerConnected: false }, ..]
            || progress.CommunityEventCurrentSeasonProgresses.Count > 0
                && hasSingleHomeList
                && progress.SingleHomeEventCurrentSeasonProgresses.Count == 0;
    }

    /// <summary>
    /// With an unlock level of 10, a message for level 9 returns and keeps the subscription, while
    /// level 10 drops it and refreshes, so the first renewal is triggered once. Refresh checks the
    /// level again from the profile, not from the message.
    /// </summary>
    private void OnPlayerLevelChanged(PlayerProfileMessages.PlayerLevelChanged message)
    {
        if (message.NewLevel < GetFeatureUnlockLevel())
            return;
        messageBus.Unsubscribe<PlayerProfileMessages.PlayerLevelChanged>(OnPlayerLevelChanged, this);
        Refresh().Forget();
    }

    /// <summary>
    /// As an async void callback it has no task to carry a failure, so everything sits inside the
    /// try and failures end in the log.
    /// </summary>
    private async void OnEventFeatureProgressListener(DocumentSnapshot snapshot)
    {
        try
        {
            // A missing or unreadable document leaves the last accepted progress in place.
            if (!snapshot.Exists || snapshot.ConvertTo<EventFeatureProgress>() is not { } progress)
                return;
            myEventFeatureProgress = progress;
            // Asks the raw snapshot, because the count that NeedsRenewal reads cannot tell an
            // empty list from one left out. A field stored as null counts as left out.
            hasSingleHomeList =
                snapshot.TryGetValue<object>(
                    nameof(EventFeatureProgress.SingleHomeEventCurrentSeasonProgresses),
                    out var singleHome
                ) && singleHome is not null;
            // ProgressUpdated goes out only when neither check objects. Unlike in Refresh the
            // checks exclude each other, so a snapshot that fails both sends the untyped request
            // alone. The model has been replaced by then, so getters already return the new
            // snapshot.
            if (
                EventFeatureMomentumClientExtension.IsNotAllowedByFeatureFlag(
                    progress.MomentumEventCurrentSeasonProgresses,
                    featureFlagsService
                )
            )
                await OnForceEndEvents(null);
            else if (
                EventFeatureCommunityClientExtension.IsNotAllowedByFeatureFlag(
                    progress.CommunityEventCurrentSeasonProgresses,
                    featureFlagsService
                )
            )
                await OnForceEndEvents(EventFeatureConstants.CommunityEvent);
            else
                messageBus.PublishOnMainThread(new EventFeatureMessages.ProgressUpdated());
        }
        catch (Exception failure)
        {
            Log.Warning("---------- EventFeatureClientService::OnEventFeatureProgressListener " + failure.Message);
        }
    }
}
