using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>What tells the levels apart before the first card: the contract they bid and the handfuls they show.</summary>
public sealed class TarotBotLevelTests
{
    private static readonly TarotBot easy = new(easy: true);
    private static readonly TarotBot medium = new(easy: false, level: TarotLevel.Medium);
    private static readonly TarotBot strong = new(easy: false, level: TarotLevel.Strong);

    /// <summary>
    /// A hand past the small's estimate and short of the guard's: a guard doubles what the small would win for the same
    /// play, so the default level guards it where Medium and easy take a small.
    /// </summary>
    [Fact]
    public void TheDefaultLevelGuardsAHandThatWinsASmall()
    {
        var round = Deal([
            Trump(TarotRank.TwentyOne),
            Trump(TarotRank.Twenty),
            Trump(TarotRank.Nineteen),
            Trump(TarotRank.Eighteen),
            Trump(TarotRank.Ten),
            Trump(TarotRank.Nine),
            Trump(TarotRank.Eight),
            new(-1, TarotRank.Excuse, TarotSuit.Undefined),
            Card(TarotRank.King, TarotSuit.Hearts),
            Card(TarotRank.Queen, TarotSuit.Hearts),
            Card(TarotRank.Five, TarotSuit.Hearts),
            Card(TarotRank.Four, TarotSuit.Hearts),
            Card(TarotRank.King, TarotSuit.Spades),
            Card(TarotRank.Three, TarotSuit.Spades),
            Card(TarotRank.Two, TarotSuit.Spades),
            Card(TarotRank.Seven, TarotSuit.Diamonds),
            Card(TarotRank.Six, TarotSuit.Diamonds),
            Card(TarotRank.Nine, TarotSuit.Clubs),
        ]);
        var worth = TarotHandWorth.Of(round.Hands[0]);
        var thresholds = TarotCoreGameSettings.ContractToEvaluatedHandScoreMap[4];
        Assert.InRange(
            worth,
            thresholds[TarotContractType.Small] + TarotCoreGameSettings.EvaluatedHandScoreModifier,
            thresholds[TarotContractType.Guard] - 1
        );

        Assert.Equal(TarotContractType.Guard, Bid(strong, round));
        Assert.Equal(TarotContractType.Small, Bid(medium, round));
        Assert.Equal(TarotContractType.Small, Bid(easy, round));
    }

    /// <summary>
    /// Ten trumps make a handful for four (the taker's dog may add to it). The attack shows it; a defender at the default level keeps it, as the
    /// bonus goes to the side that wins the contract; Medium shows it wherever it sits, easy nowhere.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(3, false, true, false)]
    public void AHandfulIsShownAsTheLevelHasIt(int holder, bool strongShows, bool mediumShows, bool easyShows)
    {
        var round = Deal([.. Enumerable.Range((int)TarotRank.Two, 10).Select(rank => Trump((TarotRank)rank))], holder);
        round.Bid(0, TarotContractType.Small, slam: false);
        foreach (var seat in new[] { 3, 2, 1 })
            round.Bid(seat, TarotContractType.Pass, slam: false);
        round.TakeDog();
        round.PutAside(TarotBot.Aside(TarotSeatView.Of(round, 0), bySuit: true));
        round.Turn = holder;
        Assert.NotEqual(TarotHandfulType.None, round.OfferedHandful(holder).Type);

        Assert.Equal(strongShows, Shows(strong, round, holder));
        Assert.Equal(mediumShows, Shows(medium, round, holder));
        Assert.Equal(easyShows, Shows(easy, round, holder));
    }

    private static TarotContractType Bid(TarotBot bot, TarotRound round) =>
        ((TarotBiddingTurnPlayerSelectionMessageValue)bot.Bid(round, round.First).Item2).SelectedContract;

    private static bool Shows(TarotBot bot, TarotRound round, int seat) =>
        ((TarotTrickTurnPlayCardMessageValue)bot.Play(round, seat).Item2).AnnounceHandful;

    private static TarotCardVo Trump(TarotRank rank) => new(-1, rank, TarotSuit.Trump);

    private static TarotCardVo Card(TarotRank rank, TarotSuit suit) => new(-1, rank, suit);

    /// <summary>
    /// Seat <paramref name="seat"/> holds the given cards and the first others of the deck up to 18; the rest goes round
    /// the other seats, six to the dog. Seat 0 bids first.
    /// </summary>
    private static TarotRound Deal(List<TarotCardVo> given, int seat = 0)
    {
        var deck = TarotCoreGameSettings.Deck().ToList();
        var hands = Enumerable.Range(0, 4).Select(_ => new List<TarotCardVo>()).ToArray();
        hands[seat].AddRange(given.Select(card => deck.First(dealt => Same(dealt, card))));
        var rest = deck.Where(card => !hands[seat].Contains(card)).ToList();
        var at = 0;
        for (var other = 0; hands.Any(hand => hand.Count < 18); other = (other + 1) % 4)
            if (hands[other].Count < 18)
                hands[other].Add(rest[at++]);
        return new TarotRound(4, dealer: 1, hands, [.. rest.Skip(at)]);
    }

    private static bool Same(TarotCardVo one, TarotCardVo other) => one.Rank == other.Rank && one.Suit == other.Suit;
}
