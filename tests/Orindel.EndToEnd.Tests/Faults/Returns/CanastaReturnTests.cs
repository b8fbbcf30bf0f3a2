/*
 * Lets a Canasta turn run out in a headless app, answers the question that follows, and checks
 * that the seat is the player's again; `ComingBack` handles the absence and counts the turns,
 * making its moves through the step that `ByHand` supplies.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults.Returns;

/// <summary>A Canasta player who let a turn run out comes back to the table and plays on.</summary>
public sealed class CanastaReturnTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_player_who_answers_the_question_within_seconds_plays_the_rest_of_the_turn_and_the_next_by_hand(
        int seats
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 1 });
        var player = (CanastaPlayer)GameDescriptors.Find(GameId.Canasta)!.Player(app);
        player.SitDown(seats);
        var back = ByHand(app, player);

        var (standIn, isInTurn) = back.StayAwayAndAnswer(reading: 4);
        // Both must hold: a move made for the player, or a turn already over, would leave no
        // untouched turn to resume.
        Assert.True(isInTurn && standIn == 0, $"{standIn} moves made while the question was read, in turn: {isInTurn}");

        Assert.Equal(5, back.PlayByHand(turns: 5));
    }

    /// <summary>Draws, and after a moment melds and throws away.</summary>
    private static ComingBack ByHand(HeadlessApp app, CanastaPlayer player) =>
        new(
            app,
            player,
            new CanastaFaults(),
            () =>
            {
                // Past the draw, or with a question open, the seat player's own step decides.
                if (player.Model.CanastaClientState != CanastaClientState.Draw || app.IsAsked)
                    return player.PlayStep();
                // Only the draw happens in this step, so melding and discarding wait for a later
                // call, once the state has left `Draw`.
                app.Click(player.Piles.Draw);
                return true;
            }
        );
}
