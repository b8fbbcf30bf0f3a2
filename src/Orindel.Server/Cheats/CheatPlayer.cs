using Orindel.Server.Functions;
using Orindel.Server.Players;
using Orindel.Shared.Profile;

namespace Orindel.Server.Cheats;

internal static class CheatPlayer
{
    /// <summary>The player that a cheat names, who must exist; the caller when it names none.</summary>
    public static PlayerDocuments Named(Call call, string? uid)
    {
        if (string.IsNullOrEmpty(uid))
            return call.Player;
        if (
            uid.Contains('/')
            || call.Store.Get<PublicProfile>(PlayerProfileConstants.GetPublicProfileDocumentPath(call.Root, uid))
                is null
        )
            throw new RefusedException($"There is no player {uid}.");
        return call.Store.Player(uid);
    }
}
