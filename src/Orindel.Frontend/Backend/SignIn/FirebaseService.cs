using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Platform.Cloud;
using Orindel.Platform.Cloud.Auth;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.Backend.SignIn;

public sealed class FirebaseService(
    IFirebaseSettings firebaseSettings,
    IMainThreadDispatcher mainThreadDispatcher,
    IMessageBus messageBus,
    CredentialSources credentials,
    CloudApp.Factory createApp,
    PushMessaging messaging,
    CloudAnalytics analytics,
    Clock clock
) : IFirebaseService
{
    private readonly List<IFirestoreListener> activeFirestoreListener = [];
    private readonly IdTokenCache tokens = new(clock);
    private CloudApp? app;

    public CloudAuth? Auth => app?.Auth;
    public FirebaseFirestore Firestore { get; private set; } = null!;
    public string PushToken { get; private set; } = "";
    public int FirestoreListenerCount => activeFirestoreListener.Count;

    private CloudAuth ReadyAuth => Auth ?? throw new InvalidOperationException("The cloud service is not initialised.");

    public void Initialize()
    {
        var options = firebaseSettings.AppOptions;
        var created = createApp(options, $"firebase_app_{options.ProjectId}");
        if (created.Options.ProjectId != options.ProjectId)
            throw new InvalidOperationException(
                $"Could not create correct firebase App. Requested: {options.ProjectId} Received: {created.Options.ProjectId}"
            );

        Log.Info($"Created FirebaseApp: {options.ProjectId} with name: {created.Name}");
        (app, Firestore) = (created, created.Database);
        if (BuildTimeSettings.FirebaseAnalyticsEnabled)
            analytics.IsCollectionEnabled = true;
        else
            Log.Warning("Firebase Analytics is disabled");
        SetAllowAdPersonalization(true);

        messaging.TokenReceived += OnPushToken;
        created.Auth.IdTokenChanged += () => tokens.OnUserChanged(created.Auth.CurrentUser);
    }

    public CloudUser? GetCurrentUser() => Auth?.CurrentUser;

    public bool IsAuthenticated() => GetCurrentUser() is not null;

    public string? GetCurrentUserId() => GetCurrentUser()?.UserId;

    public async Task<string?> GetCurrentUserToken() =>
        GetCurrentUser() is { } user ? await tokens.GetAsync(user) : null;

    public bool IsSignedInWithGooglePlay() => HasProvider(AuthProviderIds.PlayGames);

    public bool IsSignedInWithApple() => HasProvider(AuthProviderIds.Apple);

    public bool IsSignedInWithFacebook() => HasProvider(AuthProviderIds.Facebook);

    public void SetAllowAdPersonalization(bool allowed)
    {
        if (BuildTimeSettings.FirebaseAnalyticsEnabled)
            analytics.UserProperties[CloudAnalytics.UserPropertyAllowAdPersonalizationSignals] = allowed
                ? "true"
                : "false";
    }

    public void SignOut() => Auth?.SignOut();

    public async Task SignInGuestAsync()
    {
        var user = await ReadyAuth.SignInAnonymouslyAsync();
        Log.Info($"SignInAnonymously successful: UserId: {user.UserId}");
    }

    public async Task SignInWithCustomTokenAsync(string customToken)
    {
        var user = await ReadyAuth.SignInWithCustomTokenAsync(customToken);
        Log.Info($"SignInWithCustomToken successful: UserId: {user.UserId}");
    }

    /// <summary>The app offers no such sign-in.</summary>
    public void SignInWithEmailAndPassword(string email, string password) { }

    public void SignInWithGooglePlay(AuthResponseCallback authResponseCallback)
    {
        ArgumentNullException.ThrowIfNull(authResponseCallback);
        if (BuildTimeSettings.GooglePlayServicesEnabled)
            SignInWith(credentials.SignInToGooglePlay, authResponseCallback);
        else
            authResponseCallback(AuthResponseResult.Error);
    }

    public void SignInWithApple(AuthResponseCallback authResponseCallback)
    {
        ArgumentNullException.ThrowIfNull(authResponseCallback);
        authResponseCallback(AuthResponseResult.Error);
    }

    public void SignInWithFacebook(AuthResponseCallback authResponseCallback)
    {
        ArgumentNullException.ThrowIfNull(authResponseCallback);
        SignInWith(credentials.GetCredentialAsyncFacebook, authResponseCallback);
    }

    public Task<CloudUser> SignInWithCredentialAsync(ProviderCredential credential) =>
        ReadyAuth.SignInWithCredentialAsync(credential);

    public async Task SwitchAccount(ProviderCredential credential)
    {
        SignOut();
        await SignInWithCredentialAsync(credential);
    }

    public void RegisterFirestoreListener(IFirestoreListener listener) => activeFirestoreListener.Add(listener);

    public void UnregisterFirestoreListener(IFirestoreListener listener) => activeFirestoreListener.Remove(listener);

    public async void RequestPushToken()
    {
        if (app is null)
            return;

        try
        {
            if (PushToken.Length == 0)
            {
                Log.Info("FirebaseService ## Requesting push token ....");
                PushToken = await messaging.GetTokenAsync();
            }
        }
        catch (Exception error)
        {
            Log.Warning($"FirebaseService ## No push token: {error.Message}");
            return;
        }
        messageBus.PublishOnMainThread(new FirebaseMessages.PushTokenReceived(PushToken));
    }

    public void Dispose()
    {
        foreach (var listener in activeFirestoreListener.ToList())
            listener.StopListen();
        activeFirestoreListener.Clear();

        messaging.TokenReceived -= OnPushToken;
        tokens.Clear();
        app?.Dispose();
        (app, Firestore) = (null, null!);
    }

    private bool HasProvider(string providerId) =>
        GetCurrentUser()?.ProviderData.Any(provider => provider.ProviderId == providerId) == true;

    private async void SignInWith(CredentialSource source, AuthResponseCallback callback)
    {
        var result = AuthResponseResult.Error;
        try
        {
            await SignInWithCredentialAsync(await source());
            result = AuthResponseResult.Success;
        }
        catch (CredentialException error)
        {
            Log.Info(error.Message);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        mainThreadDispatcher.Post(() => callback(result));
    }

    private void OnPushToken(string token)
    {
        Log.Info($"FirebaseService ## Push Token Received: {CredentialMask.Text}");
        PushToken = token;
        messageBus.PublishOnMainThread(new FirebaseMessages.PushTokenReceived(token));
    }
}
