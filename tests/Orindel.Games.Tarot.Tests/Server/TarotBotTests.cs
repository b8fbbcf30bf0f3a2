using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>A searching defender's cards on a deal for four that seat 0 takes with a small, the dog put aside.</summary>
public sealed class TarotBotTests
{
    private static readonly TarotBot bot = new(easy: false, level: TarotLevel.Strong, seed: 3);

    /// <summary>
    /// The taker's king leads and both other defenders follow low: the last defender keeps its knight, and gives its
    /// points only to a trick its side holds.
    /// </summary>
    [Theory]
    [InlineData(TarotRank.King, TarotRank.One, false)]
    [InlineData(TarotRank.Two, TarotRank.King, true)] // the partner's king holds the trick: the knight goes to it
    public void ADefenderPlaysTheKnightOnlyWhereItsSideTakesTheTrick(TarotRank lead, TarotRank second, bool knight)
    {
        var round = Deal(
            new()
            {
                [0] = [Heart(lead)],
                [3] = [Heart(second)],
                [2] = [Heart(TarotRank.Three)],
                [1] = [Heart(TarotRank.Knight), Heart(TarotRank.Four)],
            }
        );
        round.Play(0, Id(round, 0, lead));
        round.Play(3, Id(round, 3, second));
        round.Play(2, Id(round, 2, TarotRank.Three));

        var (_, value) = bot.Play(round, 1);
        var played = ((TarotTrickTurnPlayCardMessageValue)value).TrickCard!;
        Assert.Equal(knight, played.Rank == TarotRank.Knight);
    }

    private static TarotCardVo Heart(TarotRank rank) => new(-1, rank, TarotSuit.Hearts);

    private static int Id(TarotRound round, int seat, TarotRank rank) =>
        round.Hands[seat].Single(card => card.Suit == TarotSuit.Hearts && card.Rank == rank).Id;

    /// <summary>
    /// Deals the given hearts to their seats and no other heart to those seats, the rest of the deck in order; seat 0
    /// bids a small, takes the dog and puts its cheapest cards aside.
    /// </summary>
    private static TarotRound Deal(Dictionary<int, List<TarotCardVo>> hearts)
    {
        List<TarotCardVo> deck =
        [
            .. from suit in new[] { TarotSuit.Diamonds, TarotSuit.Hearts, TarotSuit.Spades, TarotSuit.Clubs }
            from rank in Enumerable.Range(1, 10).Concat(Enumerable.Range(22, 4))
            select new TarotCardVo(0, (TarotRank)rank, suit),
            .. Enumerable.Range(1, 21).Select(rank => new TarotCardVo(0, (TarotRank)rank, TarotSuit.Trump)),
            new TarotCardVo(0, TarotRank.Excuse, TarotSuit.Undefined),
        ];
        foreach (var (card, id) in deck.Select((card, id) => (card, id)))
            card.Id = id;

        var hands = Enumerable.Range(0, 4).Select(_ => new List<TarotCardVo>()).ToArray();
        bool Given(TarotCardVo card) => hearts.Values.Any(cards => cards.Any(held => Same(held, card)));
        foreach (var (seat, cards) in hearts)
            hands[seat].AddRange(cards.Select(card => deck.First(dealt => Same(dealt, card))));

        // Other hearts go to seat 0, so that the defenders hold only those given; the rest goes round the table.
        hands[0].AddRange(deck.Where(card => card.Suit == TarotSuit.Hearts && !Given(card)));
        var rest = deck.Where(card => card.Suit != TarotSuit.Hearts).ToList();
        var at = 0;
        for (var seat = 0; hands.Any(hand => hand.Count < 18); seat = (seat + 1) % 4)
            if (hands[seat].Count < 18)
                hands[seat].Add(rest[at++]);
        var round = new TarotRound(4, dealer: 1, hands, [.. rest.Skip(at)]);

        round.Bid(0, TarotContractType.Small, slam: false);
        foreach (var seat in new[] { 3, 2, 1 })
            round.Bid(seat, TarotContractType.Pass, slam: false);
        round.TakeDog();
        round.PutAside(TarotBot.Aside(TarotSeatView.Of(round, 0), bySuit: true));
        round.Turn = 0;
        return round;
    }

    private static bool Same(TarotCardVo one, TarotCardVo other) => one.Rank == other.Rank && one.Suit == other.Suit;
}
