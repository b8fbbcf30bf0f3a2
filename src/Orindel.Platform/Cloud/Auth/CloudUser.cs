/*
 * Holds one account's session and hands out the short-lived token that its calls carry. Linking
 * and unlinking ask TokenAsync first, which reuses the kept token or trades the session's refresh
 * token for a new one. Refresh, link and unlink all end in Update, which replaces the session's
 * account and then tells CloudAuth.
 */
using Orindel.Shared.Backend.Requests;
using static Orindel.Shared.Backend.Requests.IdentityRequests;

namespace Orindel.Platform.Cloud.Auth;

/// <summary>A signed-in account.</summary>
public sealed class CloudUser
{
    // The server's tokens last an hour.
    private static readonly TimeSpan TokenUse = TimeSpan.FromMinutes(50);

    private readonly CloudAuth auth;
    /// <summary>
    /// Text and expiry share one immutable record behind a volatile reference, so a reader on
    /// another thread never sees the text of one token with the time of another.
    /// </summary>
    private volatile IdToken? token;

    internal CloudUser(CloudAuth auth, CloudSession session, string? idToken = null)
    {
        (this.auth, Session) = (auth, session);
        if (idToken is not null)
            Keep(idToken);
    }

    public string UserId => Session.Account.UserId;
    public bool IsAnonymous => Session.Account.IsAnonymous;
    public IReadOnlyList<ProviderInfo> ProviderData => Session.Account.Providers;

    internal CloudSession Session { get; private set; }

    public async Task<string> TokenAsync(bool forceRefresh)
    {
        // A token kept at 12:00 is reused until 12:50, ten minutes before its hour is over.
        if (!forceRefresh && token is { } known && auth.Clock.GetUtcNow() < known.UseUntil)
            return known.Text;

        try
        {
            var answer = await auth.Call<RefreshSession.ResponsePayload>(
                new RefreshSession.RequestPayload { RefreshToken = Session.RefreshToken }
            );
            // Kept before Update, so that whatever OnUpdated sets off already finds the new token.
            Keep(answer.IdToken);
            Update(answer.Account);
            return answer.IdToken;
        }
        catch (CloudAuthException error) when (error.IsRefusal)
        {
            // Failures that are no refusal pass by this handler and leave the user signed in.
            auth.OnRevoked(this);
            throw;
        }
    }

    public async Task LinkWithCredentialAsync(ProviderCredential credential)
    {
        var request = new LinkProvider.RequestPayload { Credential = credential };
        Update((await auth.Call<LinkProvider.ResponsePayload>(request, await TokenAsync(false))).Account);
    }

    public async Task UnlinkAsync(string providerId)
    {
        var request = new UnlinkProvider.RequestPayload { ProviderId = providerId };
        Update((await auth.Call<UnlinkProvider.ResponsePayload>(request, await TokenAsync(false))).Account);
    }

    private void Keep(string idToken) => token = new(idToken, auth.Clock.GetUtcNow() + TokenUse);

    private void Update(AccountInfo account)
    {
        Session = Session with { Account = account };
        auth.OnUpdated(this);
    }

    private sealed record IdToken(string Text, DateTimeOffset UseUntil);
}
