/*
 * Plays complete games from a seed and checks the rules at each turn. Play rolls the dice, lists
 * the legal plays, lets the side to move choose, and requires the choice to be in that list before
 * it is applied. One random source feeds both the dice and the choices, so the seed settles the
 * whole game, and one more or one fewer draw anywhere changes all that follows.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Backgammon.Rules.BackgammonMoveProvider;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Tests.Rules;

/// <summary>
/// Whole games between two random players: one picks among the legal plays of a turn, the other checker by checker
/// among the hints, as the table offers them.
/// </summary>
public sealed class SeededPlayoutTests
{
    /// <summary>
    /// Bounds the loop, so a game that makes no progress fails the test instead of running on.
    /// </summary>
    private const int MaxTurns = 2000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void AGameEndsWithLegalMovesAndAllCheckersKept(int seed)
    {
        var game = Play(seed);

        Assert.True(game.Turns < MaxTurns, $"seed {seed} did not end");
        Assert.Equal(15, game.Board.GetOffCheckerCount(game.Winner));
        // The loser must have a checker left, so both sides can never have finished.
        Assert.InRange(game.Board.GetOffCheckerCount(GetOpponentIndex(game.Winner)), 0, 14);
    }

    [Fact]
    public void OneSeedRollsTheSameDiceAndPlaysTheSameGame()
    {
        var (first, second) = (Play(11), Play(11));

        Assert.Equal(first.Rolls, second.Rolls);
        Assert.Equal(first.Board, second.Board);
        Assert.NotEqual(first.Rolls, Play(12).Rolls);
    }

    private static Game Play(int seed)
    {
        var random = new CoreGameRandom(seed);
        var board = CreateDefaultBoard();
        var rolls = new List<(int, int)>();
        var player = 0;
        var turns = 0;

        // The side changes at the end of each pass, so the opponent of the player to move is the
        // one who has just played, and only that side can have borne off its last checker.
        for (; turns < MaxTurns && board.GetOffCheckerCount(GetOpponentIndex(player)) < 15; turns++)
        {
            var roll = (random.Next(1, 7), random.Next(1, 7));
            rolls.Add(roll);
            var dice = ExplodeDice([roll.Item1, roll.Item2]);
            // Listed before the choice, because PlayByHints removes the dice it uses from this
            // same list. Left unreduced, because a play built from hints may come in an order that
            // reduction would drop.
            var legal = GetLegalMoves(board, dice, player, false);

            var played = player == 0 ? PlayWhole(board, legal, random) : PlayByHints(board, dice, player, random);

            Assert.True(
                legal.Count == 0 ? played.Steps!.Count == 0 : legal.Contains(played),
                $"seed {seed}, turn {turns}: {played} is not among {legal.Count} legal plays"
            );
            board.ApplyMove(played);
            Assert.Equal(15, board.GetCheckerCount(0).Total);
            Assert.Equal(15, board.GetCheckerCount(1).Total);
            player = GetOpponentIndex(player);
        }

        // The side was already switched after the last play, so the winner is the opponent of the
        // player now to move.
        return new(board, rolls, turns, GetOpponentIndex(player));
    }

    private static BackgammonMove PlayWhole(BackgammonBoard board, List<BackgammonMove> legal, CoreGameRandom random) =>
        legal.Count == 0 ? new(0, []) : legal[random.Next(legal.Count)];

    /// <summary>One checker's chain at a time from the dice not yet used, until no hint is left.</summary>
    private static BackgammonMove PlayByHints(BackgammonBoard start, List<int> dice, int player, CoreGameRandom random)
    {
        // Works on a copy: the caller applies the finished play to the board as it stood at the
        // start of the turn.
        var board = start.Clone();
        var steps = new List<BackgammonMoveStep>();
        for (
            var hints = GetPossibleTargets(board, dice, player);
            hints.Count > 0;
            hints = GetPossibleTargets(board, dice, player)
        )
        {
            // A hint can be a chain of several steps, such as 0/6[6] 6/11[5], which uses both dice
            // at once.
            var chosen = hints[random.Next(hints.Count)];
            board.ApplyMove(chosen);
            steps.AddRange(chosen.Steps!);
            // Remove takes out one matching die at a time: after a chain of two steps, [3,3,3,3]
            // becomes [3,3].
            foreach (var die in chosen.GetConsumedDice())
                dice.Remove(die);
        }
        return new(player, steps);
    }

    private sealed record Game(BackgammonBoard Board, List<(int, int)> Rolls, int Turns, int Winner);
}
