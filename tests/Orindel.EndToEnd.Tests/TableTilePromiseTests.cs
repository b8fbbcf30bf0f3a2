using Orindel.Server.GameDesign;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests;

public sealed class TableTilePromiseTests
{
    /// <summary>
    /// A table's tile shows the club points of its last place, so every place at the table brings its club as many.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void EveryPlaceBringsItsClubThePointsThatTheTileShows(GameId game)
    {
        var design = Designs.For(game);
        var tables = design.Config.TableGroups.SelectMany(group =>
            group.GetTables().Select(table => (Name: $"{group.TableGroupId} {table.TableId}", Table: table))
        );

        var uneven = tables
            .Select(each =>
                (
                    each.Name,
                    Points: each.Table.Rewards.Select(place =>
                            place.ToItemList().GetAmount(ItemConstants.ClubLeaguePoint)
                        )
                        .ToList()
                )
            )
            .Where(each => each.Points.Distinct().Count() > 1)
            .Select(each => $"{each.Name}: {string.Join(", ", each.Points)}");
        Assert.Empty(uneven);
    }
}
