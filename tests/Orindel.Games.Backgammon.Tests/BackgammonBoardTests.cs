/*
 * Drives the backgammon table in a headless app and checks what pointer gestures, dice, cube, undo
 * and tall stacks do to the board. SitDown comes first in each test, because Model and Board read
 * through the Player it creates. Apart from the cube test, they then play on until TapFrom finds a
 * point the local player can move from. Moves announced on the message bus gather in sent, which
 * is cleared before a gesture whose messages are checked.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Shared.Games;
using static Orindel.Games.Backgammon.Table.Model.BackgammonCoreGameBusMessages;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>The board's gestures and the cube, at a table against the bot, driven by the pointer.</summary>
[Collection(nameof(BackgammonTables))]
public sealed class BackgammonBoardTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
    /// <summary>
    /// Filled from the constructor on, so it may already hold moves made while PlayUntil was
    /// playing.
    /// </summary>
    private readonly List<UserInteractionMoveCheckerTriggered> sent = [];

    public BackgammonBoardTests() =>
        app.Resolve<IMessageBus>().Subscribe<UserInteractionMoveCheckerTriggered>(sent.Add, this);

    private BackgammonPlayer Player { get; set; } = null!;
    private BackgammonClientModel Model => Player.Model;
    private BackgammonBoardManager Board => Player.Board;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_double_turns_the_cube_to_the_taker_and_doubles_the_stake_and_both_buttons_go_at_once()
    {
        SitDown();
        Player.PlayUntil(() => app.FindButton("DoubleButton") is not null);
        var screen = app.Find<BackgammonCoreGameScreenPresenter>();
        // Read before the click, as a change from this value is how the wait below recognises a
        // taken double.
        var stake = Model.LocalPlayerBalanceState!.Stake;
        sent.Clear();

        app.Click(screen.DoublingCubeButton);
        Assert.False(screen.DoublingCubeButton.Node.Active || screen.RollButton.Node.Active);
        // The bot may take or drop the double, so the wait has two ends: a drop closes the round
        // in the local player's favour, a take changes the stake.
        app.Until(() => app.IsOpen("RoundEndPopup") || Model.LocalPlayerBalanceState!.Stake != stake);

        if (app.IsOpen("RoundEndPopup"))
            Assert.Equal(Model.LocalPlayerIndex, Model.RoundResults![^1].RoundWinnerPlayerIndex);
        else
        {
            Assert.Equal(2 * stake, Model.LocalPlayerBalanceState!.Stake);
            Assert.True(app.Find<BackgammonBoardPresenter>().DoublingCubeOpponent.Active);
            Assert.Equal("2", app.Find<BackgammonBoardPresenter>().DoublingCubeValueOpponent.Text);
            // The n0 format groups digits by the current culture; in English, a stake of 600
            // doubled reads 1,200.
            Assert.Equal($"{2 * stake:n0}", screen.StakeText.Text);
        }
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_tap_plays_the_single_step_of_the_higher_die_and_a_drop_off_the_targets_puts_the_checker_back()
    {
        SitDown();
        Player.PlayUntil(() => TapFrom() is not null);
        var (origin, expected) = TapFrom()!.Value;
        var checkers = origin.Checkers.Count;
        sent.Clear();

        // Dropped on the board's frame, where no move ends.
        var press = app.Reach(origin.Node);
        // The offset is a fifth of the point's height, so it scales with the board's size on
        // screen.
        app.Host.Drag(press, press + new Vector2(0, origin.Node.ScreenRect.Height * 0.2f), frames: 6);
        Assert.Empty(sent);
        Assert.Equal(checkers, origin.Checkers.Count);
        Assert.Contains(origin.Checkers, checker => checker.PlayerIndex == Model.LocalPlayerIndex);

        // Tapped only after the drag has proved silent, so the single message must be the tap's.
        app.Host.Click(app.Reach(origin.Node));
        var move = Assert.Single(sent);
        Assert.Equal(expected, move.Move.Steps![0].ConsumedDie);
        Assert.False(move.WasDrag);
    }

    [Fact]
    public void A_result_in_the_middle_of_a_drag_ends_it_and_the_late_drop_sends_no_move()
    {
        SitDown();
        Player.PlayUntil(() => TapFrom() is not null);
        var (origin, _) = TapFrom()!.Value;
        var move = Model.PossibleMoves!.First(move => move.Steps![0].From == origin.PointIndex);
        // The end of a legal move, so the missing message cannot be put down to a bad target.
        var target = Board.GetBoardPointView(move.Steps![^1].To)!;
        var (from, to) = (app.Reach(origin.Node), target.Node.ScreenRect.Center);
        sent.Clear();

        app.Stage.Input.PressPointer(from);
        app.Host.Step();
        // The last step is 4/5 of the way, so the checker is still in the air when the state
        // changes.
        for (var i = 1; i <= 4; i++)
        {
            app.Stage.Input.MovePointer(Vector2.Lerp(from, to, i / 5f));
            app.Host.Step();
        }
        // Must come between the last pointer move and the release; after the release, the drop
        // would count as an ordinary move.
        Model.SetClientState(BackgammonClientState.RoundResult);
        app.Stage.Input.ReleasePointer(to);
        app.Host.Step();

        Assert.Empty(sent);
        Assert.Contains(origin.Checkers, checker => checker.PlayerIndex == Model.LocalPlayerIndex);
    }

    [Fact]
    public void The_dice_land_on_the_servers_values_and_a_held_checker_lights_its_targets_until_it_is_put_back()
    {
        SitDown();
        Player.PlayUntil(() => TapFrom() is not null);
        var area = app.Find<BackgammonCoreGameScreenPresenter>().DiceAreaPlayer;
        var dice = Model.ActivePlayerDiceState!.Dice!;
        app.Wait(1);
        // A single value such as [4] is expected on both dice as 4 and 4; of a longer list only
        // the first two are compared.
        Assert.Equal([dice[0], dice.Count > 1 ? dice[1] : dice[0]], area.DieViews.Select(die => die.DieValue));
        Assert.All(
            area.DieViews,
            die =>
            {
                Assert.True(die.Node.Active);
                Assert.Equal($"Board_Die_{die.DieValue}", die.Face.Sprite?.Name);
            }
        );

        var (origin, _) = TapFrom()!.Value;
        var targets = Model
            .PossibleMoves!.Where(move => move.Steps![0].From == origin.PointIndex)
            .Select(move => Board.GetBoardPointView(move.Steps![^1].To)!)
            .ToList();
        var from = app.Reach(origin.Node);
        app.Stage.Input.PressPointer(from);
        // Moves of 8, 16 and 24 from the press turn it into a drag while staying near the origin.
        for (var i = 1; i <= 3; i++)
        {
            app.Stage.Input.MovePointer(from + new Vector2(0, 8 * i));
            app.Host.Step();
        }
        app.Wait(0.5);
        Assert.All(targets, target => Assert.True(HintShown(target)));

        // Let go where it was pressed, so the checker returns to its point and the hints must go
        // out.
        app.Stage.Input.ReleasePointer(from);
        app.Host.Step();
        app.Wait(0.5);
        Assert.All(targets, target => Assert.False(HintShown(target)));
        Assert.Empty(app.Errors);

        static bool HintShown(BackgammonPointView point) =>
            point.HintLightAnimator!.Node.FindDeep("Hint")!.ActiveInHierarchy;
    }

    [Fact]
    public void A_release_of_a_checker_that_was_not_held_does_not_set_down_the_next_one_picked_up()
    {
        SitDown();
        Player.PlayUntil(() => TapFrom() is not null);
        var checker = TapFrom()!.Value.Origin.GetTopMostChecker()!;

        // A release without a pick-up. Were it to leave a set-down pending in the animator, the
        // pick-up that follows would fall back to "Idle" at once.
        checker.IsDragging = false;
        app.Wait(0.3);
        checker.IsDragging = true;
        app.Wait(0.3);

        Assert.Equal("PickedUp", checker.Animator!.StateName);
        checker.IsDragging = false;
        app.Wait(0.3);
        Assert.Equal("Idle", checker.Animator.StateName);
    }

    [Fact]
    public void An_undo_of_either_player_brings_both_pip_counts_up_to_the_board()
    {
        SitDown();
        Player.PlayUntil(() => TapFrom() is not null);
        var panels = app.Stage.Scenes.FindAll<BackgammonCoreGamePlayerPresenter>().ToList();
        // Two seats are numbered 0 and 1, so subtracting from 1 gives the other one.
        var opponent = 1 - Model.LocalPlayerIndex;

        // A board unlike the one at the table, as the server could send it back after the opponent's undo.
        Model.Board = BackgammonSharedCoreGameUtils.CreateGammonBearOffBoard();
        // Published after the board is replaced, because the message as built here carries no
        // board and the panels have to count from the model.
        app.Resolve<IMessageBus>().Publish(new CheckerMoveUndone(IsTakenBack: true));

        Assert.All(
            panels,
            panel =>
                Assert.Equal(
                    $"{Model.Board.GetPips(panel.IsLocalPanel ? Model.LocalPlayerIndex : opponent)}",
                    panel.PipCountText.Text
                )
        );
    }

    [Fact]
    public void The_counts_of_tall_stacks_on_the_bar_and_the_points_show_clear_of_the_cube_and_the_board()
    {
        SitDown();
        Player.PlayUntil(() => TapFrom() is not null);
        var board = app.Find<BackgammonBoardPresenter>();
        // Nine on a point and six on the bar make up the fifteen checkers of each side.
        var tall = BackgammonSharedCoreGameUtils
            .CreateEmptyBoard()
            .SetPoint(0, 0, 9)
            .SetPoint(12, 1, 9)
            .SetBarCheckerCount(0, 6)
            .SetBarCheckerCount(1, 6);

        board.UpdateBoard(tall);
        app.Wait(0.5);

        // The cube has to be on show in the middle, or the counts could not be covered by it and
        // the test would prove little.
        Assert.True(board.DoublingCubeCentre!.ActiveInHierarchy);
        var counts = new[] { board.BarPointViewTop, board.BarPointViewBottom }
            .Concat(board.BoardPoints.Where(point => point.Checkers.Count > point.MaxVisibleCheckers))
            .ToList();
        // Two bar views and the two points of nine; fewer would mean that nine no longer exceeds
        // MaxVisibleCheckers.
        Assert.Equal(4, counts.Count);
        Assert.All(
            counts,
            point =>
            {
                Assert.True(point.CountContainer.ActiveInHierarchy);
                var (count, place) = (point.CountContainer.ScreenRect, point.Node.ScreenRect);
                // With both extreme corners inside the point's rectangle, the whole count is
                // inside.
                Assert.True(place.Contains(count.Min) && place.Contains(count.Max), point.Node.Name);
            }
        );
        Assert.Empty(app.Stage.FindCoveredTexts());
    }

    private void SitDown()
    {
        Player = new BackgammonPlayer(app) { Doubles = () => false };
        Player.SitDown(seats: 2);
    }

    /// <summary>A point from which a tap plays, and the die that the tap must use.</summary>
    private (BackgammonPointView Origin, int Die)? TapFrom()
    {
        // Null outside the placing of checkers or without moves, which lets PlayUntil use this as
        // its condition. Callers take the value right afterwards, before the app runs on.
        if (
            Model.BackgammonClientState != BackgammonClientState.PlaceCheckers
            || Model.PossibleMoves is not { Count: > 0 } moves
        )
            return null;
        // Keeps moves of exactly one step that start from index 0 or above, grouped by starting
        // point; longer moves and negative starts drop out.
        var singles = moves.Where(move => move.Steps is [{ From: >= 0 }]).GroupBy(move => move.Steps![0].From);
        // Prefers a point that two different dice can play from, since only there does a tap have
        // to choose. If 6 and 2 both play from point 8, its group holds both and Max gives 6.
        var choice =
            singles.FirstOrDefault(group => group.Select(move => move.Steps![0].ConsumedDie).Distinct().Count() > 1)
            ?? singles.FirstOrDefault();
        return choice is null
            ? null
            : (Board.GetBoardPointView(choice.Key)!, choice.Max(move => move.Steps![0].ConsumedDie));
    }
}
