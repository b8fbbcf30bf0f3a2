/*
 * Checks what the lobby shows for tarot's own tables: the league point factor on each visible
 * tile, and the cards pictured for the first table both in its match popup and on its info page.
 * The pictures are recognised by the ending of their sprite names.
 */
using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotHomeScreenTests
{
    [Fact]
    public void Each_table_tile_tells_the_league_point_factor_of_its_table()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });

        var tiles = app
            .Stage.Scenes.FindAll<HomeScreenTableItemView>()
            .Where(tile => tile.Node.ActiveInHierarchy)
            .ToList();
        // Assert.All passes on an empty list, so without this a lobby with no visible tiles would
        // go through unnoticed.
        Assert.NotEmpty(tiles);
        Assert.All(
            tiles,
            tile =>
            {
                var label = tile.LeaguePointsText!;
                Assert.True(label.Node.ActiveInHierarchy);
                // A match's points count once on the first page of tables, and once more on each page after it.
                var page = int.Parse(tile.Node.Name[^1..], CultureInfo.InvariantCulture);
                // The page is the last character of the tile's node name: a name ending in 2 calls
                // for a label ending in " x2". Being one character, it serves pages up to 9.
                Assert.EndsWith($" x{page}", label.Text);
                Assert.StartsWith("<sprite name=item_league_point>", label.Text);
                Assert.False(label.Overflows);
            }
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_first_real_match_is_offered_with_the_first_tables_own_cards()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var popup = FirstTablePopup.Open(app);

        // The tile's oudlers, the Petit, the Excuse and the 21, not the rummy hand of the shared scene.
        Assert.Contains(
            popup.Node.GetAllInChildren<Image>(),
            image => image.Sprite?.Name.EndsWith("_T1-Ex-T21", StringComparison.Ordinal) == true
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_tables_info_page_fans_the_first_tables_own_cards()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });

        // A missing fan or sprite gives null here, which the assertion below reports as a failure.
        var fan = TableInfoPopup.Open(app, TableGroupIds.FixedEntry).Fan?.Sprite?.Name;

        Assert.EndsWith("_T1-Ex-T21", fan, StringComparison.Ordinal);
        Assert.Empty(app.Errors);
    }
}
