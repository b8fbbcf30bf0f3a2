using Orindel.Frontend.Backend.Documents;
using Orindel.Platform.Cloud.Auth;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.Backend.SignIn;

/// <summary>The app's one way to its cloud project: sign-in, ID tokens, documents and the push token.</summary>
public interface IFirebaseService : IDisposable
{
    /// <summary>Empty until one has arrived.</summary>
    string PushToken { get; }

    /// <summary>There from <see cref="Initialize"/> until disposal.</summary>
    FirebaseFirestore Firestore { get; }

    int FirestoreListenerCount { get; }

    CloudUser? GetCurrentUser();
    bool IsAuthenticated();
    string? GetCurrentUserId();

    /// <summary>The ID token, from a cache; null when nobody is signed in.</summary>
    Task<string?> GetCurrentUserToken();
    void Initialize();
    void SetAllowAdPersonalization(bool allowed);
    void SignOut();
    Task SignInGuestAsync();
    Task SignInWithCustomTokenAsync(string customToken);
    void SignInWithEmailAndPassword(string email, string password);
    void SignInWithGooglePlay(AuthResponseCallback authResponseCallback);
    void SignInWithApple(AuthResponseCallback authResponseCallback);
    void SignInWithFacebook(AuthResponseCallback authResponseCallback);
    Task SwitchAccount(ProviderCredential credential);
    void RegisterFirestoreListener(IFirestoreListener listener);
    void UnregisterFirestoreListener(IFirestoreListener listener);
    bool IsSignedInWithGooglePlay();
    bool IsSignedInWithApple();
    bool IsSignedInWithFacebook();
    Task<CloudUser> SignInWithCredentialAsync(ProviderCredential credential);
    void RequestPushToken();
}
