/*
 * Checks how the normal and the easy backgammon bot choose plays, offer the doubling cube and
 * answer it. The tests set up a board, ask a bot about it and compare the answer with what is
 * expected, and the last one plays a hundred seeded games between the two bots. Position reads
 * boards from text, Race builds them from pip counts and BearOff sets up endings. Where a double
 * is answered, player 0 is the doubler and player 1 replies, except in the redouble test, where
 * player 0 does both.
 */
using Orindel.Server.Games.Backgammon;
using Orindel.Shared.Backgammon;
using Orindel.Shared.Backgammon.Messages;
using Orindel.Shared.CoreGame;
using static Orindel.Shared.Backgammon.BackgammonMoveProvider;
using static Orindel.Shared.Backgammon.BackgammonSharedCoreGameUtils;

namespace Orindel.Server.Tests.Backgammon;

public sealed class BackgammonBotTests
{
    private static readonly BackgammonBot bot = new(IsEasy: false);
    private static readonly BackgammonBot easy = new(IsEasy: true);

    /// <summary>
    /// A step reads from/to[die], with * for a hit, and 24 as the target means borne off. The 6 1
    /// opening plays 11/17 with the six and 16/17 with the one, so two checkers meet on index 17.
    /// </summary>
    [Theory]
    [InlineData("start", "3 1", "16/19[3] 18/19[1]")] // makes its 5-point
    [InlineData("start", "6 1", "11/17[6] 16/17[1]")] // and its bar point
    [InlineData("start", "6 5", "0/6[6] 6/11[5]")] // runs a back checker to safety
    [InlineData("17:-1 23:-1", "6 1", "11/17*[6] 16/17[1]")] // hits and makes the point
    [InlineData("race", "2 1", "22/24[2] 23/24[1]")] // bears off rather than moving inside
    public void PlaysBySense(string position, string dice, string play) =>
        Assert.Equal(play, bot.ChoosePlay(Position(position), Dice(dice), 0).ToString());

    [Fact]
    public void AnEasyBotHitsEvenWhereItLeavesBlots()
    {
        var board = Position("17:-1 23:-1 5:-4 2:-1");
        var move = easy.ChoosePlay(board, [6, 4], 0);

        Assert.Contains(move.Steps!, step => step.IsHit);
        Assert.Contains(move, GetLegalMoves(board, [6, 4], 0, true));
    }

    /// <summary>
    /// An empty move has a Steps list with nothing in it, not null, and both ways of choosing give
    /// it when the player is blocked. Where moves exist, StandIn must match the first that
    /// GetLegalMoves lists.
    /// </summary>
    [Fact]
    public void NothingToPlayIsAnEmptyMove()
    {
        Assert.Empty(bot.ChoosePlay(CreateBlockedBearOffBoard(), [6, 5], 0).Steps!);
        Assert.Empty(BackgammonBot.StandIn(CreateBlockedBearOffBoard(), [6, 5], 1).Steps!);
        Assert.Equal(
            GetLegalMoves(CreateDefaultBoard(), [4, 2], 1, true)[0],
            BackgammonBot.StandIn(CreateDefaultBoard(), [4, 2], 1)
        );
    }

    [Fact]
    public void AWholePlayIsMadeOneCheckerAtATimeFromTheHints()
    {
        var board = CreateDefaultBoard();
        List<int> dice = [2, 2, 2, 2];
        var play = bot.ChoosePlay(board, dice, 0);

        // The hints are the single steps open at this moment, so they are fetched again after each
        // one. IndexOfNextStep finds the hint that continues the chosen play, and gives -1 once
        // the whole play is made.
        for (var played = 0; played < play.Steps!.Count; played++)
        {
            var hints = GetPossibleTargets(board, dice, 0);
            var index = BackgammonBot.IndexOfNextStep(hints, play, played);
            Assert.InRange(index, 0, hints.Count - 1);
            board.ApplyMove(hints[index]);
            // Remove takes out one equal value, so the first step with a 2 leaves three twos for
            // the next hints. Without this the hints would still count dice already spent.
            dice.Remove(hints[index].Steps![0].ConsumedDie);
        }

        // ApplyMove changes the board it is called on and also returns it, so a new starting board
        // can take the whole play at once and be compared with the one moved step by step.
        Assert.Equal(CreateDefaultBoard().ApplyMove(play), board);
        Assert.Equal(-1, BackgammonBot.IndexOfNextStep(GetPossibleTargets(board, dice, 0), play, play.Steps.Count));
    }

    /// <summary>
    /// The first number is player 0's pip count, and the lower count is ahead. At 60 against 90
    /// player 1 is 30 behind and rejects; at 90 against 60 the same seat is 30 ahead and redoubles.
    /// </summary>
    [Theory]
    [InlineData("60 90", true, BackgammonDoublingReaction.Reject)] // far ahead in a race
    [InlineData("80 86", true, BackgammonDoublingReaction.Accept)] // ahead, yet a take
    [InlineData("90 90", false, BackgammonDoublingReaction.Accept)]
    [InlineData("90 60", false, BackgammonDoublingReaction.Redouble)] // a double from far behind is redoubled
    public void DoublesAndTakesByTheRace(string pips, bool doubles, BackgammonDoublingReaction reaction)
    {
        var board = Race(pips);

        Assert.Equal(doubles, bot.ShouldDouble(board, 0));
        Assert.Equal(reaction, bot.ChooseReaction(board, 1, canRedouble: true));
    }

    [Theory]
    [InlineData("60 90", true, BackgammonDoublingReaction.Reject)] // far ahead: doubled, and dropped
    [InlineData("80 86", false, BackgammonDoublingReaction.Accept)] // ahead, but not by enough for a beginner
    [InlineData("90 60", false, BackgammonDoublingReaction.Accept)] // it takes where it could have redoubled
    public void AnEasyBotDoublesLateAndNeverRedoubles(string pips, bool doubles, BackgammonDoublingReaction reaction)
    {
        var board = Race(pips);

        Assert.Equal(doubles, easy.ShouldDouble(board, 0));
        Assert.Equal(reaction, easy.ChooseReaction(board, 1, canRedouble: true));
    }

    [Fact]
    public void ARedoubleIsJudgedFromTheBotsOwnRoll()
    {
        // The bot doubled on roll, ahead in the race; the redouble leaves it on roll and still ahead.
        var board = Race("60 66");

        Assert.True(bot.ShouldDouble(board, 0));
        Assert.Equal(
            BackgammonDoublingReaction.Redouble,
            bot.ChooseReaction(board, 0, canRedouble: true, isOnRoll: true)
        );
        Assert.Equal(
            BackgammonDoublingReaction.Accept,
            easy.ChooseReaction(board, 0, canRedouble: true, isOnRoll: true)
        );
    }

    /// <summary>The developer boards' bear-offs, where the doubler has all but won.</summary>
    public static TheoryData<string, BackgammonBoard> HopelessDoubles =>
        new()
        {
            { "four off the 1-point against a bar of six", CreateBackgammonBearOffBoard() },
            { "four off the 1-point against fifteen outside", CreateGammonBearOffBoard() },
            {
                "one checker left against five on the bar",
                BearOff(white: [1], blackBar: 5, blackHome: [(1, 9), (6, 1)])
            },
            { "two left to four, all on the 1-points", BearOff(white: [1, 1], blackBar: 0, blackHome: [(1, 4)]) },
        };

    [Theory]
    [MemberData(nameof(HopelessDoubles))]
    public void EveryBotDropsAHopelessDouble(string position, BackgammonBoard board)
    {
        // Confirms first that the judge sees the position as won for player 0, so a failure
        // further down points to the reaction and not to the board.
        Assert.True(PositionJudge.WinningChance(board, 0) > 0.95, position);
        Assert.Equal(BackgammonDoublingReaction.Reject, bot.ChooseReaction(board, 1, canRedouble: true));
        Assert.Equal(BackgammonDoublingReaction.Reject, easy.ChooseReaction(board, 1, canRedouble: false));
    }

    [Fact]
    public void EveryBotDoublesAWonBearOffThatRisksNoGammon()
    {
        // The opponent has borne off, so no gammon is to be had by playing on.
        var board = BearOff(white: [1, 1], blackBar: 0, blackHome: [(1, 4)]);

        Assert.True(bot.ShouldDouble(board, 0));
        Assert.True(easy.ShouldDouble(board, 0));
        Assert.False(bot.ShouldDouble(CreateGammonBearOffBoard(), 0)); // a sure gammon is played for
    }

    /// <summary>
    /// Player 0 with the checkers on the given own points and the rest off; player 1 with a bar and checkers on own
    /// points, the rest off.
    /// </summary>
    private static BackgammonBoard BearOff(int[] white, int blackBar, (int Point, int Count)[] blackHome)
    {
        var board = CreateEmptyBoard();
        var (whiteView, blackView) = (new PlayerBasedBoardAccessor(board, 0), new PlayerBasedBoardAccessor(board, 1));
        // Adds one checker at a time because a point may be listed twice: [1, 1] puts two on the
        // 1-point. Positive counts in Points belong to player 0.
        foreach (var point in white)
            board.Points![whiteView.ToBoardIndex(point)] += 1;
        // Whatever is not placed counts as borne off, which keeps a side at fifteen. Two white
        // checkers give 13 off, and four black ones with an empty bar give 11.
        board.SetOffCheckerCount(0, 15 - white.Length);
        foreach (var (point, count) in blackHome)
            board.SetPoint(blackView.ToBoardIndex(point), 1, count);
        board.SetBarCheckerCount(1, blackBar);
        board.SetOffCheckerCount(1, 15 - blackBar - blackHome.Sum(entry => entry.Count));
        return board;
    }

    [Fact]
    public void APositionFarAheadIsDoubledAndDropped()
    {
        // Player 1 has two on the bar against a closed board of player 0's.
        var board = CreateEmptyBoard().SetBarCheckerCount(1, 2).SetPoint(12, 1, 13);
        // Together with index 23 below, player 0 holds 18 to 23 with two checkers apiece, so no
        // roll brings player 1 in from the bar. The three on 16 complete the fifteen.
        foreach (var point in new[] { 18, 19, 20, 21, 22 })
            board.SetPoint(point, 0, 2);
        board.SetPoint(23, 0, 2).SetPoint(16, 0, 3);

        // Playing on for a gammon is a good reason not to double, so either outcome passes.
        Assert.True(bot.ShouldDouble(board, 0) || PositionJudge.RisksGammon(board, 1));
        Assert.Equal(BackgammonDoublingReaction.Reject, bot.ChooseReaction(board, 1, canRedouble: false));
        Assert.False(bot.ShouldDouble(CreateDefaultBoard(), 0));
        Assert.Equal(BackgammonDoublingReaction.Accept, bot.ChooseReaction(CreateDefaultBoard(), 1, canRedouble: true));
    }

    [Fact]
    public void TheBotBeatsTheEasyBotMostOfTheTime()
    {
        var wins = 0;
        // Seeds 1 to 100 repeat the same dice on each run, so the count moves only when the code
        // does. The normal bot is player 0 and moves first in each game, an advantage included in
        // the 80 wins asked for.
        for (var seed = 1; seed <= 100; seed++)
            if (Match(seed, bot, easy) == 0)
                wins++;
        Assert.InRange(wins, 80, 100);
    }

    /// <summary>A seeded game of one bot as player 0 against another; the winner.</summary>
    private static int Match(int seed, BackgammonBot white, BackgammonBot black)
    {
        var random = new CoreGameRandom(seed);
        var board = CreateDefaultBoard();
        for (var turn = 0; turn < 2000; turn++)
        {
            var player = turn % 2;
            var dice = ExplodeDice([random.Next(1, 7), random.Next(1, 7)]);
            var play = (player == 0 ? white : black).ChoosePlay(board, dice, player);
            board.ApplyMove(play);
            // The total includes checkers borne off, so a play that loses or duplicates one of the
            // mover's checkers fails at once.
            Assert.Equal(15, board.GetCheckerCount(player).Total);
            if (board.GetOffCheckerCount(player) == 15)
                return player;
        }
        throw new InvalidOperationException($"seed {seed} did not end");
    }

    /// <summary>
    /// Reads "start", "race" or entries of index:count, where a negative count belongs to player 1.
    /// With no positive count the entries overwrite points of the starting board; otherwise they
    /// fill an empty one. In "17:-1 23:-1" one of the two checkers that start on 23 stays and the
    /// other stands on 17; without the 23 entry player 1 would have sixteen.
    /// </summary>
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

    /// <summary>A race of two players whose checkers are spread over their home and outer boards.</summary>
    private static BackgammonBoard Race(string pips)
    {
        var (white, black) = (int.Parse(pips.Split(' ')[0]), int.Parse(pips.Split(' ')[1]));
        var board = CreateEmptyBoard();
        Spread(board, 0, white);
        Spread(board, 1, black);
        return board;
    }

    /// <summary>Fifteen checkers of one player on their points 1 to 8 that add up to the pips.</summary>
    private static void Spread(BackgammonBoard board, int player, int pips)
    {
        var view = new PlayerBasedBoardAccessor(board, player);
        var counts = new int[9];
        counts[1] = 15;
        // Begins at 15 pips, with the fifteen checkers on the 1-point, and adds a pip a round by
        // moving one from the lowest occupied point to the next. They end on one point or two
        // neighbouring ones: 66 pips give nine on the 4-point and six on the 5-point, 36 + 30.
        for (var total = 15; total < pips; total++)
        {
            var from = Array.FindIndex(counts, 1, count => count > 0);
            var to = Math.Min(from + 1, 8);
            // Fifteen checkers on the 8-point make 120 pips, the most this can build; a larger
            // number stops here.
            if (from == 8)
                break;
            counts[from]--;
            counts[to]++;
        }
        for (var point = 1; point <= 8; point++)
            if (counts[point] > 0)
                board.SetPoint(view.ToBoardIndex(point), player, counts[point]);
    }

    private static List<int> Dice(string dice) => ExplodeDice([.. dice.Split(' ').Select(int.Parse)]);
}
