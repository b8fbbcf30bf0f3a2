using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>A checker play as it was chosen: the position and dice, every distinct play's result, and the one taken.</summary>
internal sealed record CheckerDecision(
    BotPosition Before,
    int[] Dice,
    List<BotPosition> Results,
    int Chosen,
    int Cube,
    CubeAccess Access
)
{
    /// <summary>The player's decision on the board, with the dice to play and the board that its play left.</summary>
    /// <param name="owner">The seat that holds the cube, -1 while it lies in the middle.</param>
    public static CheckerDecision Of(
        BackgammonBoard board,
        int player,
        IReadOnlyList<int> dice,
        BackgammonBoard after,
        int cube,
        int owner
    )
    {
        var before = BotPosition.From(board, player);
        var results = PlayGenerator.Plays(before, dice).Select(play => play.After).ToList();
        var chosen = BotPosition.From(after, player).Key();
        var access =
            owner == -1 ? CubeAccess.Centred
            : owner == player ? CubeAccess.Own
            : CubeAccess.Theirs;
        return new(before, [.. dice], results, results.FindIndex(result => result.Key() == chosen), cube, access);
    }
}

/// <summary>
/// A cube decision: the position of the side on roll, and whether it doubled; or, for an answer, the doubler's
/// position and whether the answer took.
/// </summary>
/// <param name="IsAsked">Whether the double was offered; an answer that was not is what the side would have said.</param>
internal sealed record CubeDecision(
    BotPosition OnRoll,
    int Cube,
    CubeAccess Access,
    bool IsAnswer,
    bool Acted,
    bool IsAsked = true
);

/// <summary>
/// A money game of two bots on the board alone, its dice drawn from a seed in the same order whoever sits where, so
/// that a game can be played again with the seats swapped. A cube turned past 64 is no longer offered.
/// </summary>
internal sealed class BenchMatch(IBackgammonBot first, IBackgammonBot second, int seed)
{
    private const int HighestCube = 64;

    public List<CheckerDecision> Checkers { get; } = [];
    public List<CubeDecision> Cubes { get; } = [];

    /// <summary>
    /// What the other side would answer to a double at every turn where the side on roll may double, offered or not:
    /// the answers a stand-in gives, far more of them than the doubles that a game offers.
    /// </summary>
    public List<CubeDecision> Answers { get; } = [];
    public bool Records { get; init; }

    /// <summary>The points seat 0 won, negative for a loss.</summary>
    public int Play()
    {
        var random = new Random(seed);
        IBackgammonBot[] bots = [first, second];
        var board = CreateDefaultBoard();
        int opening,
            other;
        do (opening, other) = (random.Next(1, 7), random.Next(1, 7));
        while (opening == other);
        var player = opening > other ? 0 : 1;
        int[] dice = [Math.Max(opening, other), Math.Min(opening, other)];
        var (cube, owner) = (1, -1);

        for (var turn = 0; turn < 2000; turn++)
        {
            var opponent = GetOpponentIndex(player);
            if (turn > 0)
            {
                if (owner != opponent && cube < HighestCube)
                {
                    var access = owner == player ? CubeAccess.Own : CubeAccess.Centred;
                    var onRoll = BotPosition.From(board, player);
                    var doubles = bots[player].ShouldDouble(board, player, owner == player, canBeRedoubled: true);
                    Note(new(onRoll, cube, access, IsAnswer: false, doubles));
                    var answer =
                        doubles || Records
                            ? bots[opponent].ChooseReaction(board, opponent, canRedouble: true, isOnRoll: false)
                            : BackgammonDoublingReaction.Accept;
                    var takes = answer != BackgammonDoublingReaction.Reject;
                    if (Records)
                        Answers.Add(new(onRoll, cube, access, IsAnswer: true, takes, IsAsked: doubles));
                    if (doubles)
                    {
                        Note(new(onRoll, cube, access, IsAnswer: true, takes));
                        if (answer == BackgammonDoublingReaction.Reject)
                            return Signed(player, cube);
                        (cube, owner) = (cube * 2, opponent);
                        if (answer == BackgammonDoublingReaction.Redouble)
                        {
                            if (
                                bots[player].ChooseReaction(board, player, canRedouble: true, isOnRoll: true)
                                == BackgammonDoublingReaction.Reject
                            )
                                return Signed(opponent, cube);
                            (cube, owner) = (cube * 2, player);
                        }
                    }
                }
                dice = [random.Next(1, 7), random.Next(1, 7)];
            }

            var exploded = ExplodeDice(dice);
            var move = bots[player].ChoosePlay(board, exploded, player);
            if (Records)
                Checkers.Add(
                    CheckerDecision.Of(board, player, exploded, board.Clone().ApplyMoveUnvalidated(move), cube, owner)
                );
            board.ApplyMove(move);
            if (board.GetCheckerCount(player).BarAndPoints == 0)
                return Signed(player, cube * Factor(board, opponent));
            player = opponent;
        }
        throw new InvalidOperationException($"The bench game of seed {seed} never ended.");

        int Signed(int winner, int points) => winner == 0 ? points : -points;
    }

    private void Note(CubeDecision decision)
    {
        if (Records)
            Cubes.Add(decision);
    }

    /// <summary>A gammon for a loser with nothing off, a backgammon with a checker still on the bar or in the winner's home.</summary>
    private static int Factor(BackgammonBoard board, int loser)
    {
        if (board.GetOffCheckerCount(loser) > 0)
            return 1;
        var behind = BotPosition.From(board, loser);
        for (var point = 19; point <= BotPosition.Bar; point++)
            if (behind.Own(point) > 0)
                return 3;
        return 2;
    }
}
