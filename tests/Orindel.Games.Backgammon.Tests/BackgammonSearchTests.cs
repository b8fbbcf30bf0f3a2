using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonSearchTests
{
    [Fact]
    public void The_search_shows_the_player_and_the_one_opponent_awaited()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));

        player.AskForTable(seats: 2);
        var search = app.Find<MatchmakingPopupPresenter>();

        Assert.True(search.OwnPlayerSlot!.Node.Active);
        Assert.True(search.LeftPlayerSlot!.Node.Active);
        Assert.False(search.RightPlayerSlot!.Node.Active);
        Assert.Empty(app.Errors);
    }
}
