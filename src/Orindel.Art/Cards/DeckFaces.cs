using Orindel.Art.Symbols;

namespace Orindel.Art.Cards;

/// <summary>The faces of the usual decks, in the order the caller's suits and ranks are listed.</summary>
public static class DeckFaces
{
    public static readonly IReadOnlyList<CardRank> TwoToAce =
    [
        .. NumbersFrom(CardRank.Two),
        CardRank.Jack,
        CardRank.Queen,
        CardRank.King,
        CardRank.Ace,
    ];

    /// <summary>The tarot's suits count from One up to Ten, then the jack, the knight, the queen and the king.</summary>
    public static readonly IReadOnlyList<CardRank> OneToKing =
    [
        .. NumbersFrom(CardRank.One),
        CardRank.Jack,
        CardRank.Knight,
        CardRank.Queen,
        CardRank.King,
    ];

    /// <summary>Every suit with every rank, suit by suit.</summary>
    public static IEnumerable<CardFace> Suited(IEnumerable<SuitSymbol> suits, IEnumerable<CardRank> ranks) =>
        from suit in suits
        from rank in ranks
        select CardFace.Of(suit, rank);

    /// <summary>The 21 trumps, the little one first.</summary>
    public static IEnumerable<CardFace> Trumps => Enumerable.Range(1, 21).Select(CardFace.Trump);

    private static IEnumerable<CardRank> NumbersFrom(CardRank first) =>
        Enumerable.Range((int)first, CardRank.Ten - first + 1).Select(number => (CardRank)number);
}
