namespace Orindel.Platform.Identities;

public enum GamesSignInStatus
{
    Success,
    Cancelled,
}

/// <summary>Stands in for a games platform's client.</summary>
public sealed class GamesPlatform(LocalIdentities identities)
{
    private string? token;

    public bool IsAuthenticated => token is not null;

    public async Task<GamesSignInStatus> AuthenticateAsync() =>
        (token = await identities.ChooseTokenAsync(IdentityProvider.GamesPlatform)) is null
            ? GamesSignInStatus.Cancelled
            : GamesSignInStatus.Success;

    /// <summary>The code by which a server recognises the player. A simulated one never needs refreshing.</summary>
    public string RequestServerSideAccess(bool forceRefresh) =>
        token ?? throw new InvalidOperationException("Nobody is signed in.");
}
