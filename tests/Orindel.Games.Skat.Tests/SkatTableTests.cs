using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatTableTests
{
    [Fact]
    public void A_match_against_two_bots_is_played_with_the_table_controls_to_its_end_and_back_to_the_lobby()
    {
        Assert.IsType<SkatGame>(GameDescriptors.Find(GameId.Skat));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat });
        var group = app.Resolve<ITableGroupProvider>();
        var groupId = group.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        Assert.Equal(TableGroupIds.FixedEntryTurnierSkat, groupId);
        app.Resolve<ITablesService>()
            .PlayTable(group.GetTableGroupDefinition(groupId), group.GetTableDefinition(groupId, "table_1")!, "lobby");
        app.Until(() =>
            app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && app.Resolve<SkatCoreGameModel>().Local.NumberOfPlayers == 3
        );

        var player = new SkatTablePlayer(app);
        player.PlayMatch();

        var model = app.Resolve<SkatCoreGameModel>().Local;
        Assert.True(
            player.CardsPlayed >= 5,
            $"{model.Phase} round {model.CurrentRoundIndex}, {player.Moves} moves, {player.Announced} announced, open: {string.Join(",", app.OpenViewNames)}"
        );
        app.Click("ContinueButton");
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
        app.ReachLobby();
        Assert.Empty(app.Errors);
    }
}
