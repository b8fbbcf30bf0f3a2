using System.Globalization;
using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Tests.Core;

public sealed class OrderedTests
{
    /// <summary>Entries as "name:position", in the order registered; placements as "name:position" or "name:-" to omit.</summary>
    [Theory]
    [InlineData("b:2 a:1 c:3", "", "a b c")]
    [InlineData("b:1 a:1", "", "a b")] // one position goes by name, not by registration
    [InlineData("a:1 b:2 a:3", "", "b a")] // the later entry of a name takes the earlier one's place
    [InlineData("a:1 b:2 c:3", "b:- c:0", "c a")]
    [InlineData("a:1 b:2", "a:5 a:-", "b")] // the later placement of a name wins
    [InlineData("a:1", "x:-", "a")]
    public void EntriesGoByTheirPositionsAsTheGamePlacesThem(string entries, string placements, string expected) =>
        Assert.Equal(
            expected.Split(' '),
            Ordered<Entry>
                .Arrange(
                    Parse(entries).Select(pair => new Entry(pair.Name, pair.Position!.Value)),
                    Parse(placements).Select(pair => new Placement<Entry>(pair.Name, pair.Position))
                )
                .Select(entry => entry.Name)
        );

    private static IEnumerable<(string Name, int? Position)> Parse(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split(':'))
            .Select(parts =>
                (parts[0], parts[1] == "-" ? (int?)null : int.Parse(parts[1], CultureInfo.InvariantCulture))
            );

    private sealed record Entry(string Name, int Position) : IListEntry;
}
