using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Encoding;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Backgammon.Rules.BackgammonMoveProvider;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Tests.Server;

public sealed class BackgammonBotTests
{
    private static readonly BackgammonBot strong = new(BotLevel.Strong);
    private static readonly BackgammonBot medium = new(BotLevel.Medium);
    private static readonly BackgammonBot easy = new(BotLevel.Easy, Seed: 3);

    [Theory]
    [InlineData("start", "3 1", "16/19[3] 18/19[1]")] // makes its 5-point
    [InlineData("start", "6 1", "11/17[6] 16/17[1]")] // and its bar point
    [InlineData("start", "4 2", "16/20[4] 18/20[2]")] // and its 4-point
    [InlineData("race", "2 1", "22/24[2] 23/24[1]")] // bears off rather than moving inside
    public void PlaysBySense(string position, string dice, string play)
    {
        Assert.Equal(play, strong.ChoosePlay(Position(position), Dice(dice), 0).ToString());
        Assert.Equal(play, medium.ChoosePlay(Position(position), Dice(dice), 0).ToString());
    }

    /// <summary>
    /// Two of the opponent's checkers in the bot's home board before a closed board of theirs: the bot points on one
    /// where it can, where hitting both loose would leave two blots to the return shots from the bar.
    /// </summary>
    [Fact]
    public void ItDoesNotHitLooseTwiceInItsHomeBoard()
    {
        // Player 0's home is board points 18 to 23; its 6-point is 18, its 1-point 23.
        var board = CreateEmptyBoard()
            .SetPoint(0, 0, 2)
            .SetPoint(11, 0, 5)
            .SetPoint(16, 0, 4)
            .SetPoint(18, 0, 4)
            .SetPoint(20, 1, 1) // on player 0's 4-point
            .SetPoint(22, 1, 1) // on its 2-point
            .SetPoint(1, 1, 2)
            .SetPoint(2, 1, 2)
            .SetPoint(3, 1, 2)
            .SetPoint(4, 1, 2)
            .SetPoint(5, 1, 2)
            .SetPoint(12, 1, 3);
        var loose = PlayLeavingTwoBlots(board, [2, 2, 2, 2]);
        Assert.NotNull(loose); // the blunder is on offer

        var play = strong.ChoosePlay(board, [2, 2, 2, 2], 0);
        Assert.True(HomeBlots(board.Clone().ApplyMove(play), 0) < 2, play.ToString());
    }

    /// <summary>
    /// Positions of the bots' duplicate games where the strong bot, weighing its plays one roll ahead, hit loose a
    /// second time in its home board, which an outside engine rated 0.09, 0.11 and 0.23 worse than its best play; a play
    /// that leaves one blot there at most was on offer. In the last the hit checker hits back from the bar with 20 rolls
    /// of 36, the loose play looked 0.22 better one roll ahead, and the engine's best play (19/17 8/3, as the board
    /// numbers it below) looked so poor at a glance that it was not among the candidates. Each position lists the
    /// mover's bar, its points 1 to 24 with the other side's checkers negative, and the other side's bar.
    /// </summary>
    [Theory]
    [InlineData("0 0 -1 -1 2 5 3 0 3 0 0 0 0 2 0 0 0 0 0 -2 -2 0 -2 -4 -3 0", "2 6", null)]
    [InlineData("0 -1 -1 5 3 2 2 3 -1 0 0 0 0 0 0 0 0 0 0 0 -2 -3 -2 -3 -2 0", "5 6", null)]
    [InlineData("0 0 1 0 -1 2 3 0 5 0 0 2 0 0 0 0 0 0 0 2 0 -2 -3 -5 -4 0", "2 5", "5/7[2] 16/21[5]")]
    public void ItTakesTheSafePlayWhereHittingLooseTwiceAtHomeLooksLittleBetter(
        string points,
        string dice,
        string? best
    )
    {
        var board = Simple(points);
        var rolled = Dice(dice);
        var results = PlayGenerator.Plays(BotPosition.From(board, 0), rolled).Select(play => play.After).ToList();
        Assert.Contains(results, after => after.LooseHomeBlots() >= 2); // the blunder is on offer
        Assert.Contains(results, after => after.LooseHomeBlots() <= 1);

        var play = strong.ChoosePlay(board, rolled, 0);
        Assert.True(BotPosition.From(board.Clone().ApplyMove(play), 0).LooseHomeBlots() <= 1, play.ToString());
        if (best is not null)
            Assert.Equal(best, play.ToString());
    }

    [Fact]
    public void NothingToPlayIsAnEmptyMove()
    {
        foreach (var bot in new[] { strong, medium, easy })
            Assert.Empty(bot.ChoosePlay(CreateBlockedBearOffBoard(), [6, 5], 0).Steps!);
    }

    /// <summary>Every play the bots choose is one of the rules' legal plays and can be made checker by checker from the hints.</summary>
    [Fact]
    public void EveryPlayIsLegalAndMadeOneCheckerAtATimeFromTheHints()
    {
        var random = new CoreGameRandom(4);
        var board = CreateDefaultBoard();
        for (var turn = 0; turn < 120 && board.GetOffCheckerCount(0) < 15 && board.GetOffCheckerCount(1) < 15; turn++)
        {
            var player = turn % 2;
            var dice = ExplodeDice([random.Next(1, 7), random.Next(1, 7)]);
            var bot = turn % 3 == 0 ? easy : strong;
            var play = bot.ChoosePlay(board, dice, player);

            var legal = GetLegalMoves(board, dice, player, reduceMovesWithEqualOutcome: true);
            var after = board.Clone().ApplyMoveUnvalidated(play);
            Assert.True(
                legal.Count == 0
                    ? play.Steps!.Count == 0
                    : legal.Any(move =>
                        board.Clone().ApplyMoveUnvalidated(move).Equals(after) && move.Steps!.Count == play.Steps!.Count
                    ),
                $"turn {turn}: {play}"
            );

            var left = dice.ToList();
            for (var played = 0; played < play.Steps!.Count; played++)
            {
                var hints = GetPossibleTargets(board, left, player);
                var index = BackgammonBot.IndexOfNextStep(hints, play, played);
                Assert.InRange(index, 0, hints.Count - 1);
                board.ApplyMove(hints[index]);
                left.Remove(hints[index].Steps![0].ConsumedDie);
            }
            Assert.Equal(after, board);
            Assert.Empty(GetPossibleTargets(board, left, player));
        }
    }

    /// <summary>The generator's plays are the rules' legal plays, one for each position they can leave.</summary>
    [Fact]
    public void TheBotsPlaysAreThoseOfTheRules()
    {
        var random = new CoreGameRandom(9);
        IEnumerable<BackgammonBoard> Boards()
        {
            yield return CreateBlockedBearOffBoard();
            yield return CreateBackgammonBearOffBoard();
            yield return CreateBothCanBearOffBoard();
            var board = CreateDefaultBoard();
            for (
                var turn = 0;
                turn < 300 && board.GetOffCheckerCount(0) < 15 && board.GetOffCheckerCount(1) < 15;
                turn++
            )
            {
                yield return board;
                var moves = GetLegalMoves(board, ExplodeDice([random.Next(1, 7), random.Next(1, 7)]), turn % 2, true);
                board = moves.Count > 0 ? board.Clone().ApplyMove(moves[random.Next(moves.Count)]) : board;
            }
        }

        foreach (var board in Boards().Where((_, index) => index % 3 == 0))
            for (var player = 0; player < 2; player++)
                foreach (var (first, second, _) in PlayGenerator.Rolls)
                {
                    var dice = ExplodeDice([first, second]);
                    var expected = GetLegalMoves(board, dice, player, true)
                        .Select(move => board.Clone().ApplyMoveUnvalidated(move))
                        .ToHashSet();
                    var plays = PlayGenerator.Plays(BotPosition.From(board, player), first, second);
                    var found = plays
                        .Where(play => play.Steps.Length > 0)
                        .Select(play => board.Clone().ApplyMove(play.ToMove(player)))
                        .ToHashSet();
                    Assert.True(
                        expected.SetEquals(found),
                        $"player {player} dice {first} {second}: the rules leave {string.Join(" ; ", expected.Except(found).Select(BackgammonBoardEncodingUtility.EncodeBoard))}, "
                            + $"the bot's plays {string.Join(" ; ", found.Except(expected).Select(BackgammonBoardEncodingUtility.EncodeBoard))} on {board}"
                    );
                }
    }

    /// <summary>
    /// Races of 54 pips on the bot's side, on its points 1 to 6, against the opponent's: even, 5 pips more and 16
    /// more. An outside engine rates them no double and a take, double and take, and double and pass.
    /// </summary>
    [Theory]
    [InlineData("2 2 3 3 3 2", false, BackgammonDoublingReaction.Accept)]
    [InlineData("1 2 3 3 3 3", true, BackgammonDoublingReaction.Accept)]
    [InlineData("0 1 3 3 3 3 2", true, BackgammonDoublingReaction.Reject)]
    public void DoublesAndTakesByTheRace(string opponent, bool doubles, BackgammonDoublingReaction reaction)
    {
        var board = Race("2 2 3 3 3 2", opponent);

        Assert.Equal(doubles, strong.ShouldDouble(board, 0));
        Assert.Equal(reaction, strong.ChooseReaction(board, 1, canRedouble: true));
    }

    /// <summary>
    /// A redouble to 4 where the doubler has a closed board and two of the bot's checkers on the bar: a clear pass,
    /// for the bot and for the stand-in that answers for an absent player alike, where gammons pay double.
    /// </summary>
    [Fact]
    public void ARedoubleThatLosesAGammonIsPassed()
    {
        var board = ClosedBoardAgainstTwoOnTheBar();

        Assert.Equal(BackgammonDoublingReaction.Reject, strong.ChooseReaction(board, 1, canRedouble: true));
        Assert.Equal(BackgammonDoublingReaction.Reject, medium.ChooseReaction(board, 1, canRedouble: false));
        Assert.Equal(BackgammonDoublingReaction.Reject, easy.ChooseReaction(board, 1, canRedouble: false));
    }

    [Fact]
    public void ItPlaysOnForTheGammonWhereItIsTooGoodToDouble()
    {
        Assert.False(strong.ShouldDouble(CreateGammonBearOffBoard(), 0));
        Assert.False(strong.ShouldDouble(ClosedBoardAgainstTwoOnTheBar(), 0));
        Assert.False(strong.ShouldDouble(CreateDefaultBoard(), 0));
        Assert.Equal(
            BackgammonDoublingReaction.Accept,
            strong.ChooseReaction(CreateDefaultBoard(), 1, canRedouble: true)
        );
    }

    /// <summary>A double offered from far behind is taken and turned back at once; from the bot's own roll, too.</summary>
    [Fact]
    public void ADoubleFromFarBehindIsRedoubled()
    {
        var behind = Race("0 1 3 3 3 3 2", "2 2 3 3 3 2");
        var ahead = Race("2 2 3 3 3 2", "0 1 3 3 3 3 2");

        Assert.Equal(BackgammonDoublingReaction.Redouble, strong.ChooseReaction(behind, 1, canRedouble: true));
        Assert.Equal(BackgammonDoublingReaction.Accept, strong.ChooseReaction(behind, 1, canRedouble: false));
        Assert.Equal(
            BackgammonDoublingReaction.Redouble,
            strong.ChooseReaction(ahead, 0, canRedouble: true, isOnRoll: true)
        );
        Assert.NotEqual(BackgammonDoublingReaction.Redouble, easy.ChooseReaction(behind, 1, canRedouble: true));
    }

    [Fact]
    public void AnEasyBotsChoicesFollowTheSeedAlone()
    {
        var board = CreateDefaultBoard();
        List<int> dice = [5, 2];
        string Plays(ulong seed) =>
            string.Join(
                " | ",
                Enumerable.Range(0, 6).Select(_ => new BackgammonBot(BotLevel.Easy, seed).ChoosePlay(board, dice, 0))
            );
        var bySeed = Enumerable
            .Range(1, 12)
            .Select(seed => new BackgammonBot(BotLevel.Easy, (ulong)seed).ChoosePlay(board, dice, 0).ToString())
            .ToList();

        Assert.Equal(Plays(5), Plays(5));
        Assert.True(bySeed.Distinct().Count() > 1, string.Join(" ; ", bySeed)); // not one fixed play
    }

    [Fact]
    public void TheStrongBotBeatsTheEasyBotMostOfTheTime()
    {
        var points = 0;
        for (var seed = 1; seed <= 30; seed++)
            points += Match(seed, seed % 2 == 0) * (seed % 2 == 0 ? 1 : -1);
        Assert.True(points > 15, $"{points} points over 30 games");
    }

    /// <summary>A seeded game, without the cube, of the strong bot against the easy one; the points player 0 won.</summary>
    private static int Match(int seed, bool strongFirst)
    {
        var random = new CoreGameRandom(seed);
        var board = CreateDefaultBoard();
        var bots = strongFirst ? new[] { strong, easy } : [easy, strong];
        for (var turn = 0; turn < 2000; turn++)
        {
            var player = turn % 2;
            var dice = ExplodeDice([random.Next(1, 7), random.Next(1, 7)]);
            board.ApplyMove(bots[player].ChoosePlay(board, dice, player));
            if (board.GetOffCheckerCount(player) == 15)
                return (board.GetOffCheckerCount(1 - player) == 0 ? 2 : 1) * (player == 0 ? 1 : -1);
        }
        throw new InvalidOperationException($"seed {seed} did not end");
    }

    private static BackgammonBoard ClosedBoardAgainstTwoOnTheBar()
    {
        var board = CreateEmptyBoard().SetBarCheckerCount(1, 2).SetPoint(12, 1, 13);
        foreach (var point in new[] { 18, 19, 20, 21, 22, 23 })
            board.SetPoint(point, 0, 2);
        return board.SetPoint(16, 0, 3);
    }

    /// <summary>Player 0's single checkers on its home points 1 to 6.</summary>
    private static int HomeBlots(BackgammonBoard board, int player) =>
        Enumerable
            .Range(18, 6)
            .Count(point => board.GetPoint(point) is { CheckerCount: 1 } at && at.IsOccupiedBy(player));

    private static BackgammonMove? PlayLeavingTwoBlots(BackgammonBoard board, List<int> dice) =>
        GetLegalMoves(board, dice, 0, true).FirstOrDefault(move => HomeBlots(board.Clone().ApplyMove(move), 0) >= 2);

    internal static BackgammonBoard Position(string placements)
    {
        if (placements == "start")
            return CreateDefaultBoard();
        if (placements == "race")
            return CreateEmptyBoard()
                .SetPoint(22, 0, 2)
                .SetPoint(23, 0, 1)
                .SetOffCheckerCount(0, 12)
                .SetPoint(0, 1, 3)
                .SetOffCheckerCount(1, 12);

        var board = CreateDefaultBoard();
        var changes = placements.Split(' ').Select(entry => entry.Split(':').Select(int.Parse).ToArray()).ToList();
        if (changes.Any(change => change[1] > 0))
            board = CreateEmptyBoard();
        foreach (var change in changes)
            board.Points![change[0]] = change[1];
        return board;
    }

    /// <summary>A position as player 0 sees it: its bar, its points 1 to 24 with player 1's checkers negative, player 1's bar.</summary>
    private static BackgammonBoard Simple(string points)
    {
        var counts = points.Split(' ').Select(int.Parse).ToArray();
        var board = CreateEmptyBoard().SetBarCheckerCount(0, counts[0]).SetBarCheckerCount(1, -counts[25]);
        for (var point = 1; point <= 24; point++)
            if (counts[point] != 0)
                board.SetPoint(24 - point, counts[point] > 0 ? 0 : 1, Math.Abs(counts[point]));
        var own = counts[0] + counts[1..25].Where(count => count > 0).Sum();
        var theirs = -counts[25] - counts[1..25].Where(count => count < 0).Sum();
        return board.SetOffCheckerCount(0, 15 - own).SetOffCheckerCount(1, 15 - theirs);
    }

    /// <summary>A race: each side's checkers on its own points from 1 up, the rest borne off.</summary>
    private static BackgammonBoard Race(string white, string black)
    {
        var board = CreateEmptyBoard();
        foreach (var (player, counts) in new[] { (0, white), (1, black) })
        {
            var view = new PlayerBasedBoardAccessor(board, player);
            var onPoints = counts.Split(' ').Select(int.Parse).ToArray();
            for (var point = 1; point <= onPoints.Length; point++)
                if (onPoints[point - 1] > 0)
                    board.SetPoint(view.ToBoardIndex(point), player, onPoints[point - 1]);
            board.SetOffCheckerCount(player, 15 - onPoints.Sum());
        }
        return board;
    }

    private static List<int> Dice(string dice) => ExplodeDice([.. dice.Split(' ').Select(int.Parse)]);
}
