/*
 * Reads the board sprite off the Harbor tile in the lobby, opens the level-up screen for level 3
 * directly, and checks that the unlock row of the same name carries that very sprite.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Games.Backgammon.Screens.Home;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonLevelUpTests
{
    [Fact]
    public void A_level_up_shows_a_newly_opened_table_under_the_board_of_its_tile_not_as_cards()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon }, new Veteran { Level = 3 });
        var tile = app.Find<BackgammonHomeScreenTableItemView>(view =>
            view.TableNameText?.PlainText == "Harbor" && view.Node.ActiveInHierarchy
        );
        var board = tile.Node.FindDeep("BoardScene")!.Require<Image>().Sprite;

        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().LevelUpScreen, UiCanvasList.Popups, new LevelUpScreenUiData(3, false));
        var row = app.Find<UnlockItemWidget>(unlock => unlock.NameText.PlainText == "Harbor");
        app.Wait(0.5);

        // Two missing sprites would also count as the same, so the tile's sprite has to exist
        // before the comparison below means anything.
        Assert.NotNull(board);
        Assert.Same(board, row.ItemIconImage.GetIconImage().Sprite);
        Assert.Empty(app.Errors);
    }
}
