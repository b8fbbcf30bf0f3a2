/*
 * Marks the caller's account as deleted, or takes the mark off while the time for restoring lasts.
 * The account row and its identities stay.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Backend;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Identity;

internal sealed class DeleteAccountFunction : BackendFunction<DeleteAccount.RequestPayload>
{
    protected override void Handle(Call call, DeleteAccount.RequestPayload request) =>
        new Accounts(call.Store).SetDeleted(call.PlayerId, call.Now);
}

internal sealed class RestoreDeletedAccountFunction : BackendFunction<RestoreDeletedAccount.RequestPayload>
{
    /// <summary>
    /// Lets an account that is marked as deleted make this call.
    /// </summary>
    public override Access Access => Access.Account;

    protected override void Handle(Call call, RestoreDeletedAccount.RequestPayload request)
    {
        var accounts = new Accounts(call.Store);
        // Exactly at the time limit restoring still works, as the comparison is strict.
        if (accounts.Find(call.PlayerId)!.IsDeletedForGood(call.Now))
            throw new RefusedException("The account can no longer be restored.", RequestErrorCode.PlayerDeleted);

        accounts.SetDeleted(call.PlayerId, null);
    }
}
