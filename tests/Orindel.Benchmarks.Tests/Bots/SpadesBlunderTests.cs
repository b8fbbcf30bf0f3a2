using Orindel.Benchmarks.Bots.Blunders;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Spades.Rules.Model.SpadesRank;
using static Orindel.Games.Spades.Rules.Model.SpadesSuit;

namespace Orindel.Benchmarks.Tests.Bots;

public sealed class SpadesBlunderTests
{
    /// <summary>
    /// Seat 2 to lead the third trick, holding the King and Five of diamonds and the King of hearts, where seat 1, an
    /// opponent, trumped the diamonds led to the first.
    /// </summary>
    [Theory]
    [InlineData(King, Diamonds, "3 3 3 3", true)]
    [InlineData(Five, Diamonds, "3 3 3 3", false)]
    [InlineData(King, Hearts, "3 3 3 3", false)] // nobody has shown to lack hearts
    [InlineData(King, Diamonds, "0 3 3 3", false)] // the lead covers the partner's nil
    [InlineData(King, Diamonds, "3 0 3 3", false)] // an opponent who bid nil is not counted on to trump
    public void AHighCardLedIntoAnOpponentWhoMayTrumpItIsABlunder(
        SpadesRank rank,
        SpadesSuit suit,
        string bids,
        bool blunder
    )
    {
        List<SpadesCardVo>[] hands =
        [
            [new(0, Three, Diamonds), new(1, Six, Spades), new(2, Ten, Clubs)],
            [new(3, Two, Spades), new(4, Three, Spades), new(5, Jack, Clubs)],
            [
                new(6, Four, Diamonds),
                new(7, Ace, Spades),
                new(8, King, Diamonds),
                new(9, Five, Diamonds),
                new(10, King, Hearts),
            ],
            [new(11, Two, Diamonds), new(12, Five, Spades), new(13, Nine, Clubs)],
        ];
        var round = new SpadesRound(new CoreGameRandom(1), index: 0, dealer: 2, [false, false, false, false]);
        for (var seat = 0; seat < hands.Length; seat++)
        {
            round.Hands[seat].Clear();
            round.Hands[seat].AddRange(hands[seat]);
        }
        var bid = bids.Split(' ').Select(int.Parse).ToArray();
        foreach (var seat in new[] { 3, 0, 1, 2 })
            round.SetBid(bid[seat]);
        foreach (var id in new[] { 11, 0, 3, 6, 4, 7, 12, 1 })
        {
            round.Play(round.Hands[round.Active].Single(card => card.Id == id));
            if (round.IsTrickComplete)
                round.FinishTrick();
        }

        var led = round.Hands[2].Single(card => card.Rank == rank && card.Suit == suit);

        Assert.Equal(2, round.Active);
        Assert.Equal(blunder, SpadesBlunder.IsBlunder(round, 2, led));
    }
}
