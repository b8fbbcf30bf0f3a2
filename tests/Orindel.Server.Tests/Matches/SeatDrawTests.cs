/*
 * Checks which seats SeatDraw gives to the humans at a table, using dice with fixed seeds so that
 * each run repeats. Full tables and a lone player have one expected set of seats, while two people
 * at four seats must get both kinds of pairing.
 */
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Storage;

namespace Orindel.Server.Tests.Matches;

public sealed class SeatDrawTests
{
    [Theory]
    [InlineData(1, 4, new[] { 0 })] // alone: the first seat, where a prepared deal expects the player
    [InlineData(2, 2, new[] { 0, 1 })]
    [InlineData(3, 3, new[] { 0, 1, 2 })]
    public void OnePersonAloneOrATableOfPeopleSitsInOrder(int humans, int seats, int[] expected) =>
        Assert.Equal(expected, SeatDraw.HumanSeats(new Dice(1), humans, seats).Order());

    [Fact]
    public void TwoPeopleAtATableOfFourSitAsPartnersAtSomeTablesAndAsOpponentsAtOthers()
    {
        var draws = Enumerable.Range(0, 40).Select(seed => SeatDraw.HumanSeats(new Dice(seed), 2, 4)).ToList();

        Assert.All(draws, seats => Assert.True(seats.Count == 2 && seats.All(seat => seat is >= 0 and < 4)));
        // Partners sit opposite, at seats of the same parity.
        Assert.Contains(draws, seats => seats.Select(seat => seat % 2).Distinct().Count() == 1);
        // Seats 0 and 1 give two parities and so opponents; 0 and 2 give one.
        Assert.Contains(draws, seats => seats.Select(seat => seat % 2).Distinct().Count() == 2);
    }
}
