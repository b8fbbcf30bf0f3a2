using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Items;

namespace Orindel.Server.Tests.Matches;

public sealed class PlaceSharesTests
{
    /// <summary>A four-seat table: 1001 chips and a ticket for the first place, 400 for the second, none after.</summary>
    private static readonly Dictionary<string, List<Item>> rewards = new()
    {
        ["0"] = [new(ItemConstants.SC, 1001), new("item_ticket", 1)],
        ["1"] = [new(ItemConstants.SC, 400)],
        ["2"] = [],
        ["3"] = [],
    };

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, null, new[] { 1001L, 400, 0, 0 }, new[] { 1L, 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 2, 3 }, null, new[] { 701L, 700, 0, 0 }, new[] { 1L, 0, 0, 0 })] // a tie of two
    [InlineData(new[] { 3, 0, 0, 0 }, null, new[] { 0L, 467, 467, 467 }, new[] { 0L, 1, 0, 0 })] // a tie of three
    [InlineData(new[] { 0, 1, 0, 1 }, new[] { 0, 1, 0, 1 }, new[] { 1001L, 400, 1001, 400 }, new[] { 1L, 0, 1, 0 })] // teams
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 1, 0, 1 }, new[] { 701L, 700, 701, 700 }, new[] { 1L, 0, 1, 0 })] // tied teams
    public void TiedSidesShareThePlacesTheyCover(int[] places, int[]? teams, long[] chips, long[] tickets)
    {
        var result = new MatchResult([.. places.Select((_, seat) => new SeatResult { Team = teams?[seat] })], []);
        var paid = places.Select((_, seat) => PlaceShares.For(seat, places, result, rewards)).ToList();

        Assert.Equal(chips, paid.Select(items => items.GetAmount(ItemConstants.SC)));
        Assert.Equal(tickets, paid.Select(items => items.GetAmount("item_ticket")));
        Assert.True(paid.Sum(items => items.GetAmount(ItemConstants.SC)) <= 1401 * (teams is null ? 1 : 2));
    }
}
