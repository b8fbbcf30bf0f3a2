/*
 * Builds a match model with the app's own player first and up to three bots behind, all marked as
 * active humans. The player's profile comes from the profile service, those of the bots from the
 * names listed here.
 */
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.CoreGame;

namespace Orindel.Gallery.Samples;

/// <summary>A match that the sample's player plays from the first seat, against named bots, all of them at the table.</summary>
internal static class SampleMatch
{
    private static readonly (string Name, string Avatar)[] Bots =
    [
        ("Greta", "Avatar_Female_4"),
        ("Kurt", "Avatar_Male_3"),
        ("Yvonne", "Avatar_Female_9"),
    ];

    public static MatchModel Against(HeadlessApp app, int bots)
    {
        var me = app.PlayerId;
        // Bot ids are letters: two bots give "a" and "b".
        var ids = Enumerable.Range(0, bots).Select(bot => $"{(char)('a' + bot)}").ToList();
        var match = new MatchModel { Match = new() { PlayerOrder = [me, .. ids] } };
        foreach (var id in match.Match.PlayerOrder)
            match.Match.GameStatus.PlayerStatus[id] = (int)CoreGamePlayerStatus.HumanActive;
        match.PublicProfiles[me] = app.Resolve<IPlayerProfileService>().MyPublicProfile;
        // Zip stops at the shorter list, so a fourth bot would sit in the player order without a
        // profile.
        foreach (var (id, (name, avatar)) in ids.Zip(Bots))
            match.PublicProfiles[id] = BotProfiles.CreateNamed(id, name, avatar);
        return match;
    }
}
