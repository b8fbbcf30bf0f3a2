/*
 * Finds the selected card views and turns a suit and rank into the index of a face in the deck.
 * The index is pure arithmetic, so it holds only while the deck lists its faces in the order of
 * SpadesDecks.SuitOrder, Two to Ace within each suit.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Table.Cards;

public interface ISpadesCardViewFactory : ICardViewFactory<SpadesSuit, SpadesRank, SpadesCardView>
{
    IReadOnlyList<SpadesCardView> GetSelectedCardViews();
}

/// <summary>The deck's faces: diamonds Two to Ace at 0 to 12, then hearts, spades and clubs.</summary>
public sealed class SpadesCardViewFactory
    : BaseCardViewFactory<SpadesSuit, SpadesRank, SpadesCardView>,
        ISpadesCardViewFactory
{
    public IReadOnlyList<SpadesCardView> GetSelectedCardViews() => CardViews.FindAll(view => view.IsSelected);

    /// <summary>
    /// Each suit takes 13 places: the Two of Hearts is 2 + 11 = 13 and the Ace of Clubs is 14 + 37
    /// = 51. An undefined rank or suit gives -1.
    /// </summary>
    public static int SpriteIndexOf(SpadesSuit suit, SpadesRank rank) =>
        rank is < SpadesRank.Two or > SpadesRank.Ace
            ? -1
            : suit switch
            {
                SpadesSuit.Diamonds => (int)rank - 2,
                SpadesSuit.Hearts => (int)rank + 11,
                SpadesSuit.Spades => (int)rank + 24,
                SpadesSuit.Clubs => (int)rank + 37,
                _ => -1,
            };

    protected override int GetSpriteIndexByCardValues(SpadesSuit suit, SpadesRank rank) => SpriteIndexOf(suit, rank);
}
