using Orindel.Platform.Identities;

namespace Orindel.Frontend.Backend.SignIn;

public sealed class FacebookService(FacebookIntegrationSettings facebookIntegrationSettings, SocialNetwork network)
    : IFacebookService
{
    public bool IsInitialized => network.IsInitialized;

    public async Task Initialize()
    {
        if (IsInitialized)
            return;

        var options = new SocialNetworkOptions(
            facebookIntegrationSettings.AppId,
            facebookIntegrationSettings.ClientToken
        )
        {
            Cookies = true,
            Logging = true,
            StatusCheck = true,
            MarkupParsing = false,
            FrictionlessRequests = true,
            Locale = "en_US",
        };
        var ready = new TaskCompletionSource();
        network.Initialize(options, ready.SetResult);
        await ready.Task;
        SetAdvertiserTrackingEnabled(true);
    }

    public void Login(Action<SocialLoginResult> callback) => network.LogIn(["public_profile"], callback);

    public void SetAdvertiserTrackingEnabled(bool value) =>
        network.AdvertiserIdCollectionEnabled = network.AdvertiserTrackingEnabled = value;

    /// <summary>Every credential is made from the access token here, so there is never a nonce.</summary>
    public string? GetCurrentRawNonce() => null;

    public void Logout()
    {
        if (!IsInitialized)
            return;

        Log.Info("FacebookService: Logout called");
        network.LogOut();
    }

    /// <summary>For builds without social login.</summary>
    public sealed class Dummy : IFacebookService
    {
        public bool IsInitialized => false;

        public Task Initialize() => Task.CompletedTask;

        public void Login(Action<SocialLoginResult> callback) =>
            throw new NotSupportedException("This build has no social login.");

        public void SetAdvertiserTrackingEnabled(bool value) { }

        public string GetCurrentRawNonce() => "";

        public void Logout() { }
    }
}
