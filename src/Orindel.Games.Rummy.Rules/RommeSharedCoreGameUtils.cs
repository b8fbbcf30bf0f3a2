/*
 * Judges an ordered list of cards as a set and as a sequence, and gives each reading a MeldState.
 * The checks for appending, prepending and exchanging build a candidate list and put it through
 * those two judgements. Natural cards fix a set's rank or a sequence's suit and place, while
 * jokers fill in around them. The remaining helpers work out the rank a joker stands for and make
 * card and pile objects, hiding faces on request.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Games.Rummy.Rules;

/// <summary>The rule book of melds. This file judges a meld; its sibling finds melds in a hand.</summary>
public static partial class RommeSharedCoreGameUtils
{
    public const int MinMeldCardAmount = 3;
    public const int MaxMeldSetSize = 4;
    public const int MaxMeldSequenceSize = 13;

    /// <summary>Ace, two to king, and the ace again.</summary>
    public static readonly IReadOnlyList<RommeRank> SequenceOrder =
    [
        .. Enumerable.Range((int)RommeRank.Ace, MaxMeldSequenceSize).Select(rank => (RommeRank)rank),
        RommeRank.Ace,
    ];

    /// <summary>
    /// Cards that could still grow into a set are OpenSet; an empty list, or one or two jokers
    /// alone, are Unknown. Two sevens of different suits and a joker give ValidSet, but one seven
    /// with two jokers stays OpenSet.
    /// </summary>
    public static MeldState GetMeldSetState(IReadOnlyList<IRommeCard> cards)
    {
        if (cards.Count > MaxMeldSetSize)
            return MeldState.Invalid;

        var jokers = 0;
        RommeRank? setRank = null;
        foreach (var card in cards)
        {
            if (card.IsJoker())
            {
                // The third joker ends the check at once, since a set of at most four cards would
                // then hold at most one natural.
                if (++jokers == 3)
                    return MeldState.TooManyJokersInSet;
                continue;
            }

            setRank ??= card.Rank;
            if (
                card.Rank == RommeRank.Undefined
                || card.Rank != setRank
                || cards.Count(other => other.Suit == card.Suit) != 1
            )
                return MeldState.Invalid;
        }

        if (IsValidMeldSet(cards.Count, jokers))
            return MeldState.ValidSet;
        return setRank is null ? MeldState.Unknown : MeldState.OpenSet;
    }

    public static MeldState GetMeldSequenceState(IReadOnlyList<IRommeCard> cards)
    {
        var jokers = 0;
        RommeSuit? suit = null;
        var rank = RommeRank.Undefined;
        for (var position = 0; position < cards.Count; position++)
        {
            var card = cards[position];
            if (card.Rank == RommeRank.Undefined)
                return MeldState.Invalid;

            // Leading jokers keep the rank Undefined, until the first natural card sets suit and
            // rank. Later naturals must match the rank counted on from there, so 5, joker, 7 of
            // one suit passes.
            rank = GetNextRank(rank);
            if (card.IsJoker())
                jokers++;
            else if (suit is null)
                (suit, rank) = (card.Suit, card.Rank);
            else if (card.Rank != rank || card.Suit != suit)
                return MeldState.Invalid;

            // Jokers are tested too once the rank is known. In K, joker, joker the first joker
            // would be an ace in the middle; in joker, joker, 2 the two has low position 1 but
            // index 2. Both are invalid.
            if (suit is not null && !IsSequencePositionValid(rank, position, cards.Count))
                return MeldState.Invalid;
        }

        if (IsValidMeldSequence(cards.Count, jokers))
            return MeldState.ValidSequence;
        return suit is null ? MeldState.Unknown : MeldState.OpenSequence;
    }

    public static bool IsValidMeldSet(int meldCardCount, int jokerCount) =>
        meldCardCount <= MaxMeldSetSize && IsValidMeldSequence(meldCardCount, jokerCount);

    public static bool IsValidMeldSequence(int meldCardCount, int jokerCount) =>
        meldCardCount >= MinMeldCardAmount && IsJokerAmountInMeldValid(meldCardCount, jokerCount);

    /// <summary>
    /// Jokers may equal but not outnumber the natural cards: 4 cards with 2 jokers pass, 3 with 2
    /// do not.
    /// </summary>
    public static bool IsJokerAmountInMeldValid(int meldCardCount, int jokerCount) =>
        meldCardCount - jokerCount >= jokerCount;

    /// <summary>An ace stands at either end, and no leading joker reaches below the low ace.</summary>
    public static bool IsSequencePositionValid(RommeRank rank, int currentIndex, int meldCardAmount) =>
        rank == RommeRank.Ace
            ? currentIndex == 0 || currentIndex == meldCardAmount - 1
            : LowPosition(rank) >= currentIndex;

    public static bool IsMeldStateValidAndComplete(IReadOnlyList<IRommeCard> cards) =>
        GetMeldSetState(cards) == MeldState.ValidSet || GetMeldSequenceState(cards) == MeldState.ValidSequence;

    /// <summary>
    /// Accepts unfinished melds, so a single natural card passes. Three jokers fail as a set but
    /// pass as a sequence, whose state is then Unknown.
    /// </summary>
    public static bool IsMeldStateExtendable(IReadOnlyList<IRommeCard> cards) =>
        GetMeldSetState(cards) is not (MeldState.Invalid or MeldState.TooManyJokersInSet)
        || GetMeldSequenceState(cards) != MeldState.Invalid;

    /// <summary>Whether the meld is full.</summary>
    public static bool IsCompleteSetOrSequence(IReadOnlyList<IRommeCard> cards) =>
        (cards.Count == MaxMeldSetSize && GetMeldSetState(cards) == MeldState.ValidSet)
        || (cards.Count == MaxMeldSequenceSize && GetMeldSequenceState(cards) == MeldState.ValidSequence);

    /// <summary>
    /// The king wraps to the ace and the ace goes on to two; it is IsSequencePositionValid that
    /// stops a longer run from passing through the ace.
    /// </summary>
    public static RommeRank GetNextRank(RommeRank rank) =>
        rank switch
        {
            < RommeRank.Ace => RommeRank.Undefined,
            RommeRank.King => RommeRank.Ace,
            _ => rank + 1,
        };

    public static RommeRank GetNextRank(IRommeCard card) => GetNextRank(card.Rank);

    public static RommeRank GetPreviousRank(IRommeCard card) =>
        card.Rank switch
        {
            < RommeRank.Ace => RommeRank.Undefined,
            RommeRank.Ace => RommeRank.King,
            var rank => rank - 1,
        };

    public static bool CanAppendCard(IReadOnlyList<IRommeCard> meld, IRommeCard card) =>
        IsMeldStateValidAndComplete([.. meld, card]);

    public static bool CanPrependCard(IReadOnlyList<IRommeCard> meld, IRommeCard card) =>
        IsMeldStateValidAndComplete([card, .. meld]);

    /// <summary>
    /// An index outside the meld finds no card and gives false. For a complete meld it is enough
    /// that the result is not invalid: the size stays and the jokers drop by one, so it is complete
    /// too.
    /// </summary>
    public static bool CanReplaceCardAtPosition(IReadOnlyList<IRommeCard> meld, IRommeCard card, int positionIndex)
    {
        if (card.IsJoker() || meld.ElementAtOrDefault(positionIndex)?.IsJoker() != true)
            return false;

        IRommeCard[] exchanged = [.. meld];
        exchanged[positionIndex] = card;
        return IsMeldStateExtendable(exchanged);
    }

    /// <summary>Whether the card can be laid off on the meld: at one of its ends, or in place of one of its jokers.</summary>
    public static bool FitsMeld(IReadOnlyList<IRommeCard> meld, IRommeCard card) =>
        !IsCompleteSetOrSequence(meld) && (CanAppendCard(meld, card) || CanPrependCard(meld, card))
        || Enumerable.Range(0, meld.Count).Any(at => CanReplaceCardAtPosition(meld, card, at));

    /// <summary>The rank that a joker stands for, told from the nearest natural card.</summary>
    public static RommeRank GetJokerRankInSequence(IRommeCard joker, IReadOnlyList<IRommeCard> sequence)
    {
        List<IRommeCard> cards = [.. sequence];
        var position = cards.IndexOf(joker);
        if (!joker.IsJoker() || position < 0)
            return RommeRank.Undefined;

        // A natural card on the left is used first, even if one on the right is nearer, and an ace
        // there counts low. In Q, K, joker the king's 12 plus 1 gives 13, the high ace.
        var left = cards.FindLastIndex(position, card => !card.IsJoker());
        if (left >= 0)
            return RankAt(LowPosition(cards[left].Rank) + position - left);

        // With only jokers before it, the joker counts back from the right, where an ace is high:
        // joker, K, A gives 12 - 1 = 11, the queen. Jokers alone give Joker.
        var right = cards.FindIndex(position, card => !card.IsJoker());
        return right >= 0 ? RankAt(HighPosition(cards[right].Rank) - (right - position)) : RommeRank.Joker;
    }

    /// <summary>
    /// The id is kept when the face is hidden, so a face-down card can still be told apart.
    /// </summary>
    [return: NotNullIfNotNull(nameof(card))]
    public static RommeCardVo? GetCardVo(IRommeCard? card, bool obfuscateCard) =>
        card is null
            ? null
            : new RommeCardVo
            {
                Id = card.Id,
                Rank = obfuscateCard ? RommeRank.Undefined : card.Rank,
                Suit = obfuscateCard ? RommeSuit.Undefined : card.Suit,
            };

    public static List<RommeCardVo> GetCardVoList(IEnumerable<IRommeCard> cards, bool obfuscateCards) =>
        [.. cards.Select(card => GetCardVo(card, obfuscateCards))];

    public static RommePileVo GetRommePileVo(RommePileType type, int index) => new() { Type = type, Index = index };

    private static int LowPosition(RommeRank rank) => rank - RommeRank.Ace;

    private static int HighPosition(RommeRank rank) => rank == RommeRank.Ace ? MaxMeldSequenceSize : LowPosition(rank);

    private static RommeRank RankAt(int position) =>
        position is >= 0 and <= MaxMeldSequenceSize ? SequenceOrder[position] : RommeRank.Undefined;
}
