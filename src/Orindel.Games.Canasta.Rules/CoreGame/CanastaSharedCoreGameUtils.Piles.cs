using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.CoreGame;

public static partial class CanastaSharedCoreGameUtils
{
    public static bool IsDiscardPileBlocked(ICanastaCard? topDiscardPileCard) =>
        topDiscardPileCard is not null && (IsBlackThree(topDiscardPileCard) || IsWildCard(topDiscardPileCard));

    /// <summary>A wild card or a red three anywhere in the pile freezes it.</summary>
    public static bool IsDiscardPileFrozen(IEnumerable<ICanastaCard>? discardPileCards) =>
        discardPileCards?.Any(card => IsWildCard(card) || IsRedThree(card)) ?? false;

    public static bool IsCardAbleToMeldOnMeldArea(
        IEnumerable<IEnumerable<ICanastaCard>> meldPilesCards,
        ICanastaCard topDiscardPileCard
    ) => meldPilesCards.Any(meld => IsValidMeld(topDiscardPileCard, meld, false, false));

    /// <summary>
    /// Whether a player may take the discard pile, given the melds of their side. A frozen pile needs a new meld of
    /// the top card with two naturals from the hand; without a canasta the side must keep two cards in hand after.
    /// </summary>
    public static bool CanDiscardPileBePickedUp(
        IReadOnlyList<ICanastaCard>? discardPileCards,
        IReadOnlyCollection<ICanastaCard> playerHandPileCards,
        IReadOnlyList<IReadOnlyCollection<ICanastaCard>> meldPilesCards
    )
    {
        if (discardPileCards is null || discardPileCards.Count == 0)
            return false;
        var top = discardPileCards[^1];
        if (IsDiscardPileBlocked(top))
            return false;
        var frozen = IsDiscardPileFrozen(discardPileCards);
        var newMeld = GetPossibleMelds([.. playerHandPileCards, top], false, !frozen)
            .Any(meld => meld.Any(card => card.Id == top.Id));
        var layOff = IsCardAbleToMeldOnMeldArea(meldPilesCards, top);
        var held = playerHandPileCards.Count + discardPileCards.Count(card => card.Id != top.Id);

        const int canasta = CanastaCoreGameSettings.NumberOfCanastaCards;
        var meldOfRank = meldPilesCards.FirstOrDefault(meld => meld.Any(card => card.Rank == top.Rank));
        var keep = HasCanasta(meldPilesCards) || meldOfRank is not null && meldOfRank.Count + 1 >= canasta ? 0 : 2;

        if (!frozen && layOff && held >= keep)
            return true;
        return newMeld && held - 2 >= keep;
    }

    /// <summary>Black threes may be melded only to go out: every candidate holds them and at most one card is left.</summary>
    public static bool IsBlackThreeMeldAllowed(IReadOnlyCollection<ICanastaCard> playerHandCards)
    {
        var candidates = GetPossibleMelds(playerHandCards, true, true);
        var withBlackThree = candidates
            .Where(meld => meld.Any(IsBlackThree))
            .OrderByDescending(meld => meld.Count)
            .ToList();
        return candidates.All(meld => meld.Any(IsBlackThree))
            && withBlackThree.Count > 0
            && playerHandCards.Count - withBlackThree[0].Count < 2;
    }
}
