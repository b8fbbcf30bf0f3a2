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
    IMessageBus bus
) : IUserPrefsService, IDisposable
{
    private IUserPrefsProvider? local;
    private IUserPrefsProvider? remote;

    public bool IsInitialized => remote is not null;
    public IUserPrefsProvider Local => local ?? throw NotInitialized();
    public IUserPrefsProvider Remote => remote ?? throw NotInitialized();

    public async Task InitializeUserPrefs(string userId)
    {
        var path = UserPrefsConstants.GetUserPrefsDocumentPath(cloudSettings.RootDocumentPath, userId);
        local = new LocalUserPrefsProvider(device, gameConfig.GameId, gameConfig.EnvironmentId.Value, userId);
        remote = new FirestoreUserPrefsProvider(cloud.Firestore.Document(path));
        await remote.Load();
        bus.Subscribe<AppMessages.OnApplicationFocus>(OnApplicationFocus);
    }

    public Task Save() => remote?.Save() ?? Task.CompletedTask;

    public void Dispose() => bus.UnsubscribeAll(this);

    private static InvalidOperationException NotInitialized() => new("There are no preferences before sign-in.");

    private void OnApplicationFocus(AppMessages.OnApplicationFocus message)
    {
        if (!message.HasFocus)
            Save().Forget();
    }
}
