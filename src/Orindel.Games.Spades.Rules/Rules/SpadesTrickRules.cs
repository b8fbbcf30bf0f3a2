using Orindel.Shared.Tricks;

namespace Orindel.Games.Spades.Rules.Rules;

/// <summary>
/// Spades' tricks for the solver: follow the suit led, spades trump and may lead once broken. A trick is worth what it
/// does to the round's score, for the seat's team against the others: tricks towards the bid, bags beyond it and the
/// penalty they near, and a nil lost. Worth is given trick by trick as the bid is neared, and put right at the last.
/// </summary>
/// <remarks>Cards are numbered by suit, thirteen to a suit from the two up; spades are the last suit.</remarks>
/// <param name="teams">Two partnerships, seats 0 and 2 against 1 and 3, or four seats playing alone.</param>
public readonly struct SpadesTrickRules(
    int teams,
    IReadOnlyList<int> bids,
    IReadOnlyList<bool> blindNil,
    IReadOnlyList<int> bagsBefore,
    int seat
) : ITrickRules
{
    public const int SpadesSuit = 3;
    private const int TowardsBid = 15;
    private const int Bag = 5;

    private static readonly UInt128[] suits =
    [
        .. Enumerable.Range(0, 4).Select(suit => CardSet.Of(Enumerable.Range(suit * 13, 13))),
    ];

    private const int Players = SpadesCoreGameConfig.NumberOfPlayers;

    private SpadesCoreGameConfigValues Values => SpadesCoreGameConfig.GetConfigValuesByTeamCount(teams)!;

    public int Seats => Players;

    public bool CountsTricks => true;

    public bool IsMax(int other) => other % teams == seat % teams;

    public int Next(int other) => (other + 1) % Players;

    public UInt128 Legal(UInt128 hand, ReadOnlySpan<int> trick, UInt128 @out)
    {
        if (trick.Length > 0)
        {
            var following = hand & suits[trick[0] / 13];
            return following != UInt128.Zero ? following : hand;
        }
        var others = hand & ~suits[SpadesSuit];
        return (@out & suits[SpadesSuit]) != UInt128.Zero || others == UInt128.Zero ? hand : others;
    }

    public int Winner(ReadOnlySpan<int> trick)
    {
        var best = 0;
        for (var at = 1; at < trick.Length; at++)
        {
            var (card, top) = (trick[at], trick[best]);
            if (card / 13 == top / 13 ? card > top : card / 13 == SpadesSuit)
                best = at;
        }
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
        var values = Values;
        var taker = seats[winner];
        var team = taker % teams;
        var before = TeamTricks(team, tricksWon);
        var delta = Shaped(team, before + 1) - Shaped(team, before);
        if (bids[taker] == 0 && tricksWon[taker] == 0)
            delta -= 2 * (blindNil[taker] ? values.BlindNilScore : values.NilScore);
        var value = Weight(team) * delta;
        if (!isLast)
            return value;

        for (var other = 0; other < teams; other++)
        {
            var taken = TeamTricks(other, tricksWon) + (other == team ? 1 : 0);
            value += Weight(other) * (Exact(other, taken) - Shaped(other, taken));
        }
        return value;
    }

    public int Suit(int card) => card / 13;

    public int Strength(int card) => card;

    public int Points(int card) => 0;

    public static UInt128 SuitCards(int suit) => suits[suit];

    /// <summary>The team's own score counts fully; each other team's against it by its share.</summary>
    private int Weight(int team) => seat % teams == team ? teams - 1 : -1;

    private int TeamTricks(int team, ReadOnlySpan<int> tricksWon)
    {
        var taken = 0;
        for (var other = 0; other < Players; other++)
            if (other % teams == team)
                taken += tricksWon[other];
        return taken;
    }

    private int TeamBid(int team)
    {
        var bid = 0;
        for (var other = 0; other < Players; other++)
            if (other % teams == team)
                bid += bids[other];
        return bid;
    }

    private int Shaped(int team, int taken)
    {
        var bid = TeamBid(team);
        return TowardsBid * Math.Min(taken, bid) - Bag * Math.Max(0, taken - bid);
    }

    /// <summary>The team's contract as the round's score has it, the penalty of its bags included.</summary>
    private int Exact(int team, int taken)
    {
        var values = Values;
        var bid = TeamBid(team);
        if (taken < bid)
            return -values.BagScore * bid;
        var bags = taken - bid;
        var penalties =
            (bagsBefore[team] + bags) / values.BagPenaltyThreshold - bagsBefore[team] / values.BagPenaltyThreshold;
        return values.BagScore * bid + values.BagOvertrickScore * bags + penalties * values.BagPenalty;
    }
}
