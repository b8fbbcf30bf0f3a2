using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Identity;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Players;

/// <summary>What a player starts with: a guest's name, and the items that the game design gives.</summary>
internal static class NewPlayer
{
    /// <param name="knownAs">The name under which the player signed in, if any; a guest's name stands in for it.</param>
    public static PublicProfile Profile(string playerId, string? language, DateTime now, string? knownAs = null)
    {
        var name =
            knownAs is { } given && PlayerNameConstants.IsValid(given)
                ? given
                : PlayerNameConstants.GetGuestPlayerName(playerId, CountryOf(language));
        return new()
        {
            PlayerName = name,
            PrivatePlayerName = name,
            Avatar = FirstAvatar(playerId),
            JoinDate = now,
        };
    }

    // The guest's prefix follows the country; the device's language is the nearest the server knows of it.
    private static string? CountryOf(string? language) =>
        language switch
        {
            "German" => "de",
            "French" => "fr",
            "Italian" => "it",
            _ => null,
        };

    // A face of its own from the first, which every game draws, until the player picks one.
    private const int AvatarsInEveryGame = 16;

    private static string FirstAvatar(string playerId)
    {
        var number = UniformHashingAlgorithm.GetHash(playerId, 2 * AvatarsInEveryGame);
        var gender = number < AvatarsInEveryGame ? AvatarGenderEnum.Female : AvatarGenderEnum.Male;
        return $"Avatar_{gender}_{number % AvatarsInEveryGame + 1}";
    }

    /// <summary>The name that a games platform or the social network knows the player by.</summary>
    public static string? SignInName(Transaction store, string playerId) =>
        new Accounts(store).Describe(playerId).Providers.Select(provider => provider.DisplayName).FirstOrDefault();

    public static void Create(Call call, string? language, ItemRouter items)
    {
        call.Store.Set(
            call.Player.PublicProfilePath,
            Profile(call.PlayerId, language, call.Now, SignInName(call.Store, call.PlayerId))
        );
        call.Player.PrivateProfile.HvUserId = call.PlayerId;
        call.Player.PrivateProfile.PayUserSegment = UserSegment.Newbie;
        items.Grant(call.Store, call.Player, Designs.For(call.Game).StartingItems.ToItemList());
    }
}
