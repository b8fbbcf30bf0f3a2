namespace Orindel.Shared.Tricks;

/// <summary>
/// What the solver needs to know of one trick game, for one deal: cards are numbered from 0 below 128, and a hand is
/// a bit set of them.
/// </summary>
public interface ITrickRules
{
    /// <summary>The seats that play a card to each trick.</summary>
    int Seats { get; }

    /// <summary>Whether the seat plays on the searching side.</summary>
    bool IsMax(int seat);

    /// <summary>The seat that plays after this one.</summary>
    int Next(int seat);

    /// <summary>The cards of the hand that may go to the trick as it stands; <paramref name="out"/> holds every card
    /// that has left the hands, the trick's own included.</summary>
    UInt128 Legal(UInt128 hand, ReadOnlySpan<int> trick, UInt128 @out);

    /// <summary>The position in a full trick of the card that takes it.</summary>
    int Winner(ReadOnlySpan<int> trick);

    /// <summary>
    /// What a full trick is worth to the searching side. <paramref name="tricksWon"/> holds, by seat, the tricks taken
    /// before this one; games whose worth depends on them say so with <see cref="CountsTricks"/>.
    /// </summary>
    int Value(ReadOnlySpan<int> trick, ReadOnlySpan<int> seats, int winner, bool isLast, ReadOnlySpan<int> tricksWon);

    /// <summary>Whether a trick's worth depends on the tricks taken before it, so that a position must know them.</summary>
    bool CountsTricks { get; }

    /// <summary>The suit of a card as a trick sees it (trumps are one suit), and its strength within that suit.</summary>
    int Suit(int card);

    int Strength(int card);

    /// <summary>What a card brings to the trick that takes it; cards that differ in it are never interchangeable.</summary>
    int Points(int card);
}
