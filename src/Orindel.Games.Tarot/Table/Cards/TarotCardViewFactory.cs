/*
 * Finds the picture of a card in the deck's sprite list from its suit and rank. Index 0 is the
 * Excuse, 1 to 56 are the four suits of 14 cards, 57 to 77 the trumps, and -1 means that the pair
 * has no picture. The order must match the order of faces in TarotDecks.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Cards;

public interface ITarotCardViewFactory : ICardViewFactory<TarotSuit, TarotRank, TarotCardView>;

public sealed class TarotCardViewFactory
    : BaseCardViewFactory<TarotSuit, TarotRank, TarotCardView>,
        ITarotCardViewFactory
{
    private const int CardsPerSuit = 14;
    /// <summary>
    /// The trump's rank is added to this, so trump One lands on 57, right after the last suit card.
    /// </summary>
    private const int FirstTrump = 56;

    /// <summary>The Excuse, then diamonds, hearts, spades and clubs from One to King, then the trumps.</summary>
    public static int SpriteIndexOf(TarotSuit suit, TarotRank rank) =>
        (suit, rank) switch
        {
            (_, TarotRank.Excuse) => 0,
            (TarotSuit.Trump, >= TarotRank.One and <= TarotRank.TwentyOne) => FirstTrump + (int)rank,
            (>= TarotSuit.Diamonds and <= TarotSuit.Clubs, _) when SuitPosition(rank) >= 0 => 1
                + CardsPerSuit * (int)suit
                + SuitPosition(rank),
            _ => -1,
        };

    protected override int GetSpriteIndexByCardValues(TarotSuit suit, TarotRank rank) => SpriteIndexOf(suit, rank);

    /// <summary>
    /// The place within a suit, from 0 for One to 13 for King, or -1 for ranks that a suit lacks,
    /// such as Eleven. With Clubs as 3, the king of clubs gets 1 + 14 * 3 + 13 = 56.
    /// </summary>
    private static int SuitPosition(TarotRank rank) =>
        rank switch
        {
            >= TarotRank.One and <= TarotRank.Ten => (int)rank - 1,
            >= TarotRank.Jack and <= TarotRank.King => 10 + (rank - TarotRank.Jack),
            _ => -1,
        };
}
