using Orindel.Platform.Identities;

namespace Orindel.Frontend.Backend.SignIn;

/// <summary>The thin layer over the social network's client.</summary>
public interface IFacebookService
{
    bool IsInitialized { get; }

    Task Initialize();
    void Login(Action<SocialLoginResult> callback);
    void SetAdvertiserTrackingEnabled(bool value);
    string? GetCurrentRawNonce();
    void Logout();
}
