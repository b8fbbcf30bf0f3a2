/*
 * Adds up a single number for a hand, so that hands can be compared when bidding. Trump length and
 * strength are counted first, then the Excuse, then each plain suit for its faces and its length;
 * the hand is only read, and its order does not matter.
 */
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// What a hand is worth for bidding, on the scale of the evaluated hand scores: oudlers, trumps, high faces and the
/// shape of the plain suits.
/// </summary>
internal static class TarotHandWorth
{
    public static int Of(IReadOnlyList<TarotCardVo> hand)
    {
        var trumps = hand.Where(card => card.Suit == TarotSuit.Trump).ToList();
        var worth = trumps.Count * 2 + trumps.Count(card => card.Rank >= TarotRank.Sixteen);
        if (trumps.Any(card => card.Rank == TarotRank.TwentyOne))
            worth += 10;
        if (trumps.Any(card => card.Rank == TarotRank.One))
            worth +=
                trumps.Count >= 6 ? 8
                : trumps.Count >= 4 ? 4
                : 0;
        if (hand.Any(card => card.Rank == TarotRank.Excuse))
            worth += 8;
        foreach (var suit in Orindel.Games.Tarot.Rules.CoreGame.TarotCoreGameSettings.PipSuits)
        {
            var cards = hand.Where(card => card.Suit == suit).ToList();
            var hasKing = cards.Any(card => card.Rank == TarotRank.King);
            var hasQueen = cards.Any(card => card.Rank == TarotRank.Queen);
            // The faces of a suit add up, but king and queen together give 10, more than the 6 and
            // 3 they give apart.
            worth +=
                hasKing ? (hasQueen ? 10 : 6)
                : hasQueen ? 3
                : 0;
            worth += cards.Any(card => card.Rank == TarotRank.Knight) ? 2 : 0;
            worth += cards.Any(card => card.Rank == TarotRank.Jack) ? 1 : 0;
            // Both short and long suits score; two to four cards add nothing. A lone king makes 6
            // + 3 = 9.
            worth += cards.Count switch
            {
                0 => 6,
                1 => 3,
                >= 6 => 7,
                5 => 5,
                _ => 0,
            };
        }
        return worth;
    }
}
