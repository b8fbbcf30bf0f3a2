/*
 * Creates the table's cards and finds the picture of each in the deck's list of sprites, whose
 * order is that of RommeDecks.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Cards;

public sealed class RommeCardViewFactory
    : BaseCardViewFactory<RommeSuit, RommeRank, RommeCardView>,
        IRommeCardViewFactory
{
    /// <summary>
    /// For the suit with value 1 the two has index 13 and the ace 25. The joker has 52 whatever its
    /// suit, as it is tested first; an unknown card gives -1.
    /// </summary>
    private const int CardsPerSuit = 13;

    public void SetAllCardsInteractable(bool isInteractable) =>
        CardViews.ForEach(card => card.SetInteractable(isInteractable));

    // Each suit runs from the two to the ace, and the joker comes last.
    protected override int GetSpriteIndexByCardValues(RommeSuit suit, RommeRank rank) =>
        (suit, rank) switch
        {
            (_, RommeRank.Joker) => 4 * CardsPerSuit,
            (RommeSuit.Undefined, _) or (_, RommeRank.Undefined) => -1,
            (_, RommeRank.Ace) => CardsPerSuit * (int)suit + CardsPerSuit - 1,
            _ => CardsPerSuit * (int)suit + (rank - RommeRank.Two),
        };
}
