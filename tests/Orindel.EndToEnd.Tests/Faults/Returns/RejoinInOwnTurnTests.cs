using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults.Returns;

/// <summary>
/// A player whose app was killed in their own turn and who takes the seat up again finds the turn as the server keeps
/// it: their panel lit and its ring running to the server's deadline, however late the replayed steps' own news comes.
/// </summary>
public sealed class RejoinInOwnTurnTests
{
    private static readonly Veteran Player = new() { Level = 6 };

    /// <summary>Long enough that the rejoin lands well inside the turn.</summary>
    private static readonly TimeSpan LeftForRejoin = TimeSpan.FromSeconds(8);

    /// <summary>How far the ring's end may be from the server's deadline.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The seat's first turn begins so soon after the match's start that the replay of the start, which the table
    /// answers as it did the first time, is still open to an answer, whose news reaches the table only after the
    /// replay; a later turn is replayed over a longer match.
    /// </summary>
    [Theory]
    [InlineData(GameId.VivurOv, 1)]
    [InlineData(GameId.VivurOv, 4)]
    [InlineData(GameId.Romme, 1)]
    [InlineData(GameId.Romme, 4)]
    [InlineData(GameId.Spades, 1)]
    [InlineData(GameId.Spades, 4)]
    [InlineData(GameId.Tarot, 1)]
    [InlineData(GameId.Tarot, 4)]
    [InlineData(GameId.Skat, 1)]
    [InlineData(GameId.Skat, 4)]
    [InlineData(GameId.MauMau, 1)]
    [InlineData(GameId.MauMau, 4)]
    [InlineData(GameId.Canasta, 1)]
    [InlineData(GameId.Canasta, 4)]
    [InlineData(GameId.Backgammon, 1)]
    [InlineData(GameId.Backgammon, 4)]
    public void After_a_rejoin_into_the_seats_own_turn_its_panel_stays_lit_and_its_ring_runs_to_the_servers_deadline(
        GameId game,
        int turn
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 }, Player);
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: true));
        var (counted, turns) = (default(object), 0);
        app.Until(
            () =>
            {
                if (
                    app.AtServerTable(table =>
                        table.WaitsForPlayer is WaitKind.Move or WaitKind.Formality ? table.State.Turn : null
                    ) is
                    { } now
                )
                    (counted, turns) = (now, now == counted ? turns : turns + 1);
                return turns == turn && IsOwnTurn(app) || player.PlayStep() && false;
            },
            seconds: 600,
            $"the seat's turn {turn}"
        );

        app.Restart(kill: true);
        app.Click(app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton)).ConfirmButton);
        app.Until(
            () => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && IsCaughtUp(app) && IsOwnTurn(app),
            what: "the table back in the seat's turn"
        );
        app.Wait(1);

        var seat = SeatPanels.Own(app);
        Assert.True(seat.Animator.GetBool("MyTurn"), "The seat's panel does not show its turn.");
        Assert.True(seat.GameplayTimerWidget.End is not null, "The seat's ring stopped.");
        var end = app.Stage.Scenes.FindAll<GameplayTimerWidget>().Max(ring => ring.End);
        var deadline = app.AtServerTable(table => table.State.Turn.Deadline);
        Assert.True(
            end is { } shown && (shown - deadline).Duration() <= Leeway,
            $"The ring ends at {end:HH:mm:ss.f}, the server's turn at {deadline:HH:mm:ss.f}."
        );
        var lit = SeatPanels
            .Of(app)
            .Where(seat => !seat.Animator.GetBool("IsLocalPlayer") && seat.Animator.GetBool("MyTurn"));
        Assert.Empty(lit);

        var moves = app.AtServerTable(table => table.Moves);
        app.Until(() => player.PlayStep() && false || app.AtServerTable(table => table.Moves) > moves, seconds: 30);
        Assert.Equal(0, app.AtServerTable(table => table.StandInMoves));
        Assert.Empty(app.Errors);
    }

    private static bool IsOwnTurn(HeadlessApp app) =>
        app.AtServerTable(table =>
            table.WaitsForPlayer is WaitKind.Move or WaitKind.Formality
            && table.State.Turn.Deadline - DateTimeExt.UtcServer > LeftForRejoin
        );

    private static bool IsCaughtUp(HeadlessApp app) =>
        app.AtServerTable(table => table.Steps) == app.Resolve<MatchModel>().LatestStepIndexConsumed + 1;
}
