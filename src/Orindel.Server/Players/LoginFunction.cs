/*
 * Handles a login in a fixed order: the account is checked, documents are created for a new
 * player, the login is recorded on the profiles, the login steps run, and the game's flags go
 * back. An account that is deleted for good or not in good standing gets an early answer without
 * Config, and nothing after that check runs for it.
 */
using Orindel.Server.Documents;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Hosting;
using Orindel.Server.Identity;
using Orindel.Server.Players.Items;
using Orindel.Shared.Profile;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Players;

/// <summary>Makes sure of the documents that the client's start waits for, and says whether the player may play.</summary>
internal sealed class LoginFunction(
    IEnumerable<ILoginStep> steps,
    DocumentRules rules,
    ServerOptions options,
    ItemRouter items
) : BackendFunction<Login.RequestPayload, Login.ResponsePayload>
{
    public override Access Access => Access.Account;

    protected override Login.ResponsePayload Handle(Call call, Login.RequestPayload request)
    {
        var account = new Accounts(call.Store).Find(call.PlayerId)!;
        if (account.IsDeletedForGood(call.Now))
        {
            Erase(call);
            return new() { UserDeletedDate = account.DeletedAt, UserDeletedLongerThanRestoreTimeout = true };
        }
        if (!account.IsInGoodStanding)
            return new() { UserDeletedDate = account.DeletedAt, Banned = account.IsBanned };

        // Read before Create, which stores the public profile that Exists looks for; read
        // afterwards, it would be true for new players too.
        var isNew = !call.Player.Exists;
        if (isNew)
            NewPlayer.Create(call, request.DeviceLanguage, items);

        call.Player.PublicProfile.SetLastLogin(call.Now);
        call.Player.PublicProfile.LoginCounter++;
        // A missing language, or one longer than 40 characters, is stored as an empty string.
        call.Player.PrivateProfile.DeviceLanguage = request.DeviceLanguage is { Length: <= 40 } language
            ? language
            : "";
        // The injected steps run before those from the options, and both kinds find the profile
        // already created.
        foreach (var step in steps.Concat(options.LoginSteps))
            step.OnLogin(call, isNew);

        return new() { Config = LoginConfig.Create(Designs.For(call.Game)), GroupIds = [] };
    }

    private void Erase(Call call)
    {
        string[] shared =
        [
            PlayerProfileConstants.PublicProfileCollection,
            PlayerProfileConstants.BackendProfileCollection,
        ];
        foreach (var collection in rules.PlayerCollections.Concat(shared))
            call.Store.DeleteTree($"{call.Root}/{collection}/{call.PlayerId}");
    }
}
