/*
 * Covers the two ways a move reaches the board. ValidateMove returns a verdict and ApplyMove
 * refuses what fails it, while ApplyMoveUnvalidated skips those rules and throws only where the
 * checkers on the board make a step impossible. The tests also fix the wording of the refusals and
 * the value equality of steps and moves. Boards and moves are written as short texts: -1 is the
 * bar, 24 is off, and negative counts are player 1's checkers.
 */
using Orindel.Games.Backgammon.Rules;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Rules.MoveValidationError;
using static Orindel.Games.Backgammon.Tests.Rules.BackgammonFixtures;

namespace Orindel.Games.Backgammon.Tests.Rules;

public sealed class MoveValidationTests
{
    private const string Start = "start";

    /// <summary>
    /// Where a step breaks several rules, these cases fix which one is reported. The bear-off cases
    /// turn on the distance to 24: from 22 it is 2, so die 1 is too short, and die 6 is refused
    /// while a checker stands farther back on 20. From 20 the same 6 is accepted, as nothing stands
    /// behind it. Entering from the bar counts from opposite ends: die 3 brings player 0 to -1 + 3
    /// = 2 and player 1 to 24 - 3 = 21.
    /// </summary>
    [Theory]
    [InlineData(Start, 0, "0/3[3]", None)]
    [InlineData(Start, 0, "0/3[4]", ConsumedDieNotMatchingMoveLength)]
    [InlineData(Start, 0, "5/0[5]", WrongDirection)] // direction comes before ownership
    [InlineData(Start, 0, "0/5[5]", ToPointIsOccupiedByOpponent)]
    [InlineData(Start, 0, "0/5*[5]", HitToPointDoesNotContainExactlyOneChecker)]
    [InlineData(Start, 0, "0/3*[3]", HitToPointIsNotOwnedByOpponent)]
    [InlineData(Start, 0, "11/16[5]", None)]
    [InlineData(Start, 0, "0/3[3] 3/7[4]", ToPointIsOccupiedByOpponent)]
    [InlineData(Start, 0, "0/3[3] 3/8[5]", None)] // the second step sees the first
    [InlineData(Start, 0, "", None)]
    [InlineData(Start, 0, "3/5[2]", FromPointIsEmpty)]
    [InlineData(Start, 1, "11/6[5]", FromPointNotOwnedByPlayer)]
    [InlineData(Start, 0, "0/25[25]", MoveStepIndexOutOfRange)]
    [InlineData(Start, 0, "-1/2[3]", BarIsEmpty)]
    [InlineData(Start, 1, "24/24[0]", MustNotMoveFromOff)]
    [InlineData(Start, 0, "18/24[6]", MustNotBearOffBeforeAllCheckersAreOnHomeBoard)]
    [InlineData("0:1 2:-1", 0, "0/2[2]", ToPointIsOccupiedByOpponent)] // a hit must be declared
    [InlineData("bar0:1 18:14", 0, "-1/2[3]", None)]
    [InlineData("bar1:1 5:-14", 1, "-1/21[3]", None)]
    [InlineData("bar0:1 20:14", 0, "20/24[4]", MustNotBearOffBeforeAllCheckersAreOnHomeBoard)]
    [InlineData("20:1 22:1", 0, "20/24[4]", None)]
    [InlineData("20:1 22:1", 0, "22/24[6]", WrongBearOffOrder)] // the 4-point is occupied
    [InlineData("20:1 22:1", 0, "20/24[6]", None)]
    [InlineData("20:1 22:1", 0, "22/24[1]", ConsumedDieNotMatchingMoveLength)]
    [InlineData("3:-1", 1, "3/-1[4]", WrongDirection)] // the bar lies farthest from home
    [InlineData("bar1:1", 1, "-1/-1[0]", MustNotMoveToBar)]
    [InlineData("12:1 20:14", 0, "20/24[4]", MustNotBearOffBeforeAllCheckersAreOnHomeBoard)]
    [InlineData("12:1 20:14", 0, "12/18[6] 20/24[4]", None)] // the first step brings the last checker home
    public void Steps(string board, int player, string move, MoveValidationError error)
    {
        var result = (board == Start ? CreateDefaultBoard() : Board(board)).ValidateMove(Move(player, move));

        Assert.Equal(error, result.Error);
        // IsValid has to agree with the error, because callers may look at either one.
        Assert.Equal(error == None, result.IsValid);
    }

    /// <summary>
    /// The hit point changes hands with one checker on it, and the point left behind returns to
    /// occupant -1 with count 0, the form in which an empty point compares equal. Bar counts are
    /// indexed by player, so [0, 1] is player 1's checker.
    /// </summary>
    [Fact]
    public void AHitSendsTheSingleCheckerToTheBar()
    {
        var board = Board("0:1 2:-1").ApplyMove(Move(0, "0/2*[2]"));

        Assert.Equal(new BoardPosition(2, 0, 1), board.GetPoint(2));
        Assert.Equal(new BoardPosition(0, -1, 0), board.GetPoint(0));
        Assert.Equal([0, 1], board.BarCheckerCounts);
    }

    /// <summary>
    /// The first step is legal by itself and only the second fails. The board must still equal a
    /// fresh one, so a move is applied as a whole or not at all. The message names the failing
    /// step, not the whole move.
    /// </summary>
    [Fact]
    public void AnInvalidMoveIsRefusedBeforeTheBoardChanges()
    {
        var board = CreateDefaultBoard();

        var refusal = Assert.Throws<InvalidOperationException>(() => board.ApplyMove(Move(0, "0/3[3] 3/7[4]")));

        Assert.Equal(
            "Move validation failed: ToPointIsOccupiedByOpponent: Invalid move step 3/7[4] (player 0). "
                + "To-point 7 is occupied by opponent.",
            refusal.Message
        );
        Assert.Equal(CreateDefaultBoard(), board);
    }

    /// <summary>
    /// Point 0 goes from 2 checkers to 1 and point 11 from 5 to 4. The second move passes over
    /// point 12, held by five opposing checkers: only the landing point matters.
    /// </summary>
    [Fact]
    public void MovesApplyInTurn() =>
        Assert.Equal(
            Board("0:1 3:1 11:4 13:1 16:3 18:5 5:-5 7:-3 12:-5 23:-2"),
            CreateDefaultBoard().ApplyMoves([Move(0, "0/3[3]"), Move(0, "11/13[2]")])
        );

    /// <summary>
    /// An empty error text means that the step must succeed. Die and direction are not looked at
    /// here: 24/18[0] takes a checker back from off, and 3/-1[0] puts one on the bar. What remains
    /// refused is a source without an own checker, a landing on opposing checkers without a
    /// declared hit, and a hit on anything but a single opposing checker.
    /// </summary>
    [Theory]
    [InlineData("off0:1", "24/18[0]", "")]
    [InlineData("", "24/18[0]", "Could not apply move 24/18[0] for player 0, because off is empty.")]
    [InlineData("", "-1/5[6]", "Could not apply move -1/5[6] for player 0, because bar is empty.")]
    [InlineData("", "3/5[2]", "Could not apply move 3/5[2] for player 0, because from-position is empty.")]
    [InlineData(
        "3:-1",
        "3/5[2]",
        "Could not apply move 3/5[2] for player 0, because from-position is not owned by moving player."
    )]
    [InlineData(
        "3:1 5:-2",
        "3/5[2]",
        "Could not apply move 3/5[2] for player 0, because point is occupied by a different player"
    )]
    [InlineData(
        "3:1 5:2",
        "3/5*[2]",
        "Could not apply move 3/5*[2] for player 0, because to-position (hit) is not owned by opponent."
    )]
    [InlineData(
        "3:1 5:-2",
        "3/5*[2]",
        "Could not apply move 3/5*[2] for player 0, because to-position (hit) does not contain exactly one checker."
    )]
    [InlineData("3:1", "3/-1[0]", "")]
    public void UnvalidatedStepsMayLeaveOffOrEnterTheBarButNothingImpossible(string board, string move, string error)
    {
        var target = Board(board);
        // Kept as a delegate so that the call runs inside the assertion, which can then catch the
        // exception.
        var apply = () => target.ApplyMoveUnvalidated(Move(0, move));

        // The very same instance comes back, so the board is changed in place and calls can be
        // chained. Whoever still needs the old position must clone it first.
        if (error == "")
            Assert.Same(target, apply());
        else
            Assert.Equal(error, Assert.Throws<InvalidOperationException>(apply).Message);
    }

    /// <summary>
    /// The reverse of a bear-off: the off count falls from 1 to 0 and the checker stands on 18
    /// again.
    /// </summary>
    [Fact]
    public void AnUnvalidatedOffStepPutsTheCheckerBack() =>
        Assert.Equal(Board("off0:0 18:1"), Board("off0:1").ApplyMoveUnvalidated(Move(0, "24/18[0]")));

    /// <summary>
    /// A text starts with the name of the error, followed by the step, the player and the reason.
    /// The value 99 has no name, so it prints as its number with a fallback text and without the
    /// step.
    /// </summary>
    [Theory]
    [InlineData(None, "None: No error")]
    [InlineData(BarIsEmpty, "BarIsEmpty: Invalid move step 0/5*[5] (player 1). Bar of player 1 is empty.")]
    [InlineData(
        FromPointNotOwnedByPlayer,
        "FromPointNotOwnedByPlayer: Invalid move step 0/5*[5] (player 1). From-point 0 is not owned by player 1."
    )]
    [InlineData(
        HitToPointIsNotOwnedByOpponent,
        "HitToPointIsNotOwnedByOpponent: Invalid move step 0/5*[5] (player 1). To-point 5 (hit) is not owned by opponent."
    )]
    [InlineData(
        ConsumedDieNotMatchingMoveLength,
        "ConsumedDieNotMatchingMoveLength: Invalid move step 0/5*[5] (player 1). ConsumedDie does not match actual move length."
    )]
    [InlineData((MoveValidationError)99, "99: (missing error message text)")]
    public void VerdictsReadAsText(MoveValidationError error, string text)
    {
        // Valid takes no step, which is why the None case is built apart from the others.
        var result =
            error == None
                ? MoveValidationResult.Valid()
                : MoveValidationResult.Invalid(error, 1, new BackgammonMoveStep(0, 5, true, 5));
        Assert.Equal(text, result.ToString());
    }

    [Fact]
    public void StepsAndMovesCompareByValue()
    {
        var step = new BackgammonMoveStep(0, 5, false, 5);

        Assert.Equal(new BackgammonMoveStep(0, 5, true, 5), step.With(isHit: true));
        // The result is no hit although the line above asked for one, which shows that With
        // returns a changed copy and leaves the step as it was.
        Assert.Equal(new BackgammonMoveStep(1, 5, false, 4), step.With(from: 1, consumedDie: 4));
        Assert.Equal(Move(0, "0/3[3] 3/8[5]"), Move(0, "0/3[3] 3/8[5]"));
        Assert.Equal(Move(0, "0/3[3] 3/8[5]").GetHashCode(), Move(0, "0/3[3] 3/8[5]").GetHashCode());
        // The order of the steps is part of a move's value, so two moves that play the same steps
        // in another order are different. Looking up a move in a list of legal moves depends on
        // this.
        Assert.NotEqual(Move(0, "0/3[3] 3/8[5]"), Move(0, "3/8[5] 0/3[3]"));
        Assert.NotEqual(Move(0, "0/3[3]"), Move(1, "0/3[3]"));
        // A move may have no step list at all, and equality has to cope with null.
        Assert.Equal(new BackgammonMove(0, null), new BackgammonMove(0, null));
        Assert.Equal("0/3[3] 3/8*[5]", Move(0, "0/3[3] 3/8*[5]").ToString());
        // The dice come in the order of the steps, one for each step.
        Assert.Equal([3, 5], Move(0, "0/3[3] 3/8*[5]").GetConsumedDice());
    }
}
