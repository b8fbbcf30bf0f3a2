using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.Tricks;

namespace Orindel.Games.Skat.Rules;

/// <summary>
/// Skat's tricks for the solver, seen from one seat: follow the suit led, trumps being a suit of their own. A trump or
/// suit game counts the card points; null counts the declarer's first trick, which loses it; Ramsch counts only the
/// points the seat itself takes, for every other seat plays against it.
/// </summary>
public readonly struct SkatTrickRules : ITrickRules
{
    private const int TrumpSuit = 4;
    private const int NullTrick = 1000;

    private readonly SimSkatAnnounceGameTypeAction game;
    private readonly int declarer;
    private readonly int seat;
    private readonly UInt128[] suits;
    private readonly int[] suitOf;
    private readonly int[] strength;

    public SkatTrickRules(SimSkatAnnounceGameTypeAction game, int declarer, int seat)
    {
        (this.game, this.declarer, this.seat) = (game, declarer, seat);
        suitOf =
        [
            .. Enumerable
                .Range(0, 32)
                .Select(card => SimSkatHelper.IsTrump(card, game) ? TrumpSuit : SimSkatHelper.CardSuit(card)),
        ];
        strength = [.. Enumerable.Range(0, 32).Select(card => SimSkatHelper.CardOrder(card, card, game))];
        var of = suitOf;
        suits =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(suit => CardSet.Of(Enumerable.Range(0, 32).Where(card => of[card] == suit))),
        ];
    }

    public int Seats => 3;

    public bool CountsTricks => game == SimSkatAnnounceGameTypeAction.NullGame;

    private bool IsRamsch => game == SimSkatAnnounceGameTypeAction.Ramsch;

    public bool IsMax(int other) => IsRamsch ? other == seat : other == declarer == (seat == declarer);

    public int Next(int other) => (other + 1) % 3;

    public UInt128 Legal(UInt128 hand, ReadOnlySpan<int> trick, UInt128 @out)
    {
        if (trick.Length == 0)
            return hand;
        var following = hand & suits[suitOf[trick[0]]];
        return following != UInt128.Zero ? following : hand;
    }

    public int Winner(ReadOnlySpan<int> trick)
    {
        var best = 0;
        for (var at = 1; at < trick.Length; at++)
            if (
                SimSkatHelper.CardOrder(trick[at], trick[0], game)
                > SimSkatHelper.CardOrder(trick[best], trick[0], game)
            )
                best = at;
        return best;
    }

    public int Value(
        ReadOnlySpan<int> trick,
        ReadOnlySpan<int> seats,
        int winner,
        bool isLast,
        ReadOnlySpan<int> tricksWon
    )
    {
        var taker = seats[winner];
        if (game == SimSkatAnnounceGameTypeAction.NullGame)
            return taker != declarer || tricksWon[declarer] > 0 ? 0
                : IsMax(declarer) ? -NullTrick
                : NullTrick;

        var points = 0;
        foreach (var card in trick)
            points += SimSkatHelper.CardValue(card);
        if (IsRamsch)
            return taker == seat ? -points : 0;
        return IsMax(taker) ? points : -points;
    }

    public int Suit(int card) => suitOf[card];

    public int Strength(int card) => strength[card];

    public int Points(int card) => SimSkatHelper.CardValue(card);

    /// <summary>The cards of a suit as a trick sees it.</summary>
    public UInt128 SuitCards(int suit) => suits[suit];
}
