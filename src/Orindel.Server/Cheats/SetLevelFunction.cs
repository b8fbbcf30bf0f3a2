/*
 * Checks the wanted level against the number of levels in the game's design, then changes level,
 * XP, pending rewards and scaling tier together so that they agree.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Shop;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Cheats;

/// <summary>Puts the player at the start of a level, which pays no level-up rewards.</summary>
internal sealed class SetLevelFunction : CheatFunction<SetLevel.RequestPayload>
{
    protected override void Cheat(Call call, SetLevel.RequestPayload request)
    {
        var levels = Designs.For(call.Game).Levels.Length;
        if (request.LevelToSet < 1 || request.LevelToSet > levels)
            throw new RefusedException($"The level must be from 1 to {levels}.");
        var profile = call.Player.PublicProfile;
        (profile.Level, profile.Xp) = (request.LevelToSet, 0);
        // Drops only what lies above the new level: when set to 5, pending entries 6 and 7 go,
        // while 3 and 5 stay.
        call.Player.PrivateProfile.PendingLevelUpRewards.RemoveAll(level => level > request.LevelToSet);
        call.Player.PrivateProfile.EcoScalingTiers[EcoScalingIds.LevelScalingGroupId] = LevelLadder.ScalingTier(
            profile.Level
        );
    }
}
