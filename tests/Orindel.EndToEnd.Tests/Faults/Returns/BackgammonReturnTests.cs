using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults.Returns;

/// <summary>A Backgammon player who let a turn run out comes back to the board and plays the match out.</summary>
public sealed class BackgammonReturnTests
{
    /// <summary>The player lets a turn run out before the roll, or after moving every checker but the confirmation.</summary>
    [Theory]
    [InlineData(LanguageId.German, 1280, 720, false)]
    [InlineData(LanguageId.English, 1024, 768, false)]
    [InlineData(LanguageId.German, 1280, 720, true)]
    public void A_player_marked_away_is_asked_back_and_then_every_checker_they_move_is_their_own(
        LanguageId language,
        int width,
        int height,
        bool leavesTheConfirmation
    )
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Backgammon,
                Seed = 1,
                Language = language,
                Size = (width, height),
            }
        );
        var player = (BackgammonPlayer)GameDescriptors.Find(GameId.Backgammon)!.Player(app);
        player.SitDown(seats: 2);
        var back = new ComingBack(app, player, new BackgammonFaults());
        if (leavesTheConfirmation)
            player.PlayUntil(() => player.Model.PossibleMoves is [] && app.FindButton("ConfirmButton") is not null);

        back.StayAwayAndAnswer();
        var turns = back.PlayByHand();

        Assert.True(turns >= 5, $"{turns} turns by hand");
        player.LeaveResult();
        Assert.Empty(app.Errors);
    }
}
