using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.TestAutomation.Driving;

namespace Orindel.EndToEnd.Tests.Faults.Returns;

/// <summary>
/// A player who lets the time of a turn run out, and then comes back as a person would: reading the question for a
/// moment before answering it, and taking a moment over every move after it.
/// </summary>
/// <param name="step">The player's next move, by default the seat player's.</param>
/// <param name="pace">How long the player takes over each move after the answer.</param>
internal sealed class ComingBack(
    HeadlessApp app,
    SeatPlayer player,
    FaultGame game,
    Func<bool>? step = null,
    double pace = ComingBack.Pause
)
{
    /// <summary>How long a player takes to read the question, and to make each move after it.</summary>
    public const double Pause = 2;

    /// <summary>The moves that the server has made for the seat so far.</summary>
    public int StandInMoves =>
        app.AtServerTable(table =>
        {
            var status = table.State.Record(default).GameStatus;
            var id = table.State.PlayerIds[table.Seat];
            return status.AgentMovesActiveTotal.GetValueOrDefault(id)
                + status.AgentMovesUnresponsiveTotal.GetValueOrDefault(id);
        });

    private const double Glance = 0.5;

    public CoreGamePlayerStatus Status => app.AtServerTable(table => table.State.Statuses[table.Seat]);

    private bool IsTurn() => app.AtServerTable(table => table.WaitsForPlayer is WaitKind.Move or WaitKind.Formality);

    private bool IsAskedAgain =>
        app.OpenViews.OfType<CoreGameInactivePopupPresenter>().Any(popup => popup.IamBackButton.IsButtonActive);

    /// <summary>
    /// Leaves the seat alone until the server has marked it away, and answers the question that follows once it has
    /// been read.
    /// </summary>
    /// <returns>The moves that the server made for the seat while the question was read, and whether the seat's turn
    /// was still running when it was answered.</returns>
    public (int StandInMoves, bool IsInTurn) StayAwayAndAnswer(double reading = Pause)
    {
        app.Until(() => Status == CoreGamePlayerStatus.HumanUnresponsive, seconds: 200, what: "the seat marked away");
        var popup = app.Find<CoreGameInactivePopupPresenter>(
            popup => app.CanClick(popup.IamBackButton) && popup.IamBackButton.IsButtonActive,
            seconds: 5
        );
        var before = StandInMoves;
        app.Wait(reading);
        var answered = (StandInMoves - before, app.AtServerTable(table => table.WaitsForPlayer is not null));
        app.Click(popup.IamBackButton);
        return answered;
    }

    /// <summary>
    /// Plays on with a pause before every move until the match's end is shown or the seat has begun more than the
    /// given number of turns. Meanwhile the server makes no move for the seat and never asks again whether the player
    /// is there, and when each turn begins it has the table as it is shown.
    /// </summary>
    /// <returns>The turns begun.</returns>
    public int PlayByHand(int turns = int.MaxValue, double seconds = 1800)
    {
        var (standIn, played, wasTurn) = (StandInMoves, 0, false);
        app.Until(
            () =>
            {
                if (app.IsOpen(nameof(UiCatalog.MatchEndPopup)) || played > turns)
                    return true;
                Assert.False(
                    app.IsOpen<CoreGameKickedOutPopupPresenter>(),
                    $"The seat was taken after {played} turns."
                );
                Assert.False(IsAskedAgain, $"Away again after {played} turns.");
                if (app.AtServerTable(table => !table.State.IsOver))
                    Assert.Equal(standIn, StandInMoves);

                // A slow player's pause can span the opponent's whole turn: the seat's turns are told apart meanwhile.
                for (var paused = 0.0; paused < pace; paused += Glance)
                {
                    app.Wait(Math.Min(Glance, pace - paused));
                    wasTurn &= IsTurn();
                }
                var isTurn = IsTurn();
                if (isTurn && !wasTurn)
                {
                    app.AssertTableEqualsServers(game);
                    played++;
                }
                wasTurn = isTurn;
                (step ?? player.PlayStep)();
                return false;
            },
            seconds,
            "the turns played by hand"
        );
        return Math.Min(played, turns);
    }
}
