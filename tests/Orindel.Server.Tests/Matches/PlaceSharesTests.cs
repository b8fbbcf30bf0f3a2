using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Items;

namespace Orindel.Server.Tests.Matches;

public sealed class PlaceSharesTests
{
    /// <summary>Up to five seats: 1000 chips and a ticket for the first place, 400 for the second, 100 for the third.</summary>
    private static readonly Dictionary<string, List<Item>> rewards = new()
    {
        ["0"] = [new(ItemConstants.SC, 1000), new("item_ticket", 1)],
        ["1"] = [new(ItemConstants.SC, 400)],
        ["2"] = [new(ItemConstants.SC, 100)],
        ["3"] = [],
        ["4"] = [],
    };

    private const long AllChips = 1500;

    /// <summary>
    /// Places as each game reports them. Skat and Mau Mau rank densely, so the side behind a tie stands at the next
    /// place; the others skip the places a tie covers. Either way a side is paid the places below the sides that
    /// scored better.
    /// </summary>
    [Theory]
    [InlineData("plain", new[] { 0, 1, 2, 3 }, null, new[] { 1000L, 400, 100, 0 }, new[] { 1, 0, 0, 0 })]
    [InlineData("skat", new[] { 0, 0, 1 }, null, new[] { 700L, 700, 100 }, new[] { 1, 0, 0 })]
    [InlineData("skat", new[] { 0, 1, 1 }, null, new[] { 1000L, 250, 250 }, new[] { 1, 0, 0 })]
    [InlineData("skat", new[] { 0, 0, 0 }, null, new[] { 500L, 500, 500 }, new[] { 1, 0, 0 })]
    [InlineData("maumau", new[] { 1, 0, 0, 2 }, null, new[] { 100L, 700, 700, 0 }, new[] { 0, 1, 0, 0 })]
    [InlineData("maumau", new[] { 1, 0, 0, 0 }, null, new[] { 0L, 500, 500, 500 }, new[] { 0, 1, 0, 0 })]
    [InlineData("maumau", new[] { 0, 0, 0, 0 }, null, new[] { 375L, 375, 375, 375 }, new[] { 1, 0, 0, 0 })]
    [InlineData("rummy", new[] { 0, 0, 2 }, null, new[] { 700L, 700, 100 }, new[] { 1, 0, 0 })]
    [InlineData("rummy", new[] { 0, 0, 1 }, null, new[] { 700L, 700, 100 }, new[] { 1, 0, 0 })] // a bot's stand-in last
    [InlineData("rummy", new[] { 3, 0, 0, 0 }, null, new[] { 0L, 500, 500, 500 }, new[] { 0, 1, 0, 0 })]
    [InlineData("rummy", new[] { 0, 0, 0, 0 }, null, new[] { 375L, 375, 375, 375 }, new[] { 1, 0, 0, 0 })]
    [InlineData("tarot", new[] { 0, 0, 2, 2, 4 }, null, new[] { 700L, 700, 50, 50, 0 }, new[] { 1, 0, 0, 0, 0 })]
    [InlineData("tarot", new[] { 0, 1, 1, 1, 1 }, null, new[] { 1000L, 125, 125, 125, 125 }, new[] { 1, 0, 0, 0, 0 })]
    [InlineData("tarot", new[] { 0, 0, 0, 3, 4 }, null, new[] { 500L, 500, 500, 0, 0 }, new[] { 1, 0, 0, 0, 0 })]
    [InlineData("tarot", new[] { 0, 0, 0, 0, 0 }, null, new[] { 300L, 300, 300, 300, 300 }, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(
        "spades",
        new[] { 0, 1, 0, 1 },
        new[] { 0, 1, 0, 1 },
        new[] { 1000L, 400, 1000, 400 },
        new[] { 1, 0, 1, 0 }
    )]
    [InlineData(
        "spades",
        new[] { 0, 0, 0, 0 },
        new[] { 0, 1, 0, 1 },
        new[] { 700L, 700, 700, 700 },
        new[] { 1, 0, 1, 0 }
    )]
    [InlineData("spades", new[] { 2, 0, 0, 2 }, null, new[] { 50L, 700, 700, 50 }, new[] { 0, 1, 0, 0 })] // four alone
    [InlineData("spades", new[] { 0, 1, 1, 1 }, null, new[] { 1000L, 167, 167, 166 }, new[] { 1, 0, 0, 0 })]
    [InlineData(
        "canasta",
        new[] { 0, 0, 0, 0 },
        new[] { 0, 1, 0, 1 },
        new[] { 700L, 700, 700, 700 },
        new[] { 1, 0, 1, 0 }
    )]
    [InlineData("canasta", new[] { 0, 0 }, null, new[] { 700L, 700 }, new[] { 1, 0 })]
    public void TiedSidesShareThePlacesTheyCover(string game, int[] places, int[]? teams, long[] chips, int[] tickets)
    {
        var result = new MatchResult([.. places.Select((_, seat) => new SeatResult { Team = teams?[seat] })], []);
        var paid = places.Select((_, seat) => PlaceShares.For(seat, places, result, rewards)).ToList();

        Assert.Equal(chips, paid.Select(items => items.GetAmount(ItemConstants.SC)));
        Assert.Equal(tickets, paid.Select(items => (int)items.GetAmount("item_ticket")));
        // Partners each take their team's share; beyond that no match pays more than its places.
        var sides = teams?.Distinct().Count() ?? places.Length;
        var perSide = paid.Sum(items => items.GetAmount(ItemConstants.SC)) / (places.Length / sides);
        Assert.True(perSide <= AllChips, $"{game} paid {perSide} of {AllChips}");
    }
}
