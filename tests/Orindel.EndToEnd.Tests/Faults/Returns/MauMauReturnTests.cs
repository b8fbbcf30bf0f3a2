using System.Diagnostics;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Players;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults.Returns;

/// <summary>
/// A Mau Mau player who comes back to the table, by saying they are back or by opening the app again in their turn,
/// sees the clock that the server keeps, and a move made in its last seconds is their own.
/// </summary>
public sealed class MauMauReturnTests
{
    /// <summary>Of a person who waits for the clock: the move is made with this much left on the ring.</summary>
    private const double LastSeconds = 3;

    /// <summary>How far the ring's end may be from the server's deadline.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(1);

    private const int Veteran = 6;

    /// <summary>The player's third match is still of their first-time journey, whose turns are longer.</summary>
    private const int Newcomer = 2;

    public enum Answer
    {
        /// <summary>In the player's own turn, after reading the question for a moment.</summary>
        InOwnTurn,

        /// <summary>At once, while another seat is to move.</summary>
        InAnothersTurn,
    }

    [Theory]
    [InlineData(1024, 768, Answer.InOwnTurn, Veteran)]
    [InlineData(1280, 720, Answer.InOwnTurn, Newcomer)]
    [InlineData(1280, 720, Answer.InAnothersTurn, Veteran)]
    [InlineData(1024, 768, Answer.InAnothersTurn, Newcomer)]
    public void After_I_am_back_each_turn_runs_to_the_servers_deadline_and_takes_a_move_in_its_last_seconds(
        int width,
        int height,
        Answer answer,
        int gamesBefore
    )
    {
        using var app = Sit(width, height, gamesBefore, out var player);

        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanUnresponsive, seconds: 300, "the seat marked away");
        var popup = app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 5);
        if (answer == Answer.InOwnTurn)
        {
            app.Until(() => IsOwnTurn(app), seconds: 60, "the seat's turn with the question up");
            app.Wait(LastSeconds);
            Assert.True(
                app.IsAskedForActivity && IsOwnTurn(app),
                "The question or the turn was gone before the answer."
            );
        }
        else
            Assert.False(IsOwnTurn(app), "The seat's turn had begun.");
        app.Click(popup.IamBackButton);
        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 3, "the seat marked back");
        app.Until(() => !app.IsAskedForActivity, seconds: 3, "the question gone");

        PlayLate(app, player, turns: 3, mayBeAsked: false);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The app stops in the seat's turn, its server pausing the match, and is opened again: while the player is there,
    /// facing a draw-two, the turn goes on with the time it had; while they were away, with the question up, the rejoin
    /// brings them back and the turn is theirs in full. Either way the ring shows the server's deadline.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_rejoin_into_the_seats_turn_the_ring_shows_the_servers_deadline_and_takes_a_late_move(
        bool wasAway
    )
    {
        using var app = Sit(1280, 720, Veteran, out var player);
        if (wasAway)
            app.Until(
                () => Status(app) == CoreGamePlayerStatus.HumanUnresponsive && IsOwnTurn(app) && app.IsAskedForActivity,
                seconds: 300,
                "the seat's turn while it is away"
            );
        else
            app.Until(
                () => IsOwnTurn(app) && IsFacingDrawTwo(app) || player.PlayStep() && false,
                seconds: 600,
                "a draw-two for the seat to answer"
            );
        app.Wait(8);

        app.Restart(kill: true);
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton), seconds: 120);
        Assert.Equal(app.Resolve<L10N>().GetText("RejoinGamePopup.Header"), question.UiData.HeaderText);
        app.Click(question.ConfirmButton);
        app.Until(() => IsOwnTurn(app) && Ring(app) is not null, seconds: 30, "the seat's turn with its ring");

        PlayLate(app, player, turns: 2, mayBeAsked: wasAway);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The app, and with it its server, is killed two seconds before the end of the seat's turn: the journal holds no
    /// pause, so the turn starts anew when the player takes the seat up again, and the ring shows the whole of it.
    /// </summary>
    [Fact]
    public void After_the_app_and_its_server_are_killed_late_in_the_seats_turn_the_rejoin_gives_a_whole_turn()
    {
        using var folder = DataFolder.Temporary();
        using (var victim = OtherProcess.Playing(nameof(MauMauReturnTests), folder.Root))
        {
            victim.Expect(Killed);
            Assert.NotEqual(0, victim.AwaitExit().ExitCode);
        }

        using var app = new HeadlessApp(Table(1280, 720, folder.Root), new Veteran { GamesFinished = Veteran });
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton), seconds: 120);
        Assert.Equal(app.Resolve<L10N>().GetText("RejoinGamePopup.Header"), question.UiData.HeaderText);
        app.Click(question.ConfirmButton);
        app.Until(() => IsOwnTurn(app) && Ring(app) is not null, seconds: 30, "the seat's turn with its ring");

        var (start, limit) = app.AtServerTable(table => (table.State.Turn.Start, table.State.Turn.Limit));
        Assert.True(DateTimeExt.UtcServer - start < TimeSpan.FromSeconds(LastSeconds), $"The turn began at {start:T}.");
        Assert.Equal(TimeSpan.FromSeconds(15), limit);
        var player = (MauMauPlayer)GameDescriptors.Find(GameId.MauMau)!.Player(app);
        PlayLate(app, player, turns: 2, mayBeAsked: false);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A rejoin replays the match from its start, and the start's confirmation, sent as the first step is replayed,
    /// reaches the panels only once the steps up to the seat's turn have been shown: it neither stops the seat's ring
    /// nor starts one for the seat it names as next.
    /// </summary>
    [Fact]
    public void After_a_rejoin_the_late_confirmation_of_the_matchs_start_leaves_the_seats_ring_running()
    {
        using var app = Sit(1280, 720, Veteran, out var player);
        app.Until(() => IsOwnTurn(app) || player.PlayStep() && false, seconds: 600, "the seat's turn");
        app.Wait(2);

        app.Restart(kill: true);
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton), seconds: 120);
        app.Click(question.ConfirmButton);
        app.Until(() => IsOwnTurn(app) && Ring(app) is not null, seconds: 30, "the seat's turn with its ring");
        var opponent = (app.Resolve<MauMauCoreGameModel>().Data!.LocalPlayerIndex + 1) % 3;
        app.Resolve<IMessageBus>()
            .Publish(
                new MauMauCoreGameMessages.PlayerActionSent(
                    new() { NextPlayerIndex = opponent, NextTimeoutMs = 15_000 },
                    Step: 0
                )
            );
        app.Wait(0.2);

        Assert.True(Ring(app) is not null, "The seat's ring stopped.");
        var lit = Panels(app)!.OpponentPanels.Where(panel => panel.View.GameplayTimerWidget.End is not null);
        Assert.Empty(lit.Select(panel => panel.PlayerIndex));
        PlayLate(app, player, turns: 1, mayBeAsked: false);
        Assert.Empty(app.Errors);
    }

    private const string Killed = "Killed in the seat's turn";

    /// <summary>Plays up to a draw-two that the seat is to answer, and ends the process two seconds before its deadline.</summary>
    internal static void KillLateInTurn(string folder)
    {
        var app = new HeadlessApp(Table(1280, 720, folder), new Veteran { GamesFinished = Veteran });
        app.SignInAsGuest();
        app.ReachLobby();
        var player = (MauMauPlayer)GameDescriptors.Find(GameId.MauMau)!.Player(app);
        player.SitDown(seats: 3);
        app.Until(
            () => IsOwnTurn(app) && IsFacingDrawTwo(app) || player.PlayStep() && false,
            seconds: 600,
            "a draw-two for the seat to answer"
        );
        app.Until(() =>
            app.AtServerTable(table => table.State.Turn.Deadline) - DateTimeExt.UtcServer <= TimeSpan.FromSeconds(2)
        );
        Console.WriteLine(Killed);
        Process.GetCurrentProcess().Kill();
    }

    private static Options Table(int width, int height, string? folder = null) =>
        new()
        {
            Game = GameId.MauMau,
            Seed = 1,
            Language = LanguageId.German,
            Size = (width, height),
            DataFolder = folder is null ? null : Path.Combine(folder, "app"),
        };

    private static HeadlessApp Sit(int width, int height, int gamesBefore, out MauMauPlayer player)
    {
        var app = HeadlessApp.InLobby(Table(width, height), new Veteran { GamesFinished = gamesBefore });
        player = (MauMauPlayer)GameDescriptors.Find(GameId.MauMau)!.Player(app);
        player.SitDown(seats: 3);
        return app;
    }

    /// <summary>
    /// Plays the seat's next turns as a person who waits for the clock: each move is made once the ring shows
    /// <see cref="LastSeconds"/> left, and it is the seat's own, never the stand-in's.
    /// </summary>
    /// <param name="mayBeAsked">Whether the question may still come up once, to be answered at once.</param>
    private static void PlayLate(HeadlessApp app, MauMauPlayer player, int turns, bool mayBeAsked)
    {
        for (var turn = 1; turn <= turns; turn++)
        {
            app.Until(
                () =>
                {
                    if (mayBeAsked && app.AnswerInactivity())
                        mayBeAsked = false;
                    Assert.False(app.IsAskedForActivity && !mayBeAsked, $"Asked again before turn {turn}.");
                    return IsOwnTurn(app) && !app.IsAskedForActivity && Ring(app) is not null;
                },
                seconds: 120,
                $"turn {turn} with its ring"
            );
            app.Until(() =>
                Ring(app) is not { } end || end - DateTimeExt.UtcServer <= TimeSpan.FromSeconds(LastSeconds)
            );

            var ring = Ring(app);
            var deadline = app.AtServerTable(table => table.State.Turn.Deadline);
            Assert.True(ring is not null, $"Turn {turn}: no ring {LastSeconds} s before the deadline {deadline:T}.");
            Assert.True(
                (ring.Value - deadline).Duration() <= Leeway,
                $"Turn {turn}: the ring ends at {ring:HH:mm:ss.f}, the server's turn at {deadline:HH:mm:ss.f}."
            );

            var (moves, standIns) = app.AtServerTable(table => (table.Moves, table.StandInMoves));
            Assert.True(player.PlayStep(), $"Turn {turn}: nothing to play.");
            app.Until(() => app.AtServerTable(table => table.Moves) > moves, seconds: 3, $"turn {turn}'s move taken");
            Assert.Equal(standIns, app.AtServerTable(table => table.StandInMoves));
            Assert.Equal(CoreGamePlayerStatus.HumanActive, Status(app));
        }
    }

    /// <summary>When the local seat's ring runs out, or null while it shows none.</summary>
    private static DateTime? Ring(HeadlessApp app) => LocalTimer(app)?.End;

    private static GameplayTimerWidget? LocalTimer(HeadlessApp app) =>
        Panels(app)?.LocalPlayerPanel.View.GameplayTimerWidget;

    private static MauMauCoreGamePlayerPanels? Panels(HeadlessApp app) =>
        app.Stage.Scenes.FindAll<MauMauCoreGamePlayerPanels>().FirstOrDefault(panels => panels.Node.ActiveInHierarchy);

    private static bool IsOwnTurn(HeadlessApp app) =>
        app.AtServerTable(table => table.WaitsForPlayer) is WaitKind.Move or WaitKind.Formality
        && app.Resolve<MauMauCoreGameModel>().Data is { IsLocalPlayersTurn: true };

    private static bool IsFacingDrawTwo(HeadlessApp app) =>
        app.Resolve<MauMauCoreGameModel>().Data is { Phase: SimMauMauPhase.Play } data
        && data.CurrentRound?.Draw2CardsInfo.NumberOfStackedDraw2Cards > 0;

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);
}
