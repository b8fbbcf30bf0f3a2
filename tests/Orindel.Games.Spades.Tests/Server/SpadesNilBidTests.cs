using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Spades.Tests.Server;

/// <summary>Which hands a bot bids nil on: those a careful player would hope to take no trick with.</summary>
public sealed class SpadesNilBidTests
{
    private static readonly SpadesSeating seating = SpadesSeating.For(2);

    [Theory]
    // A plain low hand, one with the nine of spades, and low hands whose king or queen has low cards of its suit to
    // duck with.
    [InlineData("2♠ 3♠ 4♥ 5♥ 6♥ 2♦ 3♦ 4♦ 7♦ 2♣ 3♣ 5♣ 8♣", true)]
    [InlineData("9♠ 2♠ 4♥ 5♥ 6♥ 2♦ 3♦ 4♦ 7♦ 2♣ 3♣ 5♣ 8♣", true)]
    [InlineData("K♥ 2♥ 3♥ 7♠ 2♠ 4♦ 5♦ 6♦ 7♦ 3♣ 4♣ 5♣ 6♣", true)]
    [InlineData("Q♦ 3♦ 8♠ 2♠ 3♠ 2♥ 4♥ 6♥ 2♣ 4♣ 5♣ 7♣ 8♣", true)]
    [InlineData("J♣ 4♣ 2♠ 2♥ 3♥ 4♥ 5♥ 2♦ 3♦ 4♦ 5♦ 6♦ 7♦", true)]
    // The King of hearts beside the Ten of spades among low cards; a ten of spades alone among them; a king or queen
    // with too few low cards of its suit beside it.
    [InlineData("K♥ 2♥ 3♥ 10♠ 2♠ 4♦ 5♦ 6♦ 7♦ 3♣ 4♣ 5♣ 6♣", false)]
    [InlineData("10♠ 2♠ 4♥ 5♥ 6♥ 2♦ 3♦ 4♦ 7♦ 2♣ 3♣ 5♣ 8♣", false)]
    [InlineData("K♥ 2♥ 7♠ 2♠ 4♦ 5♦ 6♦ 7♦ 3♣ 4♣ 5♣ 6♣ 8♣", false)]
    [InlineData("K♥ 9♥ 10♥ J♥ 2♠ 4♦ 5♦ 6♦ 7♦ 3♣ 4♣ 5♣ 6♣", false)]
    [InlineData("Q♦ 2♠ 3♠ 2♥ 3♥ 4♥ 6♥ 7♥ 2♣ 4♣ 5♣ 7♣ 8♣", false)]
    // Two guarded honours, four spades, an ace.
    [InlineData("K♥ 2♥ 3♥ 5♥ Q♦ 2♦ 3♦ 2♠ 3♠ 2♣ 3♣ 4♣ 5♣", false)]
    [InlineData("2♠ 3♠ 4♠ 5♠ 6♥ 2♦ 3♦ 4♦ 7♦ 2♣ 3♣ 5♣ 8♣", false)]
    [InlineData("A♣ 3♠ 4♥ 5♥ 6♥ 2♦ 3♦ 4♦ 7♦ 2♣ 3♣ 5♣ 8♣", false)]
    public void ABotBidsNilOnlyOnAHandThatMayTakeNoTrick(string hand, bool isNil)
    {
        var round = new SpadesRound(new CoreGameRandom(1), 0, 3, [false, false, false, false]);
        round.Hands[0].Clear();
        round.Hands[0].AddRange(hand.Split(' ').Select((name, id) => Card(id, name)));
        var bot = new SpadesBot(seating, round, 0, isEasy: false);

        Assert.Equal(isNil, bot.ChooseBid(proposal: 1) == 0);
    }

    private static SpadesCardVo Card(int id, string name) =>
        Enum.GetValues<SpadesSuit>()
            .Where(suit => suit >= 0)
            .SelectMany(suit =>
                Enum.GetValues<SpadesRank>().Where(rank => rank >= SpadesRank.Two).Select(rank => (rank, suit))
            )
            .Select(face => new SpadesCardVo(id, face.rank, face.suit))
            .Single(card => card.ToString(includeId: false) == name);
}
