/*
 * Checks the counts kept for player statistics and the prepared deal of the tutorial. Cut aces are
 * counted by the round as a trick finishes, while the other counts are worked out afterwards from
 * the list of round results. The tutorial test deals a real round and compares its hands with the
 * prepared one.
 */
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Spades.Rules.SpadesPlayerStatistics;

namespace Orindel.Games.Spades.Tests.Server;

public sealed class SpadesStatisticsTests
{
    /// <summary>The trick's cards from the leader round, and the seat that cut an ace, if any.</summary>
    [Theory]
    [InlineData("AH 2S 5H 9H", 1)] // a spade takes the led ace
    [InlineData("5H 2S AH 9H", 1)] // the ace need not lead
    [InlineData("5H 2S KH 9H", -1)] // no ace
    [InlineData("AH KH 5H 9H", -1)] // the ace wins its own suit
    [InlineData("AS 2H 5S 9S", -1)] // spades led: nothing is cut
    [InlineData("AH 2S 3S 9H", 2)] // the higher spade cuts
    public void AnAceIsCutByTheSpadeThatTakesTheTrick(string cards, int cutter)
    {
        var round = new SpadesRound(new CoreGameRandom(1), 0, dealer: 3, [false, false, false, false]);
        // Fills the trick directly, without playing from the hands; a card's position in the text
        // is its seat, so seat 0 leads.
        round.Trick.AddRange(cards.Split(' ').Select((card, seat) => (seat, Card(card))));

        round.FinishTrick();

        // A cutter of -1 matches no seat, so the expected list is then all zeros.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(seat => seat == cutter ? 1 : 0)], round.AcesCut);
    }

    [Fact]
    public void AMatchCountsTricksExactBidsNilsAndRoundsByMode()
    {
        SpadesRoundResult Round(int[] bids, int[] tricks) =>
            new() { PlayerRoundBid = [.. bids], PlayerRoundTricks = [.. tricks] };
        // Seat 1 bids 0 and 2 and takes just that: 2 tricks, two exact bids and one nil made. Seat
        // 0 hits its 3 but takes a trick on its nil, which leaves one exact bid.
        List<SpadesRoundResult> rounds = [Round([3, 0, 4, 5], [3, 0, 5, 5]), Round([0, 2, 4, 5], [1, 2, 4, 6])];

        // Cut aces are passed in as a finished count, since the round results built here do not
        // hold them; the mode decides which set of entries is filled.
        var seat1 = SpadesStatistics.Of(1, rounds, acesCut: 2, isTeamMode: false);

        Assert.Equal(2, seat1[TotalTricksTaken]);
        Assert.Equal(2, seat1[AccurateBidsSoloMode]);
        Assert.Equal(1, seat1[SuccessfulNilBids]);
        Assert.Equal(2, seat1[RoundsPlayedSoloMode]);
        Assert.Equal(2, seat1[AcesCut]);
        Assert.Equal(1, SpadesStatistics.Of(0, rounds, 0, isTeamMode: true)[AccurateBidsTeamMode]);
    }

    private static SpadesCardVo Card(string text)
    {
        var suit = text[^1] switch
        {
            'H' => SpadesSuit.Hearts,
            'S' => SpadesSuit.Spades,
            'D' => SpadesSuit.Diamonds,
            _ => SpadesSuit.Clubs,
        };
        // A number is cast straight to the rank, which relies on the enum's values matching the
        // card numbers; a queen or jack written as a letter would throw.
        var rank = text[..^1] switch
        {
            "A" => SpadesRank.Ace,
            "K" => SpadesRank.King,
            var number => (SpadesRank)int.Parse(number, System.Globalization.CultureInfo.InvariantCulture),
        };
        return new(0, rank, suit);
    }
}

/// <summary>
/// Checks that fixing one hand in advance still leaves a complete deck, under two different seeds.
/// </summary>
public sealed class SpadesTutorialDealTests
{
    [Theory]
    [InlineData(1UL)]
    [InlineData(7UL)]
    public void The_tutorial_hands_seat_zero_its_prepared_cards_and_the_rest_of_one_whole_deck(ulong seed)
    {
        var round = new SpadesRound(
            new CoreGameRandom(seed),
            0,
            3,
            [false, false, false, false],
            SpadesTutorialDeal.FirstHand
        );

        // Both sides are sorted, because only the set of cards matters and not the order in the
        // hand.
        Assert.Equal(
            SpadesTutorialDeal.FirstHand.Select(card => (card.Rank, card.Suit)).Order(),
            round.Hands[0].Select(card => (card.Rank, card.Suit)).Order()
        );
        var all = round.Hands.SelectMany(hand => hand).ToList();
        // Ids 0 to 51 must each occur once and the faces must all differ; a prepared card also
        // dealt to another seat would break the count of 52.
        Assert.Equal(Enumerable.Range(0, 52), all.Select(card => card.Id).Order());
        Assert.Equal(52, all.DistinctBy(card => (card.Rank, card.Suit)).Count());
    }
}
