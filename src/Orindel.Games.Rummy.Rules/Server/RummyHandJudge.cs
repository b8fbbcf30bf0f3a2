using Orindel.Games.Rummy.Rules;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>
/// Weighs a hand by how far it stands from going out and what it would cost if another player went out first. Each
/// card left over from the hand's best melds costs one, less the more unseen cards would bring it into a meld with
/// another, and its points as far as the <see cref="Risk"/> of being caught with it goes. A card that fits the table
/// costs nothing: it is laid off. Lower is better.
/// </summary>
internal sealed class RummyHandJudge
{
    /// <summary>A run's places: the ace at both ends.</summary>
    private const int HighAce = 14;

    /// <summary>What a pair with many cards to complete it is worth, and a loose card with many near it.</summary>
    private const double PairHope = 0.6;

    private const double NeighbourHope = 0.15;

    private readonly int[,] unseen = new int[4, HighAce + 1];
    private readonly int unseenJokers = RommeCoreGameSettings.NumberOfJokers;
    private readonly RummyBotView view;

    public RummyHandJudge(RummyBotView view, double risk)
    {
        this.view = view;
        Risk = risk;
        for (var suit = 0; suit < 4; suit++)
        for (var rank = 1; rank <= HighAce; rank++)
            unseen[suit, rank] = RommeCoreGameSettings.NumberOfCardDecks;

        var table = view.Position.Melds.SelectMany(meld => meld);
        foreach (var card in view.Position.Hand.Concat(table).Concat(view.DiscardPile))
        {
            if (card.IsJoker())
                unseenJokers--;
            else if (card.Suit >= 0 && card.Rank >= RommeRank.Ace)
            {
                unseen[(int)card.Suit, (int)card.Rank]--;
                if (card.Rank == RommeRank.Ace)
                    unseen[(int)card.Suit, HighAce]--;
            }
        }
    }

    /// <summary>How much a point left in the hand weighs, a tenth of a card for each point at 1.</summary>
    public double Risk { get; }

    /// <summary>The faces still unseen, with their counts: what the next card from the stock may be.</summary>
    public IEnumerable<(IRommeCard Card, int Count)> Unseen()
    {
        for (var suit = 0; suit < 4; suit++)
        for (var rank = 1; rank < HighAce; rank++)
            if (unseen[suit, rank] > 0)
                yield return (Face((RommeSuit)suit, (RommeRank)rank), unseen[suit, rank]);
        if (unseenJokers > 0)
            yield return (Face(RommeSuit.Undefined, RommeRank.Joker), unseenJokers);
    }

    public int UnseenCount => unseenJokers + Unseen().Sum(face => face.Card.IsJoker() ? 0 : face.Count);

    /// <summary>The hand's best melds and the cards they leave over.</summary>
    public static (List<List<IRommeCard>> Melds, List<IRommeCard> Loose) Split(IReadOnlyList<IRommeCard> hand)
    {
        var melds = BestMelds.Of(hand);
        var melded = melds.SelectMany(meld => meld).ToHashSet();
        return (melds, [.. hand.Where(card => !melded.Contains(card))]);
    }

    /// <summary>The cost of a hand as a whole.</summary>
    public double Judge(IReadOnlyList<IRommeCard> hand)
    {
        var (melds, loose) = Split(hand);
        return Cost(loose, mayExtend: view.Position.MayExtend || melds.Count > 0);
    }

    /// <summary>The cost of the cards left over from the melds.</summary>
    public double Cost(IReadOnlyList<IRommeCard> loose, bool mayExtend)
    {
        var cost = 0.0;
        foreach (var card in loose)
        {
            if (mayExtend && FitsTable(card))
                continue;
            cost += (card.IsJoker() ? 1 - PairHope : 1 - Hope(card, loose)) + Risk * card.Points() / 10.0;
        }
        return cost;
    }

    /// <summary>Whether the card can be laid off on one of the table's melds.</summary>
    public bool FitsTable(IRommeCard card) => view.Position.Melds.Any(meld => FitsMeld(meld, card));

    /// <summary>Whether two cards may one day lie in one meld.</summary>
    public static bool AreNear(IRommeCard card, IRommeCard other) =>
        card.IsJoker()
        || other.IsJoker()
        || card.Rank == other.Rank
        || card.Suit == other.Suit && Distance(card, other) is >= 1 and <= 2;

    /// <summary>How near the card stands to a meld, from 0 to the hope of a pair with many cards to complete it.</summary>
    private double Hope(IRommeCard card, IReadOnlyList<IRommeCard> loose)
    {
        var best = 0;
        foreach (var other in loose)
            if (other != card && !other.IsJoker())
                best = Math.Max(best, Outs(card, other));
        if (best > 0)
            return PairHope * Math.Min(best + unseenJokers, 8) / 8.0;

        var near = 0;
        for (var suit = 0; suit < 4; suit++)
            if (suit != (int)card.Suit)
                near += unseen[suit, (int)card.Rank];
        foreach (var place in Places(card))
        foreach (var step in (int[])[-2, -1, 1, 2])
            near += UnseenAt(card.Suit, place + step);
        return NeighbourHope * Math.Min(near, 12) / 12.0;
    }

    /// <summary>The unseen cards that would make a meld of the two and one more; 0 if none would.</summary>
    private int Outs(IRommeCard card, IRommeCard other)
    {
        if (card.Rank == other.Rank)
        {
            if (card.Suit == other.Suit)
                return 0;
            var outs = 0;
            for (var suit = 0; suit < 4; suit++)
                if (suit != (int)card.Suit && suit != (int)other.Suit)
                    outs += unseen[suit, (int)card.Rank];
            return outs;
        }

        if (card.Suit != other.Suit)
            return 0;
        var best = 0;
        foreach (var a in Places(card))
        foreach (var b in Places(other))
        {
            var (low, high) = (Math.Min(a, b), Math.Max(a, b));
            best = Math.Max(
                best,
                (high - low) switch
                {
                    1 => UnseenAt(card.Suit, low - 1) + UnseenAt(card.Suit, high + 1),
                    2 => UnseenAt(card.Suit, low + 1),
                    _ => 0,
                }
            );
        }
        return best;
    }

    private int UnseenAt(RommeSuit suit, int place) => place is >= 1 and <= HighAce ? unseen[(int)suit, place] : 0;

    private static int Distance(IRommeCard card, IRommeCard other) =>
        Places(card).Min(a => Places(other).Min(b => Math.Abs(a - b)));

    private static int[] Places(IRommeCard card) => card.Rank == RommeRank.Ace ? [1, HighAce] : [(int)card.Rank];

    private static RommeCardVo Face(RommeSuit suit, RommeRank rank) =>
        new()
        {
            Id = -1,
            Suit = suit,
            Rank = rank,
        };
}
