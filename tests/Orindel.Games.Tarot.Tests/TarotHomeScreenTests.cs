using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Tarot.Screens.Home;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotHomeScreenTests
{
    [Fact]
    public void Each_table_tile_tells_the_league_points_factor_of_its_table_size()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });

        var tiles = app
            .Stage.Scenes.FindAll<TarotHomeScreenTableItemView>()
            .Where(tile => tile.Node.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(tiles);
        Assert.All(
            tiles,
            tile =>
            {
                var label = tile.LeaguePointsText!;
                Assert.True(label.Node.ActiveInHierarchy);
                // Four players by default, whose tables count their league points three times.
                Assert.EndsWith(" x3", label.Text);
                Assert.StartsWith("<sprite name=item_league_point>", label.Text);
                Assert.False(label.Overflows);
            }
        );
        Assert.Empty(app.Errors);
    }
}
