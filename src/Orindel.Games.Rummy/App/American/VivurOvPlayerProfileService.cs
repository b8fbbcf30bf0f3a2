/*
 * Recasts the bots of a first match in the caller's dictionary, and leaves it alone unless the
 * FTUE is enabled.
 */
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Profile;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvPlayerProfileService : PlayerProfileService
{
    public void ReplacePublicProfileForFtueBots(IDictionary<string, PublicProfile> profiles)
    {
        if (IsFtueEnabled())
            Bots.CastFirstMatch(profiles, CreateFtuePlayerBotPublicProfile);
    }

    /// <summary>
    /// The gender's enum name becomes part of the avatar id: a value named X gives Avatar_X_15.
    /// </summary>
    private static PublicProfile CreateFtuePlayerBotPublicProfile(string uid, AvatarGenderEnum gender, string name) =>
        BotProfiles.CreateNamed(uid, name, $"Avatar_{gender}_15");
}
