using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players.Items;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Server.Players;

/// <summary>What a player starts with: a guest's name, and the items that the game design gives.</summary>
internal static class NewPlayer
{
    public static PublicProfile Profile(string playerId, string? language, DateTime now)
    {
        var name = PlayerNameConstants.GetGuestPlayerName(playerId, language == "German" ? "de" : null);
        return new()
        {
            PlayerName = name,
            PrivatePlayerName = name,
            Avatar = PlayerAvatarConstants.DefaultAvatarId,
            JoinDate = now,
        };
    }

    public static void Create(Call call, string? language, ItemRouter items)
    {
        call.Store.Set(call.Player.PublicProfilePath, Profile(call.PlayerId, language, call.Now));
        call.Player.PrivateProfile.HvUserId = call.PlayerId;
        call.Player.PrivateProfile.PayUserSegment = UserSegment.Newbie;
        items.Grant(call.Store, call.Player, Designs.For(call.Game).StartingItems.ToItemList());
    }
}
