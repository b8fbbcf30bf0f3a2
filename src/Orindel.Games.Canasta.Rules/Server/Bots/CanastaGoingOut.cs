using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Games.Canasta.Rules.Server.Bots;

internal static class CanastaGoingOut
{
    private const int Canasta = CanastaCoreGameSettings.NumberOfCanastaCards;
    private const int MaxWild = CanastaCoreGameSettings.NumberOfMeldMaxWildCards;

    /// <summary>
    /// Whether the side may go out and the hand can be played down to one card to discard this turn: naturals onto
    /// the side's melds or into melds of their own, with the wild cards filling pairs and then any meld with room.
    /// A natural canasta has room for one, the last laid before the discard.
    /// </summary>
    public static bool IsWithinReach(CanastaBotView view)
    {
        var melds = view.MeldsOf(view.Team).ToList();
        var makesCanasta =
            melds.Exists(meld => meld.Cards.Count + view.Hand.Count(card => SameRank(card, meld)) >= Canasta)
            || HasCanasta(view.Hand);
        if (!view.HasCanasta(view.Team) && !makesCanasta)
            return false;

        var wilds = view.Hand.Count(IsWildCard);
        // A natural canasta takes a wild card only as the last before the discard that goes out.
        var room =
            melds.Where(meld => !IsNaturalCanasta(meld.Cards)).Sum(meld => MaxWild - meld.Cards.Count(IsWildCard))
            + (melds.Exists(meld => IsNaturalCanasta(meld.Cards)) ? 1 : 0);
        var left = 0;
        foreach (var group in view.Hand.Where(card => !IsWildCard(card)).GroupBy(card => card.Rank))
        {
            var count = group.Count();
            if (melds.Exists(meld => group.Any(card => SameRank(card, meld))) || count >= 3)
                continue;
            if (count == 2 && wilds > 0 && group.Key != CanastaRank.Three)
            {
                wilds--;
                room += MaxWild - 1;
                continue;
            }
            left += count;
        }
        return left + Math.Max(0, wilds - room) <= 1;
    }

    private static bool SameRank(CanastaCardVo card, CanastaMeld meld) =>
        !IsWildCard(card) && meld.Cards.Exists(c => !IsWildCard(c) && c.Rank == card.Rank && !IsBlackThree(c));
}
