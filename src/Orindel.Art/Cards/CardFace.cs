using Orindel.Art.Symbols;

namespace Orindel.Art.Cards;

public enum CardKind
{
    Suited,
    Joker,

    /// <summary>A numbered trump of the tarot.</summary>
    Trump,

    /// <summary>The tarot's fool, which belongs to no suit.</summary>
    Excuse,
}

/// <summary>The ranks that decks print. A tarot's suits count from One, where other decks have an ace.</summary>
public enum CardRank
{
    One = 1,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Knight,
    Queen,
    King,
    Ace,
}

/// <summary>What one card shows, whatever the deck's design: a suit and rank, a joker, a trump or the excuse.</summary>
/// <param name="Number">The trump's number, 1 to 21.</param>
public readonly record struct CardFace(CardKind Kind, SuitSymbol Suit, CardRank Rank, int Number = 0)
{
    public static CardFace Joker => new(CardKind.Joker, default, default);

    public static CardFace Excuse => new(CardKind.Excuse, default, default);

    public static CardFace Of(SuitSymbol suit, CardRank rank) => new(CardKind.Suited, suit, rank);

    public static CardFace Trump(int number) =>
        number is >= 1 and <= 21
            ? new(CardKind.Trump, default, default, number)
            : throw new ArgumentOutOfRangeException(nameof(number), number, "Trumps count from 1 to 21.");

    /// <summary>A short name such as "QH", "10S", "Jo", "T21" or "Ex", which also names its sprite.</summary>
    public override string ToString() =>
        Kind switch
        {
            CardKind.Joker => "Jo",
            CardKind.Excuse => "Ex",
            CardKind.Trump => $"T{Number}",
            _ => $"{Rank}{"CSHD"[(int)Suit]}",
        };
}
