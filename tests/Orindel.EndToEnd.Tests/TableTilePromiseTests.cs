using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Server.Features.Leagues;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Documents;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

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

    /// <summary>
    /// A match pays its own points times the table's rate, so a tile promises no league points but tells that rate: the
    /// table's factor, raised by a modifier that runs at the table, as the server fixes it for the match.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void TheLeagueHintTellsTheRateThatTheServerPaysAMatchsPointsBy(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var tiles = app
            .Stage.Scenes.FindAll<HomeScreenTableItemView>()
            .Where(tile => tile.Node.ActiveInHierarchy && !tile.IsSuggestion)
            .ToList();
        Assert.NotEmpty(tiles);
        // A lobby without table modifiers never meets one.
        var modified = app.Resolve<IFeatureFlagsService>().GetFlag(FeatureFlag.TableModifiersEnabled)
            ? tiles[^1].TableDefinition.TableId
            : "";
        app.OnServer(store =>
            store.Set(
                TableModsConstants.GetTableModsProgressPath(store.Root, app.PlayerId),
                new TableModsProgress
                {
                    ActiveTableModProgresses =
                    [
                        new()
                        {
                            TableModInstanceId = "league_points",
                            EndDate = Timestamp.FromDateTime(store.Now.AddDays(1)),
                            TableModsTableSetupProgress =
                            [
                                new()
                                {
                                    TableId = modified,
                                    TableModType = TableModsType.MultiLeaguePoints,
                                    TableModMultiplier = 3,
                                },
                            ],
                        },
                    ],
                }
            )
        );
        var refresh = app.Resolve<ITableModsClientService>().Refresh();
        app.Until(() => refresh.IsCompleted, what: "the modifier");
        app.Wait(0.1);

        Assert.All(
            tiles,
            tile =>
            {
                var (group, table) = (tile.TableGroupDefinition, tile.TableDefinition);
                var rate = app.OnServer(store =>
                    LeaguePointStep.Rate.Of(
                        new Call(store, app.PlayerId),
                        new() { TableGroupId = group.TableGroupId, TableId = table.TableId }
                    )
                )!;
                Assert.Equal(table.TableId == modified ? 3 : 1, rate.Modifier);
                var label = tile.LeaguePointsText!;
                Assert.True(label.Node.ActiveInHierarchy, table.TableId);
                // Each bonus adds its share of the points at the table's factor.
                var paid = rate.Factor * (rate.Modifier + rate.Boost - 1);
                Assert.Equal($"<sprite name=item_league_point> x{paid}", label.Text);
                Assert.False(label.Overflows);
                // The points that the design lists for a typical win show nowhere on the tile.
                Assert.DoesNotContain(
                    tile.Node.GetAllInChildren<Label>(),
                    text =>
                        text.Node.ActiveInHierarchy
                        && text.Text.Contains("<sprite name=item_league_point>", StringComparison.Ordinal)
                        && text != label
                );
            }
        );
        Assert.Empty(app.Errors);
    }
}
