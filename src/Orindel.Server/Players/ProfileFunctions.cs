/*
 * Lets players change the name, picture and region on their public profile. Each function checks
 * the requested value and throws a RefusedException on a bad one before anything is assigned, so
 * the old values stay. A new name or picture also stamps the time of the change; a new region does
 * not.
 */
using Orindel.Server.Functions;
using Orindel.Server.Identity;
using Orindel.Shared.Profile;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Players;

internal sealed class SetPlayerNameFunction : BackendFunction<SetPlayerName.RequestPayload>
{
    protected override void Handle(Call call, SetPlayerName.RequestPayload request)
    {
        if (request.PlayerName is not { } name || !PlayerNameConstants.IsValid(name))
            throw new RefusedException("The name is not valid.");

        // Both names get the same text, as they do in NewPlayer.Profile, so that they do not drift
        // apart here.
        var profile = call.Player.PublicProfile;
        (profile.PlayerName, profile.PrivatePlayerName, profile.PlayerNameLastChange) = (name, name, call.Now);
    }
}

internal sealed class SetAvatarFunction : BackendFunction<SetAvatar.RequestPayload>
{
    protected override void Handle(Call call, SetAvatar.RequestPayload request)
    {
        // Without a source the picture must match the game's own pattern; with one, a single
        // linked provider must match both the source and the address, so one provider's id with
        // another's photo is refused.
        if (request.Avatar is not { } avatar || !IsAllowed(call, avatar, request.AvatarSource))
            throw new RefusedException("The picture is neither one of the game's nor the player's own.");

        var profile = call.Player.PublicProfile;
        (profile.Avatar, profile.AvatarSource, profile.AvatarLastChange) = (avatar, request.AvatarSource, call.Now);
    }

    // Other players' clients fetch an address, so it must be the one that the linked provider gave.
    private static bool IsAllowed(Call call, string avatar, string? source) =>
        source is null
            ? PlayerAvatarConstants.GameAvatarRegex.IsMatch(avatar)
            : new Accounts(call.Store)
                .Describe(call.PlayerId)
                .Providers.Any(provider => provider.ProviderId == source && provider.PhotoUrl == avatar);
}

internal sealed class SetPlayerRegionFunction : BackendFunction<SetPlayerRegion.RequestPayload>
{
    protected override void Handle(Call call, SetPlayerRegion.RequestPayload request) =>
        call.Player.PublicProfile.Region = PlayerRegions.AllRegions.Contains(request.PlayerRegion)
            ? request.PlayerRegion
            : throw new RefusedException("There is no such region.");
}
