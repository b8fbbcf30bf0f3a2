/*
 * Gives the shared card view its Tarot side: which card counts as hidden, what a reset leaves
 * behind, and the short texts for suits and ranks. Hidden cards are those with an undefined rank,
 * the state in which a reset card or a dog card given to an opponent is left.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Cards;

public enum TarotCardShadowType
{
    None = 0,
    Default = 1,
    Dragging = 2,
    LocalPlayerHand = 3,
}

public sealed class TarotCardShadow : CardShadow<TarotCardShadowType>;

/// <summary>One of the 78 cards. Its veil tells that it cannot be played now.</summary>
public sealed class TarotCardView : CardView<TarotSuit, TarotRank>, ITarotCard
{
    /// <summary>
    /// Only the rank is asked: a card with a known suit but no rank still counts as hidden.
    /// </summary>
    public override bool IsObfuscated => Rank == TarotRank.Undefined;

    public override void Reset()
    {
        base.Reset();
        IsInteractable = false;
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (TarotRank.Undefined, TarotSuit.Undefined);

    protected override string GetSuitString(TarotSuit suit) =>
        suit switch
        {
            TarotSuit.Diamonds => "♦",
            TarotSuit.Hearts => "♥",
            TarotSuit.Spades => "♠",
            TarotSuit.Clubs => "♣",
            TarotSuit.Trump => "☆",
            _ => "",
        };

    /// <summary>
    /// From Two to TwentyOne the text is the enum's own number, so those values must equal the
    /// printed rank. One reads "A" in the trumps as well.
    /// </summary>
    protected override string GetRankString(TarotRank rank) =>
        rank switch
        {
            TarotRank.Undefined => "?",
            TarotRank.Excuse => "X",
            TarotRank.One => "A",
            >= TarotRank.Two and <= TarotRank.TwentyOne => $"{(int)rank}",
            TarotRank.Jack => "J",
            TarotRank.Knight => "C",
            TarotRank.Queen => "Q",
            TarotRank.King => "K",
            _ => "",
        };
}
