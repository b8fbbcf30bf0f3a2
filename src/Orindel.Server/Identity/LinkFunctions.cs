/*
 * Links identities to accounts and removes them, and answers clients' reports about such changes.
 * LinkProvider and UnlinkProvider change the identities themselves through Accounts. LinkAccount
 * and UnlinkAccount only clear a provider from the player's list of those to unlink. Two functions
 * act on the account named by an access token in the request, which may differ from the caller's.
 */
using Orindel.Server.Functions;
using Orindel.Server.Players;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using static Orindel.Shared.Backend.Requests.IdentityRequests;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Identity;

internal sealed class LinkProviderFunction : BackendFunction<LinkProvider.RequestPayload, LinkProvider.ResponsePayload>
{
    protected override LinkProvider.ResponsePayload Handle(Call call, LinkProvider.RequestPayload request)
    {
        var accounts = new Accounts(call.Store);
        var (provider, name, secret) = ProviderIdentity.Of(request.Credential);
        // Refuses here what the unique constraint on account and provider would otherwise turn
        // into a database error.
        if (accounts.Describe(call.PlayerId).Providers.Any(linked => linked.ProviderId == provider))
            throw new RefusedException("The account has another identity at this provider.");
        // OwnerOf can also remove the identity from an account deleted for good, which frees it
        // for the Link below.
        if (accounts.OwnerOf(provider, secret) is not null)
            throw new RefusedException(ProviderCredential.AlreadyLinked);

        accounts.Link(call.PlayerId, provider, secret, name);
        return new() { Account = accounts.Describe(call.PlayerId) };
    }
}

internal sealed class UnlinkProviderFunction
    : BackendFunction<UnlinkProvider.RequestPayload, UnlinkProvider.ResponsePayload>
{
    // A deleted account must be able to give up its identity.
    public override Access Access => Access.Account;

    protected override UnlinkProvider.ResponsePayload Handle(Call call, UnlinkProvider.RequestPayload request)
    {
        var accounts = new Accounts(call.Store);
        // A banned account must keep its identity, or its owner could sign in with it again and
        // get a new account.
        if (accounts.Find(call.PlayerId)!.IsBanned)
            throw new RefusedException("The player is banned.", RequestErrorCode.PlayerBanned);
        // The order matters: Unlink deletes as it is evaluated, so a missing provider and the
        // guest's device are ruled out first.
        if (request.ProviderId is null or Accounts.Device || !accounts.Unlink(call.PlayerId, request.ProviderId))
            throw new RefusedException("The account is not linked to this provider.");

        return new() { Account = accounts.Describe(call.PlayerId) };
    }
}

internal sealed class GetLinkedAccountInfoFunction(Authenticator tokens)
    : BackendFunction<GetLinkedAccountInfo.RequestPayload, GetLinkedAccountInfo.ResponsePayload>
{
    protected override GetLinkedAccountInfo.ResponsePayload Handle(
        Call call,
        GetLinkedAccountInfo.RequestPayload request
    )
    {
        // Missing, expired or foreign tokens give null and are refused. A banned or deleted
        // account is still found, and the answer reports its state.
        var account =
            tokens.Find(call.Store.Project, request.AccessToken)
            ?? throw new RefusedException("The access token is not valid.");
        // An account can exist without a player. The answer then carries a new player's profile,
        // built from the account's id and sign-in name, and an empty inventory.
        var other = call.Store.Player(account.Id);
        return new()
        {
            PublicProfile = other.Exists
                ? other.PublicProfile
                : NewPlayer.Profile(account.Id, null, call.Now, NewPlayer.SignInName(call.Store, account.Id)),
            Inventory = other.Exists ? other.Inventory : [],
            Banned = account.IsBanned,
            Deleted = account.DeletedAt is not null,
        };
    }
}

/// <summary>The client's report of a link: the player is no longer asked to remove that provider.</summary>
internal sealed class LinkAccountFunction : BackendFunction<LinkAccount.RequestPayload, LinkAccount.ResponsePayload>
{
    protected override LinkAccount.ResponsePayload Handle(Call call, LinkAccount.RequestPayload request)
    {
        // A null provider id matches no linked provider and is refused here, so it never reaches
        // the Remove below.
        if (
            new Accounts(call.Store)
                .Describe(call.PlayerId)
                .Providers.All(linked => linked.ProviderId != request.ProviderId)
        )
            throw new RefusedException("The account is not linked to this provider.");

        // Without a player there is no list to clear, and the report still succeeds.
        if (call.Player.Exists)
            call.Player.PrivateProfile.AuthProviderIdsToUnlink.Remove(request.ProviderId!);
        return new();
    }
}

/// <summary>The client's report of an unlink, for the account whose token it sends.</summary>
internal sealed class UnlinkAccountFunction(Authenticator tokens)
    : BackendFunction<UnlinkAccount.RequestPayload, UnlinkAccount.ResponsePayload>
{
    protected override UnlinkAccount.ResponsePayload Handle(Call call, UnlinkAccount.RequestPayload request)
    {
        var account =
            tokens.Find(call.Store.Project, request.AccessToken)
            ?? throw new RefusedException("The access token is not valid.");
        // Uses the token's account, not the caller's. If that account has no player, nothing
        // changes and the answer is the same.
        if (call.Store.Player(account.Id) is { Exists: true } player)
            player.PrivateProfile.AuthProviderIdsToUnlink.Remove(request.ProviderId ?? "");
        return new();
    }
}
