using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.CoreGame.Players;

public static class SeatProfiles
{
    public static bool IsReplacedByBot(this MatchModel match, int seat) =>
        match.GetPlayerStatus(seat) == CoreGamePlayerStatus.HumanReplacedByAgent;

    /// <summary>A player who has left is shown as the bot that plays on for them.</summary>
    public static PublicProfile? GetSeatProfile(this IPlayerProfileService profiles, MatchModel match, int seat)
    {
        var id = match.Match.PlayerOrder[seat];
        return match.IsReplacedByBot(seat)
            ? profiles.CreateBotPublicProfile(id)
            : match.PublicProfiles.GetValueOrDefault(id);
    }
}
