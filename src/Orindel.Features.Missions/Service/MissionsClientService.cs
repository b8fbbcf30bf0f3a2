/*
 * Keeps the latest missions document in memory and tells the rest of the game when it changes.
 * StartService begins listening to the document and to a tick each second; the listener compares
 * each snapshot with the one before, queues the tasks that moved and publishes messages. The tick
 * asks the backend for a new bar or day once one has expired. Such a call doesn't change the
 * stored progress itself: new data comes in through the listener. Calls of one kind run one after
 * another through CallOnce.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Profile;

namespace Orindel.Features.Missions.Service;

/// <summary>
/// The player's missions document, kept live; it asks for a new bar or day when one is over, and queues each task that
/// counted up for the progress toasts.
/// </summary>
public sealed class MissionsClientService(
    IFeatureFlagsService flags,
    IMessageBus bus,
    IPlayerProfileService profiles,
    IUiSystem ui,
    UiCatalog views,
    L10N texts,
    IConfigService configuration,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IUserPrefsService prefs,
    DocumentListener listener,
    MissionsFunctions functions,
    TimeProvider time
) : IMissionsClientService, IDisposable
{
    private static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(2);

    private MissionsProgress? myMissionsProgress;
    /// <summary>
    /// Set while a refresh call runs and null otherwise; CallOnce uses it as a lock, and
    /// forceEndPending does the same for the other call.
    /// </summary>
    private TaskCompletionSource<bool>? refreshPending;
    private TaskCompletionSource<bool>? forceEndPending;
    private bool visitedMissionsScreenThisSession;

    /// <summary>
    /// Filled by the listener and emptied by the toast screen; entries wait here while the
    /// visualization is disabled.
    /// </summary>
    public Queue<MissionTaskUpdate> MissionTaskUpdates { get; } = new();
    public bool TaskUpdateVisualizationEnabled { get; private set; }
    public bool TaskUpdateVisualizationActive { get; private set; }

    private bool IsEnabled => flags.GetFlag(FeatureFlag.MissionsEnabled);

    public bool VisitedMissionsScreenThisSession
    {
        get => visitedMissionsScreenThisSession;
        set
        {
            // Only the change from false to true counts, so later visits publish nothing and false
            // is ignored.
            if (!value || visitedMissionsScreenThisSession)
                return;
            visitedMissionsScreenThisSession = true;
            bus.PublishOnMainThread(MissionsMessages.ProgressUpdated.Instance);
        }
    }

    /// <summary>
    /// With the feature off, the missions are ended on the backend and nothing is listened to.
    /// Below the unlock level the first refresh is left to OnPlayerLevelChanged; otherwise it is
    /// made here, if one is due.
    /// </summary>
    public async Task StartService()
    {
        if (!IsEnabled)
        {
            await OnForceEndMissions();
            return;
        }

        var path = MissionsConstants.GetMissionsProgressPath(cloudSettings.RootDocumentPath, cloud.GetCurrentUserId()!);
        await listener.StartListenAsync(cloud.Firestore.Document(path), OnMissionsProgressListener);
        if (profiles.MyPublicProfile.Level < GetFeatureUnlockLevel())
            bus.Subscribe<PlayerProfileMessages.PlayerLevelChanged>(OnPlayerLevelChanged, this);
        else if (NeedsRefresh(GetMissionsProgress(), DateTimeExt.UtcServer))
            await RefreshMissions();
        SubscribeToTick();
    }

    public string GetMissionText(MissionsTaskProgress task) => MissionTexts.Text(task, texts);

    public string GetMissionHintText(MissionsTaskProgress task) => MissionTexts.Hint(task, texts);

    public int GetFeatureUnlockLevel() =>
        configuration.Values.FeatureUnlock.Value.GetUnlockLevel(MissionsConstants.FeatureUnlockName);

    /// <summary>
    /// Gives an empty object before the first snapshot, so callers check its parts for null and not
    /// the result.
    /// </summary>
    public MissionsProgress GetMissionsProgress() => myMissionsProgress ?? new();

    /// <summary>
    /// Disabling doesn't close the toast screen: it lets the current toast finish and then stops.
    /// The screen is opened on every enabling call, but the message goes out only on a real change.
    /// </summary>
    public void EnableTaskUpdateVisualization(bool enabled)
    {
        if (!IsEnabled)
            return;
        if (enabled)
            ui.Open(views.MissionsProgressScreen, UiCanvasList.Blimps);
        if (enabled == TaskUpdateVisualizationEnabled)
            return;
        TaskUpdateVisualizationEnabled = enabled;
        bus.PublishOnMainThread(new MissionsMessages.TaskUpdateVisualizationChanged(enabled));
    }

    public void SetTaskUpdateVisualizationActive(bool active)
    {
        if (IsEnabled)
            TaskUpdateVisualizationActive = active;
    }

    /// <summary>
    /// The feature flag is checked before the level. With an unlock level of 7, a player at level 6
    /// gets a message that names 7, and one at level 7 gets the screen.
    /// </summary>
    public void OpenMissionsScreen(string uiReferrer)
    {
        if (!IsEnabled)
            bus.Publish(new BlimpMessages.Show(texts.GetText("Generic.ComingSoon")));
        else if (profiles.MyPublicProfile.Level < GetFeatureUnlockLevel())
            bus.PublishOnMainThread(
                new BlimpMessages.Show(texts.GetText("Generic.PlayerLevelUnlock", [GetFeatureUnlockLevel()]))
            );
        else
        {
            // Whoever has found the missions needs no word that they have opened, however they came.
            if (!prefs.Remote.GetBool(UserPrefsConstants.UserPrefsKeys.SeenMissionsOnboarding))
                prefs.Remote.SetBool(UserPrefsConstants.UserPrefsKeys.SeenMissionsOnboarding, true);
            ui.Open(views.MissionsScreen, UiCanvasList.Screens, new MissionsScreenUiData(uiReferrer));
        }
    }

    public Task<bool> CheckMissionsOnboarding() =>
        MissionsOnboardingExtension.CheckMissionsOnboarding(flags, prefs, this, ui, views, profiles);

    public void Dispose()
    {
        bus.UnsubscribeAll(this);
        listener.StopListen();
    }

    /// <summary>A new bar or day is due, or the document is older than the dynamic tasks, or there is none.</summary>
    internal static bool NeedsRefresh(MissionsProgress progress, DateTime now) =>
        progress.CurrentSeasonProgress is null
        || progress.IsBarExpired(now)
        || progress.IsDailyMissionsExpired(now)
        || progress.DynamicMissionsVersion == 0;

    internal void OnMissionsProgressListener(DocumentSnapshot snapshot)
    {
        // A snapshot without a usable document leaves the earlier progress in place.
        if (snapshot.ConvertTo<MissionsProgress>() is not { } progress)
            return;

        var changed = 0;
        // Must run before myMissionsProgress is replaced, or there would be nothing to compare.
        // Counters of 3 and 5 that become 3 and 6 queue one update; the first snapshot queues
        // none.
        foreach (var update in MissionTaskChanges.Between(myMissionsProgress, progress))
        {
            MissionTaskUpdates.Enqueue(update);
            changed++;
        }
        if (changed > 0)
            bus.PublishOnMainThread(MissionsMessages.TaskUpdated.Instance);

        myMissionsProgress = progress;
        bus.PublishOnMainThread(MissionsMessages.ProgressUpdated.Instance);
    }

    private void SubscribeToTick() => bus.Subscribe<TickMessages.EverySecond>(OnTick, this);

    private void OnTick(TickMessages.EverySecond tick) => OnTickEverySecond().Forget();

    private async Task OnTickEverySecond()
    {
        var (progress, now) = (GetMissionsProgress(), DateTimeExt.UtcServer);
        if (!progress.IsBarExpired(now) && !progress.IsDailyMissionsExpired(now))
            return;

        // Off during the refresh and the wait, or each further second would start another refresh.
        // If the bar is still expired afterwards, the next try comes at least two seconds after
        // the call has ended.
        bus.Unsubscribe<TickMessages.EverySecond>(OnTick, this);
        try
        {
            await RefreshMissions();
            // The wait runs on the injected time provider, while expiry is judged by the server
            // time.
            await Task.Delay(RetryWait, time);
        }
        finally
        {
            SubscribeToTick();
        }
    }

    private async void OnPlayerLevelChanged(PlayerProfileMessages.PlayerLevelChanged changed)
    {
        if (changed.NewLevel < GetFeatureUnlockLevel())
            return;
        // Stops listening once the level is reached, so that later level-ups don't refresh again.
        bus.Unsubscribe<PlayerProfileMessages.PlayerLevelChanged>(OnPlayerLevelChanged, this);
        await RefreshMissions();
    }

    internal Task<bool> RefreshMissions() => CallOnce(() => ref refreshPending, functions.RefreshMissions);

    internal Task<bool> OnForceEndMissions() => CallOnce(() => ref forceEndPending, functions.ForceEndMissions);

    /// <summary>
    /// An async method can't take a ref parameter, so CallOnce gets a function that returns the
    /// reference and can read and set the field through it.
    /// </summary>
    private delegate ref TaskCompletionSource<bool>? Marker();

    /// <summary>Waits for the call of its kind that runs, then makes its own; the marker is released whatever comes.</summary>
    private async Task<bool> CallOnce(Marker marker, Func<Task<BackendResponse<EmptyPayload>?>> call)
    {
        // A loop, because several callers may wake together: the first takes the marker and the
        // others must wait again. No await lies between leaving the loop and setting the marker.
        while (marker() is { } running)
            await running.Task;

        var pending = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        marker() = pending;
        var succeeded = false;
        try
        {
            succeeded = (await call())?.ErrorCode == RequestErrorCode.Success;
            if (succeeded)
                bus.PublishOnMainThread(MissionsMessages.ProgressUpdated.Instance);
        }
        catch (Exception error)
        {
            // A failed call ends here and is reported as false, so callers needn't catch its
            // exceptions.
            Log.Warning("---------- MissionsClientService::CallOnce " + error.Message);
        }
        finally
        {
            // Cleared before the waiters are woken, so that they find the marker free. The result
            // they receive only says that the call is over, not that it succeeded.
            marker() = null;
            pending.SetResult(true);
        }
        return succeeded;
    }
}
