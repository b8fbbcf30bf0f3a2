/*
 * Asks for a table for two and follows the search popup to the board: two of its four slots are
 * shown, the second turns to found while the popup is still up, and the name read there must
 * appear at the opponent's seat.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonSearchTests
{
    [Fact]
    public void The_search_shows_the_player_and_the_one_opponent_awaited_and_names_them_before_the_board_opens()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));

        player.AskForTable(seats: 2);
        var search = app.Find<MatchmakingPopupPresenterV2>();
        // The popup keeps four slots even for a table of two, so the number of seats shows in
        // which of them are active.
        Assert.Equal([true, true, false, false], search.PlayerSlots.Select(slot => slot.Node.Active));

        var found = search.PlayerSlots[1].Seat;
        app.Until(() => found.Animator.GetBool(MatchmakingSeat.PlayerFound), what: "the opponent found");
        Assert.True(search.Node.ActiveInHierarchy, "the search closed before it showed the opponent");
        var name = found.PlayerNameText.PlainText;
        // An empty name would match a seat that is not filled in yet, so the comparison below
        // needs a real one.
        Assert.NotEmpty(name);

        // The board then names the same opponent.
        app.Until(
            () =>
                app
                    .Stage.Scenes.FindAll<BackgammonCoreGamePlayerPresenter>()
                    .Any(seat => !seat.IsLocalPanel && seat.View.PlayerNameText.Text == name),
            what: "the opponent's seat"
        );
        Assert.Empty(app.Errors);
    }
}
