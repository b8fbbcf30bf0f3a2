/*
 * Pins down which moves and hints the generator yields, and in which order, by comparing them as
 * text. A step reads from/to[die], with * for a hit, and moves are parted by semicolons. Boards
 * are written as point:count, positive for player 0 and negative for player 1. Points run from 0
 * to 23, -1 is the bar and 24 is off. Player 0 moves upwards and player 1 downwards.
 */
using Orindel.Games.Backgammon.Rules;
using static Orindel.Games.Backgammon.Rules.BackgammonMoveProvider;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Tests.Rules.BackgammonFixtures;

namespace Orindel.Games.Backgammon.Tests.Rules;

public sealed class MoveGenerationTests
{
    /// <summary>
    /// Marks the default board in the test data. Other texts are parsed by Board.
    /// </summary>
    private const string Start = "start";

    /// <summary>
    /// In "10:1 23:14 17:-2 0:-13" with 6 and 1, either die can be played from 10, but both orders
    /// then need point 17, which two opposing checkers hold. Only one die can be used, so it must
    /// be the 6, whatever the dice order or reduction. In the first bar case die 3 would enter on
    /// -1 + 3 = 2, which is held, so die 5 enters on 4 and the 3 is played from there.
    /// </summary>
    [Theory]
    [InlineData(
        Start,
        "6 5",
        true,
        "0/6[6] 6/11[5]; 0/6[6] 11/16[5]; 0/6[6] 16/21[5]; 11/17[6] 11/16[5]; 11/17[6] 16/21[5]; 11/17[6] 17/22[5]; "
            + "16/22[6] 16/21[5]"
    )]
    [InlineData(
        Start,
        "6 5",
        false,
        "0/6[6] 6/11[5]; 0/6[6] 11/16[5]; 0/6[6] 16/21[5]; 11/17[6] 11/16[5]; 11/17[6] 16/21[5]; 11/17[6] 17/22[5]; "
            + "16/22[6] 11/16[5]; 16/22[6] 16/21[5]; 11/16[5] 0/6[6]; ..."
    )]
    [InlineData("10:1 23:14 17:-2 0:-13", "6 1", true, "10/16[6]")] // only the larger die
    [InlineData("10:1 23:14 17:-2 0:-13", "1 6", false, "10/16[6]")]
    [InlineData("20:1 22:1", "6 5", true, "20/24[6] 22/24[5]")]
    [InlineData("20:1 22:1", "6 1", true, "20/24[6] 22/23[1]; 20/21[1] 21/24[6]")]
    [InlineData("bar0:1 2:-2 23:14", "3 5", true, "-1/4[5] 4/7[3]")] // enter with the open die, and bear off only once home
    [InlineData("bar0:1 2:-2 4:-2 23:14", "3 5", true, "")]
    [InlineData(Start, "", true, "")]
    public void LegalMoves(string board, string dice, bool reduce, string moves)
    {
        // Dropping empty entries turns "" into an empty dice list. Without it, int.Parse would be
        // handed an empty text and throw.
        var rolled = dice.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        var text = Moves(GetLegalMoves(Start == board ? CreateDefaultBoard() : Board(board), rolled, 0, reduce));

        // An expectation ending in "..." gives only the start of a long list. The three dots are
        // cut off before comparing.
        if (moves.EndsWith("..."))
            Assert.StartsWith(moves[..^3], text);
        else
            Assert.Equal(moves, text);
    }

    /// <summary>
    /// The full list holds both 11/17[6] 17/22[5] and 16/22[6] 11/16[5], which leave the same
    /// board: one checker fewer on 11 and one more on 22. Reduction keeps just one of them, which
    /// brings 14 moves down to the 7 listed in the first case of LegalMoves.
    /// </summary>
    [Theory]
    [InlineData("6 5", 14, 7)]
    [InlineData("1 1 1 1", 245, 42)]
    [InlineData("6 6 6 6", 71, 11)]
    public void ReductionKeepsOneMoveForEachOutcome(string dice, int all, int reduced)
    {
        var rolled = dice.Split(' ').Select(int.Parse).ToList();
        Assert.Equal(all, GetLegalMoves(CreateDefaultBoard(), rolled, 0, false).Count);
        Assert.Equal(reduced, GetLegalMoves(CreateDefaultBoard(), rolled, 0, true).Count);
    }

    [Fact]
    public void TheFirstDieListedIsPlayedFirst() =>
        Assert.StartsWith("11/16[5] 0/6[6]; ", Moves(GetLegalMoves(CreateDefaultBoard(), [5, 6], 0, true)));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NobodyEntersABlockedHomeBoard(int player) =>
        Assert.Empty(GetLegalMoves(CreateBlockedBearOffBoard(), [6, 5], player, true));

    /// <summary>
    /// The position is symmetrical, so this is player 0's reduced list for 6 and 5 with each index
    /// taken from 23: 0/6 becomes 23/17, and 6/11 becomes 17/12.
    /// </summary>
    [Fact]
    public void PlayerOneMovesTowardsPointZero() =>
        Assert.Equal(
            "23/17[6] 17/12[5]; 23/17[6] 12/7[5]; 23/17[6] 7/2[5]; 12/6[6] 12/7[5]; 12/6[6] 7/2[5]; 12/6[6] 6/1[5]; "
                + "7/1[6] 7/2[5]",
            Moves(GetLegalMoves(CreateDefaultBoard(), [6, 5], 1, true))
        );

    /// <summary>
    /// A hint is the chain of one checker. From 0 no chain starts with the 5, because five opposing
    /// checkers hold point 5. From 18 the 5 lands on the held point 23, and the 6 would bear off
    /// too early. Point 5 belongs to the opponent and so gives no hints.
    /// </summary>
    [Theory]
    [InlineData(0, "0/6[6]; 0/6[6] 6/11[5]")]
    [InlineData(11, "11/16[5]; 11/17[6]; 11/17[6] 17/22[5]; 11/16[5] 16/22[6]")]
    [InlineData(18, "")]
    [InlineData(5, "")]
    public void HintsOfOneSource(int source, string hints) =>
        Assert.Equal(hints, Moves(GetPossibleTargets(CreateDefaultBoard(), [6, 5], 0, source)));

    [Fact]
    public void HintsOfAllSourcesFollowTheBoard() =>
        Assert.Equal(
            Moves(
                new[] { 0, 11, 16, 18 }.SelectMany(source =>
                    GetPossibleTargets(CreateDefaultBoard(), [6, 5], 0, source)
                )
            ),
            Moves(GetPossibleTargets(CreateDefaultBoard(), [6, 5], 0))
        );

    /// <summary>
    /// After 0/1 the listed move goes on from 2, which is another checker, so the chain ends there.
    /// The later step 1/2 does not take it up again, though it starts where the first checker
    /// stands.
    /// </summary>
    [Fact]
    public void AHintChainBreaksWhereAnotherCheckerMoves()
    {
        var board = Board("0:1 2:1 10:-2");
        var legal = new List<BackgammonMove> { Move(0, "0/1[1] 2/3[1] 1/2[1]") };

        Assert.Equal("0/1[1]", Moves(GetPossibleTargets(board, 0, legal, 0)));
    }

    /// <summary>
    /// Point 3 holds a single opposing checker, so the hints landing there carry the star. The
    /// chain 0/1[1] 1/4[3] passes over it and claims nothing.
    /// </summary>
    [Fact]
    public void AHintThatLandsOnAHitPointClaimsTheHit()
    {
        var board = Board("0:2 3:-1");

        Assert.Equal([3], GetHitPoints(GetLegalMoves(board, [3, 1], 0, false)));
        Assert.Equal("0/1[1]; 0/3*[3]; 0/3*[3] 3/4[1]; 0/1[1] 1/4[3]", Moves(GetPossibleTargets(board, [3, 1], 0, 0)));
    }

    [Fact]
    public void ABarCheckerIsTheOnlySource()
    {
        var board = Board("bar0:1 0:1 5:-1");

        Assert.Equal([-1], GetPointIndicesOccupiedByPlayer(board, 0));
        // The clone is the one that loses its bar checker, since the last assertion still needs it
        // on the board.
        Assert.Equal([0], GetPointIndicesOccupiedByPlayer(board.Clone().SetBarCheckerCount(0, 0), 0));
        // The last two moves both end with checkers on 0 and 6, yet reduction keeps both: only the
        // first of them sends the opponent's checker to the bar.
        Assert.Equal("-1/5*[6] 0/1[1]; -1/5*[6] 5/6[1]; -1/0[1] 0/6[6]", Moves(GetLegalMoves(board, [6, 1], 0, true)));
    }

    /// <summary>
    /// Seen from player 0: an empty point (occupant -1) and an own point are open, a single
    /// opposing checker is open and a hit, and two opposing checkers close the point.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true, false)]
    [InlineData(0, 3, true, false)]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 2, false, false)]
    public void TargetsAreOpenUnlessMade(int occupant, int checkers, bool legal, bool hit)
    {
        Assert.Equal(legal, IsLegalTarget(0, new BoardPosition(3, occupant, checkers), out var isHit));
        Assert.Equal(hit, isHit);
    }

    [Fact]
    public void StateKeysIgnoreTheOrderOfTheDice()
    {
        Assert.Equal(
            "0,0|0,0|2,0,0,0,0,-5,0,-3,0,0,0,5,-5,0,0,0,3,0,5,0,0,0,0,-2",
            MoveGenerationStateKey.ToBoardKey(CreateDefaultBoard())
        );
        Assert.Equal(257, MoveGenerationStateKey.ToDiceKey([3, 1]));
        Assert.Equal(new MoveGenerationStateKey(CreateDefaultBoard(), [1, 3]), new(CreateDefaultBoard(), [3, 1]));
        // How often a die occurs is part of the key: with [1,1] there is one more step to play
        // than with [1].
        Assert.NotEqual(new MoveGenerationStateKey(CreateDefaultBoard(), [1, 1]), new(CreateDefaultBoard(), [1]));
    }
}
