using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Shared.CoreGame;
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
        using var app = Lobby(language, width, height);
        var (player, back) = SitDown(app);
        if (leavesTheConfirmation)
            player.PlayUntil(() => player.Model.PossibleMoves is [] && app.FindButton("ConfirmButton") is not null);

        back.StayAwayAndAnswer();
        PlayOutByHand(app, player, back, atLeast: 5);
    }

    /// <summary>
    /// A player who leaves a turn to its clocks is asked once they have run out, and the question stays over the
    /// board through the seat's next turn, which the server plays for them, into the one after it. Answered there,
    /// the turn is theirs though they take a person's time over the roll and over every checker.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(14)] // the seat's checker is forced while the question is up
    public void The_question_waits_for_the_answer_and_the_turn_it_renews_is_played_at_a_persons_pace(int seed)
    {
        using var app = Lobby(LanguageId.German, 1280, 720, seed: seed);
        var (player, back) = SitDown(app);
        var slow = new ComingBack(app, player, new BackgammonFaults(), pace: 7);

        app.Until(() => app.AtServerTable(table => table.WaitsForPlayer) is not null, seconds: 60);
        var limit = app.AtServerTable(table => table.State.Turn.Limit).TotalSeconds;
        var waited = 0.0;
        for (; !app.IsAskedForActivity && waited < 600; waited += 0.5)
            app.Wait(0.5);
        Assert.InRange(waited, limit, limit + 5);

        AnswerAfterTwoTurnsAsked(app, back);

        // The turn that the answer renews is played at a person's pace; the rest at the usual one.
        Assert.Equal(1, slow.PlayByHand(turns: 1));
        PlayOutByHand(app, player, back, atLeast: 5);
    }

    /// <summary>
    /// Once the opponent holds the cube, the board rolls by itself at the start of each of the player's turns. For a
    /// player marked away it makes no roll: the question stays up through their next turns until it is answered, and
    /// the turn that the answer renews is theirs.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.German, 1280, 720)]
    [InlineData(LanguageId.English, 1024, 768)]
    public void The_question_stays_through_the_turns_that_the_board_would_roll_for_by_itself(
        LanguageId language,
        int width,
        int height
    )
    {
        using var app = Lobby(language, width, height);
        var (player, back) = SitDown(app);

        // The player doubles once; the opponent takes and holds the cube.
        player.Doubles = () => true;
        player.PlayUntil(() => app.AtServerTable(IsCubeWithOpponent));
        player.Doubles = () => false;

        app.Until(() => app.IsAskedForActivity, seconds: 200, what: "the question");
        AnswerAfterTwoTurnsAsked(app, back);

        PlayOutByHand(app, player, back, atLeast: 3);
    }

    /// <summary>
    /// A move that reaches the server in a turn of the player's that began while they were away (as one did while the
    /// question had closed by itself) brings them back: the turn is theirs, whole, from then on. A checker moved 10 s
    /// into the turn is followed by the other at 17 s, after the away turn's 15 s, and that one is the player's too;
    /// all the while the ring ends with the server's deadline.
    /// </summary>
    [Fact]
    public void A_move_in_a_turn_begun_while_away_brings_the_player_back_for_the_whole_turn()
    {
        using var app = Lobby(LanguageId.German, 1280, 720);
        var (player, back) = SitDown(app);

        WaitForATurnBegunWhileAway(app);
        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, back.Status);
        var start = app.AtServerTable(table => table.State.Turn.Start);
        app.Resolve<IUiSystem>().Close(app.Resolve<UiCatalog>().CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
        var standIn = back.StandInMoves;

        PlayAt(seconds: 1, "the roll");
        PlayAt(seconds: 10, "the first checker");
        Assert.Equal(CoreGamePlayerStatus.HumanActive, back.Status);
        PlayAt(seconds: 17, "the second checker");
        player.PlayUntil(() => app.AtServerTable(table => table.IsOpponentsTurn));
        Assert.Equal(standIn, back.StandInMoves);
        Assert.False(app.IsAskedForActivity);

        PlayOutByHand(app, player, back, atLeast: 3);

        void PlayAt(double seconds, string what)
        {
            app.Until(() => DateTimeExt.UtcServer >= start.AddSeconds(seconds), seconds: 30, what);
            app.Until(() => player.PlayStep(), seconds: 5, what);
            Assert.Equal(standIn, back.StandInMoves);
            Assert.True(app.AtServerTable(table => table.WaitsForPlayer) is not null, $"{what} ended the turn");
            app.Wait(0.5);
            var deadline = AssertRingEndsWithTheTurn(app, $"after {what}");
            Assert.True(deadline > DateTimeExt.UtcServer.AddSeconds(15), $"after {what} the turn ends at {deadline:T}");
            Assert.True(app.Find<BackgammonCoreGameScreenPresenter>().DiceAreaPlayer.IsShown, $"no dice after {what}");
        }
    }

    /// <summary>
    /// The ring around the player's avatar ends with the server's deadline: in a turn of theirs that runs on into the
    /// time bank, in the short turn of a player who is away, and in the turn that their answer renews.
    /// </summary>
    [Fact]
    public void The_ring_ends_when_the_server_ends_the_turn()
    {
        using var app = Lobby(LanguageId.English, 1024, 768);
        var (_, back) = SitDown(app);

        app.Until(() => app.AtServerTable(table => table.WaitsForPlayer) is not null, seconds: 60);
        app.Wait(1);
        AssertRingEndsWithTheTurn(app, "in a turn");

        WaitForATurnBegunWhileAway(app);
        app.Wait(1);
        AssertRingEndsWithTheTurn(app, "in a turn begun while away");

        back.StayAwayAndAnswer();
        app.Wait(1);
        AssertRingEndsWithTheTurn(app, "once the player is back");
        Assert.Empty(app.Errors);
    }

    private static HeadlessApp Lobby(LanguageId language, int width, int height, int seed = 1) =>
        HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Backgammon,
                Seed = seed,
                Language = language,
                Size = (width, height),
            }
        );

    /// <summary>Sits the player down against the bot at a table of two, to come back after a turn run out.</summary>
    private static (BackgammonPlayer Player, ComingBack Back) SitDown(HeadlessApp app)
    {
        var player = (BackgammonPlayer)GameDescriptors.Find(GameId.Backgammon)!.Player(app);
        player.SitDown(seats: 2);
        return (player, new ComingBack(app, player, new BackgammonFaults()));
    }

    /// <summary>Waits until the player is asked whether they are there, and a turn of theirs has begun since.</summary>
    private static void WaitForATurnBegunWhileAway(HeadlessApp app)
    {
        app.Until(() => app.IsAskedForActivity, seconds: 200, what: "the question");
        app.Until(() => app.AtServerTable(table => table.IsOpponentsTurn), seconds: 60);
        app.Until(() => app.AtServerTable(table => table.WaitsForPlayer) is not null, seconds: 60);
    }

    /// <summary>
    /// Leaves the question up through the opponent's next two turns and the seat's, and answers it in the seat's turn
    /// after them, which is still running when the answer is given and is the player's once the question closes.
    /// </summary>
    private static void AnswerAfterTwoTurnsAsked(HeadlessApp app, ComingBack back)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            app.Until(() => IsStillAsked(app) && app.AtServerTable(table => table.IsOpponentsTurn), seconds: 200);
            app.Until(() => IsStillAsked(app) && app.AtServerTable(table => table.WaitsForPlayer) is not null, 200);
        }
        var (_, isInTurn) = back.StayAwayAndAnswer(reading: 5);
        Assert.True(isInTurn);
        app.Until(() => !app.IsAskedForActivity, seconds: 5);
    }

    private static bool IsStillAsked(HeadlessApp app) =>
        app.IsAskedForActivity ? true : throw new InvalidOperationException("The question closed unanswered.");

    /// <summary>Plays the match out by hand, over at least the given turns, and leaves its result.</summary>
    private static void PlayOutByHand(HeadlessApp app, BackgammonPlayer player, ComingBack back, int atLeast)
    {
        var turns = back.PlayByHand();
        Assert.True(turns >= atLeast, $"{turns} turns by hand");
        player.LeaveResult();
        Assert.Empty(app.Errors);
    }

    /// <returns>The server's deadline.</returns>
    private static DateTime AssertRingEndsWithTheTurn(HeadlessApp app, string when)
    {
        var (ring, deadline) = (LocalRingEnd(app), app.AtServerTable(table => table.State.Turn.Deadline));
        Assert.True(
            Math.Abs((ring - deadline).TotalSeconds) <= 1,
            $"{when} the ring ends at {ring:T}, the turn at {deadline:T}"
        );
        return deadline;
    }

    /// <summary>Where the local panel's rings end: the turn's own, or the time bank's after it.</summary>
    private static DateTime LocalRingEnd(HeadlessApp app)
    {
        var panel = app.Stage.Scenes.FindAll<BackgammonBasePlayerPanel>().Single(seat => seat.IsLocalPlayer);
        var presenter = panel.PlayerPresenter;
        return new[] { presenter.View.GameplayTimerWidget.End, presenter.TimeBankTimerWidget?.End }.Max()
            ?? DateTime.MinValue;
    }

    private static bool IsCubeWithOpponent(ServerTable table) =>
        ((BackgammonReferee)table.State.Referee).CubeStanding.Owner == 1 - table.Seat;
}
