/*
 * Creates a player's two preference stores and decides when the remote one is written.
 * InitializeUserPrefs has to run first, since Local and Remote throw until it has created them. A
 * change to the remote store then queues a save through the dispatcher, and losing application
 * focus starts one without queueing.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Config.Preferences;

public sealed class UserPrefsService(
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IGameConfig gameConfig,
    DevicePreferences device,
    IMessageBus bus,
    IMainThreadDispatcher dispatcher
) : IUserPrefsService, IDisposable
{
    private IUserPrefsProvider? local;
    private IUserPrefsProvider? remote;
    /// <summary>
    /// True from the first change until the posted save runs, so that five changes in between post
    /// one save, not five.
    /// </summary>
    private bool saveQueued;

    public bool IsInitialized => remote is not null;
    public IUserPrefsProvider Local => local ?? throw NotInitialized();
    public IUserPrefsProvider Remote => remote ?? throw NotInitialized();

    public async Task InitializeUserPrefs(string userId)
    {
        var path = UserPrefsConstants.GetUserPrefsDocumentPath(cloudSettings.RootDocumentPath, userId);
        local = new LocalUserPrefsProvider(device, gameConfig.GameId, gameConfig.EnvironmentId.Value, userId);
        remote = new FirestoreUserPrefsProvider(cloud.Firestore.Document(path), SaveSoon);
        await remote.Load();
        // Subscribed only after the load, so a focus change during it starts no save.
        bus.Subscribe<AppMessages.OnApplicationFocus>(OnApplicationFocus);
    }

    /// <summary>
    /// Before sign-in there is no remote store, and the call completes at once.
    /// </summary>
    public Task Save() => remote?.Save() ?? Task.CompletedTask;

    public void Dispose() => bus.UnsubscribeAll(this);

    // A desktop process can be ended without losing focus first, so a change goes out on the next frame, together
    // with whatever else that frame changed, rather than only when focus is lost.
    private void SaveSoon()
    {
        if (saveQueued)
            return;

        saveQueued = true;
        dispatcher.Post(
            () =>
            {
                // Cleared before the save starts, so that a change made while the write is under
                // way queues another save.
                saveQueued = false;
                Save().Forget();
            },
            forceAsync: true
        );
    }

    private static InvalidOperationException NotInitialized() => new("There are no preferences before sign-in.");

    private void OnApplicationFocus(AppMessages.OnApplicationFocus message)
    {
        if (!message.HasFocus)
            Save().Forget();
    }
}
