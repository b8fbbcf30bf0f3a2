/*
 * Checks two ways of finding the hints of a double against each other. Both tests end in
 * AssertSameHints, which builds one list from all legal moves, source by source, and takes the
 * other straight from the dice, then compares them hint by hint. One test feeds it fixed boards,
 * the other feeds it positions met while random games are played out. Since the comparison is by
 * sequence, the order of the hints counts as much as their content.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Backgammon.Rules.BackgammonMoveProvider;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Tests.Rules;

/// <summary>
/// A double's hints are found without listing its legal moves; they must be the very hints, in the same order, that
/// the list of every legal move gives.
/// </summary>
public sealed class DoubleHintsTests
{
    public static TheoryData<string, BackgammonBoard> Boards =>
        new()
        {
            { "start", CreateDefaultBoard() },
            { "both bearing off", CreateBothCanBearOffBoard() },
            { "blocked on the bar", CreateBlockedBearOffBoard() },
            { "a bear-off against the bar", CreateBackgammonBearOffBoard() },
            { "a bear-off against fifteen outside", CreateGammonBearOffBoard() },
            { "evenly spread", CreateEvenlyDistributedBoard() },
            { "four a side", CreateRegularBearOffBoard() },
        };

    [Theory]
    [MemberData(nameof(Boards))]
    public void TheHintsOfEachDoubleAreTheListedOnes(string name, BackgammonBoard board)
    {
        // Counts below four stand for a double that is already partly used: die 3 with count 2
        // asks for the hints of [3,3]. That makes 2 x 6 x 4 = 48 comparisons for each board.
        for (var player = 0; player < 2; player++)
        for (var die = 1; die <= 6; die++)
        for (var count = 1; count <= 4; count++)
            AssertSameHints(board, [.. Enumerable.Repeat(die, count)], player, name);
    }

    /// <summary>Positions of random games, with blots, hits, checkers on the bar and bear-offs along the way.</summary>
    [Fact]
    public void TheHintsOfEachDoubleAreTheListedOnesAllGameLong()
    {
        // The fixed seed gives the same games on each run, so a failure named by game and turn can
        // be found again.
        var random = new CoreGameRandom(5);
        var compared = 0;
        for (var game = 0; game < 6; game++)
        {
            var board = CreateDefaultBoard();
            for (
                var turn = 0;
                turn < 400 && board.GetOffCheckerCount(0) < 15 && board.GetOffCheckerCount(1) < 15;
                turn++
            )
            {
                var player = turn % 2;
                // Five is odd, so the sampled turns 0, 5, 10 and so on fall to players 0, 1, 0 in
                // turn, and both sides get compared.
                if (turn % 5 == 0)
                {
                    // This die serves only the comparison. The turn itself is played with two
                    // fresh rolls below, so the games are not made of doubles alone.
                    var die = random.Next(1, 7);
                    AssertSameHints(board, [die, die, die, die], player, $"game {game}, turn {turn}");
                    AssertSameHints(board, [die, die], player, $"game {game}, turn {turn}");
                    compared++;
                }
                var moves = GetLegalMoves(board, ExplodeDice([random.Next(1, 7), random.Next(1, 7)]), player, true);
                if (moves.Count > 0)
                    board.ApplyMove(moves[random.Next(moves.Count)]);
            }
        }
        // Keeps the test from passing on games that end too early to prove much. A game adds at
        // most 80 to the count (turns 0 to 395 in steps of 5).
        Assert.True(compared > 100);
    }

    private static void AssertSameHints(BackgammonBoard board, List<int> dice, int player, string where)
    {
        // No reduction here: a move dropped as equal in outcome could be the only one that starts
        // with a certain hint.
        var legal = GetLegalMoves(board, dice, player, false);
        var hitPoints = GetHitPoints(legal);
        // Sources are walked in the order GetPointIndicesOccupiedByPlayer gives them, which fixes
        // the order the direct way has to match.
        List<BackgammonMove> listed =
            legal.Count == 0
                ? []
                :
                [
                    .. GetPointIndicesOccupiedByPlayer(board, player)
                        .SelectMany(source => GetPossibleTargets(board, legal, hitPoints, source)),
                ];

        var hints = GetPossibleTargets(board, dice, player);

        Assert.True(
            listed.SequenceEqual(hints),
            $"{where}, player {player}, dice {string.Join(",", dice)}: {string.Join(" ; ", hints)} where the list gives {string.Join(" ; ", listed)}"
        );
    }
}
