using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Backgammon.App;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Backgammon.Tests;

public sealed class BackgammonMatchTests
{
    [Fact]
    public void A_match_against_the_bot_is_played_with_the_mouse_to_its_result_and_back_to_the_lobby()
    {
        Assert.IsType<BackgammonGame>(GameDescriptors.Find(GameId.Backgammon));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var model = app.Resolve<BackgammonClientModel>();
        var player = new BoardPlayer(app);
        var group = app.Resolve<ITableGroupProvider>();
        var groupId = group.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        app.Resolve<ITablesService>()
            .PlayTable(group.GetTableGroupDefinition(groupId), group.GetTableDefinition(groupId, "table_1")!, "lobby");

        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && model.Board is not null);
        player.PlayUntilResult(take: () => true);

        Assert.True(model.IsGameOver);
        Assert.True(player.Moves > 0 && player.Drags > 0);
        player.AssertBoardMatchesModel();
        player.ConfirmResult();
        string[] ways = ["Collect", "ToLobbyButton", "ContinueButton"];
        app.Until(
            () =>
            {
                if (ways.Select(app.FindButton).FirstOrDefault(button => button is not null) is { } way)
                    app.Host.Click(way.Node);
                return app.IsOpen(nameof(UiCatalog.HomeScreen));
            },
            seconds: 60
        );
        Assert.Empty(app.Errors);
    }
}
