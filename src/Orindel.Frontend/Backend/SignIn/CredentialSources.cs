using Orindel.Platform.Identities;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.Backend.SignIn;

/// <summary>Gives a fresh credential of one provider each time it is called.</summary>
public delegate Task<ProviderCredential> CredentialSource();

/// <summary>The provider gave no credential, for instance because the user cancelled.</summary>
public sealed class CredentialException(string message) : Exception(message);

public sealed class CredentialSources(GamesPlatform gamesPlatform, IFacebookService facebookService)
{
    public Task<ProviderCredential> GetCredentialAsyncGooglePlay() =>
        gamesPlatform.IsAuthenticated ? Task.FromResult(GamesCredential(forceRefresh: false)) : SignInToGooglePlay();

    public async Task<ProviderCredential> SignInToGooglePlay()
    {
        var status = await gamesPlatform.AuthenticateAsync();
        return status == GamesSignInStatus.Success
            ? GamesCredential(forceRefresh: true)
            : throw new CredentialException($"Error signin in, status: {status}");
    }

    public async Task<ProviderCredential> GetCredentialAsyncFacebook()
    {
        var login = new TaskCompletionSource<SocialLoginResult>();
        facebookService.Login(login.SetResult);
        var result = await login.Task;
        if (!string.IsNullOrEmpty(result.Error))
            throw new CredentialException($"Error signin in, status: {result.Error}");
        if (result.Cancelled)
            throw new CredentialException("GetCredentialAsyncFacebook: got result cancelled");

        return result.ResultDictionary.GetValueOrDefault(SocialLoginResult.AccessTokenKey) is string token
            ? new(AuthProviderIds.Facebook, token)
            : throw new CredentialException(
                "GetCredentialAsyncFacebook: couldn't retrieve the access token on Android"
            );
    }

    private ProviderCredential GamesCredential(bool forceRefresh) =>
        new(AuthProviderIds.PlayGames, gamesPlatform.RequestServerSideAccess(forceRefresh));
}
