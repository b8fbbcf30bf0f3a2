/*
 * Turns one seat's round results into the counters a match adds to a player's statistics, with
 * team or solo mode choosing the keys for accurate bids and rounds played.
 */
using Orindel.Games.Spades.Rules.Messages.Server;
using static Orindel.Games.Spades.Rules.SpadesPlayerStatistics;

namespace Orindel.Games.Spades.Rules.Server;

internal static class SpadesStatistics
{
    /// <summary>What a match adds to the statistics of the player in one seat.</summary>
    public static Dictionary<string, long> Of(
        int seat,
        IReadOnlyList<SpadesRoundResult> rounds,
        int acesCut,
        bool isTeamMode
    )
    {
        var bids = rounds
            .Select(round => (Bid: round.PlayerRoundBid![seat], Tricks: round.PlayerRoundTricks![seat]))
            .ToList();
        // A nil that takes no trick counts here and again under SuccessfulNilBids: bids 3, 0, 0
        // with tricks 3, 0, 1 give two accurate bids and one successful nil.
        var accurate = bids.Count(round => round.Bid == round.Tricks);
        return new()
        {
            [TotalTricksTaken] = bids.Sum(round => round.Tricks),
            [AcesCut] = acesCut,
            [isTeamMode ? AccurateBidsTeamMode : AccurateBidsSoloMode] = accurate,
            [SuccessfulNilBids] = bids.Count(round => round is { Bid: 0, Tricks: 0 }),
            [isTeamMode ? RoundsPlayedTeamMode : RoundsPlayedSoloMode] = rounds.Count,
        };
    }
}
