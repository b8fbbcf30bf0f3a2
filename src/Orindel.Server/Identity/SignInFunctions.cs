/*
 * Trades proof of who a player is for tokens. A device id yields a guest token, which sign-in
 * accepts as its custom token; sign-in answers with an id token and a refresh token, and the
 * refresh token later obtains further id tokens. Each call wraps its own store in an Accounts,
 * while tokens are issued and looked up per project.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;
using static Orindel.Shared.Backend.Requests.IdentityRequests;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Identity;

internal sealed class GetGuestTokenFunction(Authenticator tokens)
    : BackendFunction<GetGuestToken.RequestPayload, GetGuestToken.ResponsePayload>
{
    public override Access Access => Access.Anyone;

    protected override GetGuestToken.ResponsePayload Handle(Call call, GetGuestToken.RequestPayload request)
    {
        if (string.IsNullOrEmpty(request.DeviceId) || request.Checksum != DeviceIdHelper.HashDeviceId(request.DeviceId))
            throw new RefusedException("The checksum does not match the device id.");

        var playerId = new Accounts(call.Store).FindOrCreate(Accounts.Device, request.DeviceId, "");
        return new() { GuestToken = tokens.Issue(call.Store.Project, playerId, TokenKind.Guest) };
    }
}

internal sealed class SignInFunction(Authenticator tokens)
    : BackendFunction<SignIn.RequestPayload, SignIn.ResponsePayload>
{
    public override Access Access => Access.Anyone;

    protected override SignIn.ResponsePayload Handle(Call call, SignIn.RequestPayload request)
    {
        var accounts = new Accounts(call.Store);
        var playerId = Identify(call.Store.Project, accounts, request);
        return new()
        {
            Account = accounts.Describe(playerId),
            IdToken = tokens.Issue(call.Store.Project, playerId),
            RefreshToken = accounts.OpenSession(playerId),
        };
    }

    /// <summary>
    /// A custom token wins over a credential sent with it, and one that is not found ends the
    /// sign-in instead of falling through to a new account.
    /// </summary>
    private string Identify(Project project, Accounts accounts, SignIn.RequestPayload request)
    {
        if (request.CustomToken is not null)
            return tokens.Find(project, request.CustomToken, TokenKind.Guest)?.Id
                ?? throw new RefusedException("The custom token is not valid.");
        // With neither proof, every call creates another account, so a retry does not lead back to
        // the same player.
        if (request.Credential is null)
            return accounts.Create();

        var (provider, name, secret) = ProviderIdentity.Of(request.Credential);
        // The secret goes where the guest call passes the device id; the name only accompanies it.
        return accounts.FindOrCreate(provider, secret, name);
    }
}

internal sealed class RefreshSessionFunction(Authenticator tokens)
    : BackendFunction<RefreshSession.RequestPayload, RefreshSession.ResponsePayload>
{
    public override Access Access => Access.Anyone;

    protected override RefreshSession.ResponsePayload Handle(Call call, RefreshSession.RequestPayload request)
    {
        var accounts = new Accounts(call.Store);
        var account =
            accounts.FindSession(request.RefreshToken ?? "") ?? throw new RefusedException("The session is not known.");
        // No session is opened here and no refresh token is set, unlike at sign-in.
        return new()
        {
            Account = accounts.Describe(account.Id),
            IdToken = tokens.Issue(call.Store.Project, account.Id),
        };
    }
}
