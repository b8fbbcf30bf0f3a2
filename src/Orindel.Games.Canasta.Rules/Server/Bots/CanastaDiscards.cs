using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Games.Canasta.Rules.Server.Bots;

/// <summary>
/// Picks the discard that costs least: loners before pairs, pairs before sets, wild cards last and the cheapest card
/// of a kind first. A card with which the next player surely takes the pile, by laying it off on a meld of theirs or
/// by melding it with cards they are known to hold, ranks behind the loners at medium, and behind every card but the
/// wild ones at default; a black three, which blocks the pile, goes before it.
/// </summary>
internal static class CanastaDiscards
{
    public static CanastaCardVo Choose(CanastaBotView view, CanastaBotLevel level) =>
        view
            .Hand.Where(view.MayDiscard)
            .OrderBy(card => Cost(view, card, level))
            .ThenBy(card => GetCardScoreValue(card))
            .ThenBy(card => card.Id)
            .First();

    private static double Cost(CanastaBotView view, CanastaCardVo card, CanastaBotLevel level)
    {
        if (IsWildCard(card))
            return 10;
        // Black threes meld only to go out: they are no set to keep, but the one discard the pile cannot be taken with.
        if (IsBlackThree(card) && level != CanastaBotLevel.Easy)
            return 1.2;
        var kind = view.Hand.Count(other => other.Rank == card.Rank);
        if (level == CanastaBotLevel.Easy || !IsSureTake(view, card))
            return kind;
        return level == CanastaBotLevel.Strong ? 5 : Math.Max(kind, 1.5);
    }

    /// <summary>
    /// Whether the next player can take the pile with the card by what everyone sees: it lays off on a meld of their
    /// side while the pile is not frozen, or they hold the cards to meld it, taken up with the pile before; and they
    /// keep the cards in hand that the rules ask of a side without a canasta. A black three blocks the pile.
    /// </summary>
    public static bool IsSureTake(CanastaBotView view, CanastaCardVo card)
    {
        if (IsBlackThree(card) || IsWildCard(card))
            return false;
        var frozen = IsDiscardPileFrozen(view.Discards);
        var melds = view.MeldsOf(view.TeamOf(view.Next)).Select(meld => meld.Cards).ToList();
        var held = view.HandCount(view.Next) + view.Discards.Count;
        var ofRank = melds.Find(meld => meld.Exists(other => other.Rank == card.Rank));
        var keep =
            HasCanasta(melds) || ofRank is not null && ofRank.Count + 1 >= CanastaCoreGameSettings.NumberOfCanastaCards
                ? 0
                : 2;
        if (!frozen && held >= keep && melds.Exists(meld => IsValidMeld(card, meld, false, false)))
            return true;
        var known = view.KnownHand(view.Next).ToList();
        var pairs = known.Count(other => other.Rank == card.Rank && IsNaturalCard(other));
        return held - 2 >= keep && (pairs >= 2 || !frozen && pairs >= 1 && known.Exists(IsWildCard));
    }
}
