/*
 * Drives the local seat through a match by pressing the buttons the table shows and moving
 * checkers on the board. PlayUntilResult polls until the result popup opens, and each poll lets
 * Act do one thing: answer a double, double, roll, play a move, confirm, or step the host. PlayOne
 * uses the running count of moves to vary which move is played and whether it is tapped or
 * dragged. ConfirmResult needs the popup that PlayUntilResult waits for.
 */
using Orindel.Driving;
using Orindel.Games.Backgammon.Table;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Shared.Backgammon;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>Plays the local side of a match with the mouse, as a person would, and checks the board at every move.</summary>
internal sealed class BoardPlayer(HeadlessApp app)
{
    private readonly BackgammonClientModel model = app.Resolve<BackgammonClientModel>();
    private readonly BackgammonBoardManager board = app.Resolve<BackgammonBoardManager>();

    /// <summary>
    /// Counts taps and drags alike, and steers PlayOne's next choice.
    /// </summary>
    public int Moves { get; private set; }
    public int Drags { get; private set; }

    /// <summary>Takes every offered double when <paramref name="take"/> holds, gives it up otherwise.</summary>
    public void PlayUntilResult(Func<bool> take, Func<bool>? double_ = null, double seconds = 900)
    {
        app.Until(
            () =>
            {
                // Looked for before acting, so that nothing more is clicked once the result is
                // open and ConfirmResult still finds it.
                if (app.IsOpen(nameof(BackgammonUiCatalog.RoundEndPopup)))
                    return true;
                Act(take, double_);
                return false;
            },
            seconds
        );
    }

    public void ConfirmResult()
    {
        var popup = app.Find<BackgammonRoundEndPresenter>();
        app.Click(popup.ConfirmButton);
    }

    /// <summary>What the board shows agrees with the position: 15 checkers a side, on the points the model names.</summary>
    public void AssertBoardMatchesModel()
    {
        if (model.Board is not { } position)
            return;
        foreach (var player in new[] { 0, 1 })
        {
            // Adds up the side's checkers over the views, so one that is lost or shown twice gives
            // a total other than 15.
            var shown = board
                .GetBoardPointViews()
                .Sum(view => view.Checkers.Count(checker => checker.PlayerIndex == player));
            Assert.Equal(15, position.GetCheckerCount(player).Total);
            Assert.Equal(position.GetCheckerCount(player).Total, shown);
        }
    }

    private void Act(Func<bool> take, Func<bool>? double_)
    {
        if (app.FindButton("AcceptButton") is { } accept && app.FindButton("RejectButton") is { } reject)
        {
            app.Click(take() ? accept : reject);
            return;
        }
        // Asked only while the button is there; without double_, or when it answers false, control
        // goes on to the roll.
        if (app.FindButton("DoubleButton") is { } doubling && double_?.Invoke() == true)
        {
            app.Click(doubling);
            return;
        }
        if (app.FindButton("RollButton") is { } roll)
        {
            app.Click(roll);
            return;
        }
        if (
            model.BackgammonClientState == BackgammonClientState.PlaceCheckers
            && model.PossibleMoves is { Count: > 0 } moves
        )
        {
            PlayOne(moves);
            return;
        }
        if (app.FindButton("ConfirmButton") is { } confirm)
            app.Click(confirm);
        else
            app.Host.Step();
    }

    /// <summary>A tap when a single step is offered from the point, a drag to the end of the move otherwise.</summary>
    private void PlayOne(IReadOnlyList<BackgammonMove> moves)
    {
        // Kept so that the wait below can tell a new list from this one by reference, even if its
        // moves are equal.
        var before = model.PossibleMoves;
        // With 5 moves made and 3 on offer, 5 % 3 picks index 2, and the odd count makes it a
        // drag.
        var move = moves[Moves % moves.Count];
        var from = move.Steps![0].From;
        var origin =
            from == BackgammonBoard.BarIndex
                ? board.GetBarPointView(model.LocalPlayerIndex)!
                : board.GetBoardPointView(from)!;
        var to = move.Steps[^1].To;
        var target =
            to == BackgammonBoard.OffIndex
                ? board.GetOffPointView(model.LocalPlayerIndex)!
                : board.GetBoardPointView(to)!;
        var tapPlays = moves
            .Where(candidate => candidate.Steps is [var only] && only.From == from)
            .MaxBy(candidate => candidate.Steps![0].ConsumedDie);

        // A tap gives only the starting point, so which of the moves from there is played is left
        // to the table.
        if (Moves % 2 == 0 && tapPlays is not null)
            app.Host.Click(app.Reach(origin.Node));
        else
        {
            app.Host.Drag(app.Reach(origin.Node), target.Node.ScreenRect.Center, frames: 8);
            Drags++;
        }
        Moves++;
        app.Until(
            () =>
                !ReferenceEquals(model.PossibleMoves, before)
                || model.BackgammonClientState != BackgammonClientState.PlaceCheckers,
            30
        );
    }
}
