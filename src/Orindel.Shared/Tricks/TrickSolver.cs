namespace Orindel.Shared.Tricks;

/// <summary>
/// Plays a deal out with every card in view: alpha-beta over the cards, the best moves tried first, positions at the
/// start of a trick kept in a table, and of touching cards of one hand only one tried. It looks a number of tricks
/// ahead and counts nothing past them; within a budget of positions it deepens as far as it can.
/// </summary>
public sealed class TrickSolver<TRules>
    where TRules : ITrickRules
{
    private const int Infinity = 1 << 28;
    private const int MaxSeats = 6;
    private const int MaxCards = 80;

    // Small enough to stay out of the large-object heap's way on a host with many threads, each with its own.
    private const int TableBits = 12;

    private static readonly ulong[] cardKeys = Keys(128 * MaxSeats, 1);
    private static readonly ulong[] leaderKeys = Keys(MaxSeats, 2);
    private static readonly ulong[] wonKeys = Keys(MaxSeats * 32, 3);
    private static readonly ulong[] depthKeys = Keys(32, 4);

    [ThreadStatic]
    private static TrickSolver<TRules>? shared;

    private readonly Entry[] table = new Entry[1 << TableBits];
    private readonly UInt128[] hands = new UInt128[MaxSeats];
    private readonly int[] trick = new int[MaxSeats];
    private readonly int[] trickSeats = new int[MaxSeats];
    private readonly int[] won = new int[MaxSeats];
    private readonly int[] weaker = new int[128];
    private readonly int[] suitOf = new int[128];
    private readonly int[] strengthOf = new int[128];
    private readonly int[] pointsOf = new int[128];
    private readonly int[][] moveBuffers = [.. Enumerable.Range(0, MaxCards).Select(_ => new int[MaxCards])];
    private TRules rules = default!;
    private int seats;
    private int trickLength;
    private int leader;
    private UInt128 @out;
    private UInt128 inPlay;
    private int cardsLeft;
    private ulong handKey;
    private int generation;
    private long nodes;
    private long budget;
    private bool isAborted;

    /// <summary>One solver for each thread, so that matches on many threads never share one.</summary>
    public static TrickSolver<TRules> ForThisThread => shared ??= new();

    /// <summary>The positions visited by the last call.</summary>
    public long Nodes => nodes;

    /// <summary>
    /// What each legal card of the seat to move is worth to the searching side, looking at most
    /// <paramref name="tricks"/> tricks ahead and visiting at most about <paramref name="nodeBudget"/> positions.
    /// </summary>
    public IReadOnlyList<(int Card, int Value)> Values(
        TRules rules,
        TrickPosition position,
        int tricks,
        long nodeBudget
    )
    {
        Load(rules, position);
        nodes = 0;
        budget = nodeBudget;
        var seat = position.ToMove(rules);
        var moves = Moves(seat, 0, out var count);
        var representatives = moves[..count].ToArray();
        var legal = CardSet.Cards(rules.Legal(hands[seat], trick.AsSpan(0, trickLength), @out)).ToArray();
        var tricksLeft = (cardsLeft + trickLength + seats - 1) / seats;
        var values = new int[count];
        var best = new int[count];
        for (var depth = Math.Min(1, tricks); depth <= Math.Min(tricks, tricksLeft); depth++)
        {
            isAborted = false;
            for (var index = 0; index < count && !isAborted; index++)
                values[index] = Play(seat, representatives[index], -Infinity, Infinity, depth, 1);
            if (isAborted)
                break;
            values.CopyTo(best, 0);
        }

        return [.. legal.Select(card => (card, best[Array.IndexOf(representatives, Representative(seat, card))]))];
    }

    private void Load(TRules rules, TrickPosition position)
    {
        this.rules = rules;
        seats = rules.Seats;
        if (seats > MaxSeats)
            throw new ArgumentOutOfRangeException(nameof(rules), "The solver plays at most six seats.");
        generation++;
        (leader, trickLength, @out, cardsLeft, handKey, inPlay) = (position.Leader, 0, position.Out, 0, 0, 0);
        for (var seat = 0; seat < seats; seat++)
        {
            hands[seat] = position.Hands[seat];
            won[seat] = position.TricksWon[seat];
            cardsLeft += CardSet.Count(hands[seat]);
            inPlay |= hands[seat];
            foreach (var card in CardSet.Cards(hands[seat]))
                handKey ^= cardKeys[card * MaxSeats + seat];
        }
        var at = leader;
        foreach (var card in position.Trick)
        {
            trickSeats[trickLength] = at;
            trick[trickLength++] = card;
            inPlay |= CardSet.Of(card);
            at = rules.Next(at);
        }
        LinkWeaker();
    }

    /// <summary>The value of the rest of the deal after the seat plays the card, within the window.</summary>
    private int Play(int seat, int card, int alpha, int beta, int depth, int ply)
    {
        var bit = CardSet.Of(card);
        hands[seat] &= ~bit;
        handKey ^= cardKeys[card * MaxSeats + seat];
        @out |= bit;
        cardsLeft--;
        trickSeats[trickLength] = seat;
        trick[trickLength++] = card;

        int value;
        if (trickLength < seats)
            value = Search(rules.Next(seat), alpha, beta, depth, ply);
        else
            value = Complete(alpha, beta, depth, ply);

        trickLength--;
        cardsLeft++;
        @out &= ~bit;
        handKey ^= cardKeys[card * MaxSeats + seat];
        hands[seat] |= bit;
        return value;
    }

    private int Complete(int alpha, int beta, int depth, int ply)
    {
        Span<int> cards = stackalloc int[MaxSeats];
        Span<int> who = stackalloc int[MaxSeats];
        trick.AsSpan(0, seats).CopyTo(cards);
        trickSeats.AsSpan(0, seats).CopyTo(who);
        var winnerAt = rules.Winner(cards[..seats]);
        var winner = who[winnerAt];
        var worth = rules.Value(cards[..seats], who[..seats], winnerAt, cardsLeft == 0, won.AsSpan(0, seats));
        if (cardsLeft == 0 || depth <= 1)
            return worth;

        var leaderBefore = leader;
        foreach (var card in cards[..seats])
            inPlay &= ~CardSet.Of(card);
        (leader, trickLength) = (winner, 0);
        won[winner]++;
        var rest = Search(winner, alpha - worth, beta - worth, depth - 1, ply);
        won[winner]--;
        (leader, trickLength) = (leaderBefore, seats);
        for (var at = 0; at < seats; at++)
        {
            trick[at] = cards[at];
            trickSeats[at] = who[at];
            inPlay |= CardSet.Of(cards[at]);
        }
        return worth + rest;
    }

    private int Search(int seat, int alpha, int beta, int depth, int ply)
    {
        if (++nodes > budget)
            isAborted = true;
        if (isAborted)
            return 0;

        var isMax = rules.IsMax(seat);
        ref var entry = ref table[0];
        ulong key = 0;
        var stored = -1;
        var alphaBefore = alpha;
        var betaBefore = beta;
        if (trickLength == 0)
        {
            key = Key(seat, depth);
            entry = ref table[(int)(key >> (64 - TableBits))];
            if (entry.Key == key && entry.Generation == generation)
            {
                if (entry.Lower >= beta)
                    return entry.Lower;
                if (entry.Upper <= alpha)
                    return entry.Upper;
                if (entry.Lower == entry.Upper)
                    return entry.Lower;
                alpha = Math.Max(alpha, entry.Lower);
                beta = Math.Min(beta, entry.Upper);
                stored = entry.Best;
            }
        }

        var moves = Moves(seat, ply, out var count);
        Order(moves[..count], seat, isMax, stored);
        var best = isMax ? -Infinity : Infinity;
        var bestCard = moves[0];
        for (var index = 0; index < count; index++)
        {
            var value = Play(seat, moves[index], alpha, beta, depth, ply + 1);
            if (isMax ? value > best : value < best)
                (best, bestCard) = (value, moves[index]);
            if (isMax)
                alpha = Math.Max(alpha, best);
            else
                beta = Math.Min(beta, best);
            if (alpha >= beta)
                break;
        }

        if (trickLength == 0 && !isAborted)
        {
            var fresh = entry.Key != key || entry.Generation != generation;
            entry.Key = key;
            entry.Generation = generation;
            entry.Best = (byte)bestCard;
            if (fresh)
                (entry.Lower, entry.Upper) = (-Infinity, Infinity);
            if (best <= alphaBefore)
                entry.Upper = best;
            else if (best >= betaBefore)
                entry.Lower = best;
            else
                entry.Lower = entry.Upper = best;
        }
        return best;
    }

    private ulong Key(int seat, int depth)
    {
        var key = handKey ^ leaderKeys[seat] ^ depthKeys[Math.Min(depth, 31)];
        if (rules.CountsTricks)
            for (var other = 0; other < seats; other++)
                key ^= wonKeys[other * 32 + Math.Min(won[other], 31)];
        return key;
    }

    /// <summary>
    /// The legal cards, one of each run of touching cards of this hand that are worth the same: the cards between them
    /// have been played, so either does what the other does.
    /// </summary>
    private Span<int> Moves(int seat, int ply, out int count)
    {
        var buffer = moveBuffers[ply];
        var legal = rules.Legal(hands[seat], trick.AsSpan(0, trickLength), @out);
        count = 0;
        for (; legal != UInt128.Zero; legal &= legal - UInt128.One)
        {
            var card = (int)UInt128.TrailingZeroCount(legal);
            if (Representative(seat, card) == card)
                buffer[count++] = card;
        }
        return buffer;
    }

    /// <summary>The weakest card of the hand that stands for this one.</summary>
    private int Representative(int seat, int card)
    {
        var hand = hands[seat];
        var points = pointsOf[card];
        var current = card;
        while (true)
        {
            // The next weaker card of the suit still in a hand or on the table.
            var below = weaker[current];
            while (below >= 0 && !CardSet.Has(inPlay, below))
                below = weaker[below];
            if (below < 0 || !CardSet.Has(hand, below) || pointsOf[below] != points)
                return current;
            current = below;
        }
    }

    /// <summary>Links each card in play to the next weaker one of its suit.</summary>
    private void LinkWeaker()
    {
        var cards = CardSet.Cards(inPlay).ToList();
        foreach (var card in cards)
            (suitOf[card], strengthOf[card], pointsOf[card]) = (
                rules.Suit(card),
                rules.Strength(card),
                rules.Points(card)
            );
        foreach (var card in cards)
        {
            var (below, belowStrength) = (-1, int.MinValue);
            var (suit, strength) = (rules.Suit(card), rules.Strength(card));
            foreach (var other in cards)
            {
                var otherStrength = rules.Strength(other);
                if (rules.Suit(other) == suit && otherStrength < strength && otherStrength > belowStrength)
                    (below, belowStrength) = (other, otherStrength);
            }
            weaker[card] = below;
        }
    }

    /// <summary>
    /// The stored best card first; then the cards that take the trick, the cheapest of them first, where the trick is
    /// the other side's, and the cheapest cards where it is not.
    /// </summary>
    private void Order(Span<int> moves, int seat, bool isMax, int stored)
    {
        Span<int> scores = stackalloc int[moves.Length];
        var winnerAt = trickLength > 0 ? rules.Winner(trick.AsSpan(0, trickLength)) : -1;
        var ownTrick = winnerAt >= 0 && rules.IsMax(trickSeats[winnerAt]) == isMax;
        for (var index = 0; index < moves.Length; index++)
        {
            var card = moves[index];
            var points = pointsOf[card];
            var strength = strengthOf[card];
            int score;
            if (card == stored)
                score = int.MaxValue;
            else if (trickLength == 0)
                score = strength * 4 - points;
            else
            {
                trick[trickLength] = card;
                var takes = rules.Winner(trick.AsSpan(0, trickLength + 1)) == trickLength;
                score =
                    ownTrick ? points * 8 - (takes ? 1 : 0)
                    : takes ? 100_000 - strength * 16 - points
                    : -points * 8 - strength;
            }
            scores[index] = score;
        }

        for (var index = 1; index < moves.Length; index++)
        {
            var (card, score) = (moves[index], scores[index]);
            var at = index - 1;
            for (; at >= 0 && scores[at] < score; at--)
                (moves[at + 1], scores[at + 1]) = (moves[at], scores[at]);
            (moves[at + 1], scores[at + 1]) = (card, score);
        }
    }

    private static ulong[] Keys(int count, ulong salt)
    {
        var state = 0x9E3779B97F4A7C15UL * salt;
        var keys = new ulong[count];
        for (var index = 0; index < count; index++)
        {
            // SplitMix64: fixed keys, the same in every process.
            var z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            keys[index] = z ^ (z >> 31);
        }
        return keys;
    }

    private struct Entry
    {
        public ulong Key;
        public int Generation;
        public int Lower;
        public int Upper;
        public byte Best;
    }
}
