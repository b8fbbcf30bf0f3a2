using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.Tricks;

namespace Orindel.Games.Tarot.Rules.CoreGame;

/// <summary>
/// Tarot's tricks for the solver: follow the suit led, else trump, over the highest trump where one can; the Excuse
/// goes anywhere and stays with its side but in the last trick. It counts the card points in halves, the Petit as more
/// than its points for the oudler it is, and the Petit in the last trick as its bonus.
/// </summary>
/// <remarks>Cards are numbered by suit, fourteen to a colour, then the trumps from the Petit up, and the Excuse last.</remarks>
public readonly struct TarotTrickRules(int players, int taker, int partner, int seat) : ITrickRules
{
    public const int Petit = 56;
    public const int Excuse = 77;
    private const int TrumpSuit = 4;
    private const int ExcuseSuit = 5;
    private const int PetitAsOudler = 14;

    // A card point that changes sides moves a trick's worth by four, in halves counted for one side and against the
    // other; petit au bout pays ten points to the side that takes the last trick.
    private const int PetitAtTheEnd = 4 * TarotCoreGameSettings.PetitAuBoutBonus;

    private static readonly UInt128 trumps = CardSet.Of(Enumerable.Range(Petit, 21));
    private static readonly UInt128[] colours =
    [
        .. Enumerable.Range(0, 4).Select(suit => CardSet.Of(Enumerable.Range(suit * 14, 14))),
    ];
    private static readonly int[] halfPoints = [.. Enumerable.Range(0, 78).Select(PointsOf)];

    public int Seats => players;

    public bool CountsTricks => false;

    private bool IsAttacker(int other) => other == taker || other == partner;

    public bool IsMax(int other) => IsAttacker(other) == IsAttacker(seat);

    public int Next(int other) => (other - 1 + players) % players;

    public UInt128 Legal(UInt128 hand, ReadOnlySpan<int> trick, UInt128 @out)
    {
        var lead = -1;
        var highestTrump = -1;
        foreach (var card in trick)
        {
            if (card == Excuse)
                continue;
            if (lead < 0)
                lead = card;
            if (card >= Petit)
                highestTrump = Math.Max(highestTrump, card);
        }
        if (lead < 0)
            return hand;

        var excuse = hand & CardSet.Of(Excuse);
        if (lead < Petit && (hand & colours[lead / 14]) is var following && following != UInt128.Zero)
            return following | excuse;
        var held = hand & trumps;
        if (held == UInt128.Zero)
            return hand;
        var over = held & ~((UInt128.One << (highestTrump + 1)) - UInt128.One);
        return (over != UInt128.Zero ? over : held) | excuse;
    }

    public int Winner(ReadOnlySpan<int> trick)
    {
        var best = -1;
        for (var at = 0; at < trick.Length; at++)
        {
            var card = trick[at];
            if (card == Excuse)
                continue;
            if (best < 0)
                best = at;
            else if (
                card >= Petit
                    ? card > trick[best]
                    : trick[best] < Petit && card / 14 == trick[best] / 14 && card > trick[best]
            )
                best = at;
        }
        return Math.Max(best, 0);
    }

    public int Value(
        ReadOnlySpan<int> trick,
        ReadOnlySpan<int> seats,
        int winner,
        bool isLast,
        ReadOnlySpan<int> tricksWon
    )
    {
        var side = IsMax(seats[winner]) ? 1 : -1;
        var value = 0;
        for (var at = 0; at < trick.Length; at++)
        {
            var card = trick[at];
            var points = halfPoints[card] + (card == Petit ? PetitAsOudler + (isLast ? PetitAtTheEnd : 0) : 0);
            value += card == Excuse && !isLast ? (IsMax(seats[at]) ? points : -points) : side * points;
        }
        return value;
    }

    public int Suit(int card) =>
        card == Excuse ? ExcuseSuit
        : card >= Petit ? TrumpSuit
        : card / 14;

    public int Strength(int card) => card;

    public int Points(int card) => halfPoints[card];

    /// <summary>The cards of a suit: a colour 0 to 3, the trumps 4.</summary>
    public static UInt128 SuitCards(int suit) => suit == TrumpSuit ? trumps : colours[suit];

    public static int Index(TarotCardVo card) =>
        card.Rank == TarotRank.Excuse ? Excuse
        : card.Suit == TarotSuit.Trump ? Petit + (int)card.Rank - 1
        : (int)card.Suit * 14 + ((int)card.Rank <= 10 ? (int)card.Rank - 1 : (int)card.Rank - (int)TarotRank.Jack + 10);

    private static int PointsOf(int card) =>
        card switch
        {
            Excuse or Petit or Petit + 20 => 9,
            >= Petit => 1,
            _ => (card % 14) switch
            {
                13 => 9,
                12 => 7,
                11 => 5,
                10 => 3,
                _ => 1,
            },
        };
}
