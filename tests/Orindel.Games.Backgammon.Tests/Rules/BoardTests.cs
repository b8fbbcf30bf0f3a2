/*
 * Checks the board model: signed point counts, bar and off trays, pip counts, home tests,
 * equality, and the accessor that renumbers a board from one player's side. Board indices run from
 * 0 to 23, with -1 for the bar and 24 for off. Player 0 moves upward and owns positive counts,
 * while player 1 moves downward and owns negative ones. Setters change the board they are called
 * on and return a board for chaining, which is why the tests can either chain them or ignore the
 * result.
 */
using Orindel.Games.Backgammon.Rules;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Tests.Rules.BackgammonFixtures;

namespace Orindel.Games.Backgammon.Tests.Rules;

public sealed class BoardTests
{
    [Fact]
    public void TheStartingPositionGivesEachPlayer167Pips()
    {
        var board = CreateDefaultBoard();

        Assert.Equal([2, 0, 0, 0, 0, -5, 0, -3, 0, 0, 0, 5, -5, 0, 0, 0, 3, 0, 5, 0, 0, 0, 0, -2], board.Points);
        Assert.Equal([0, 0], board.BarCheckerCounts);
        Assert.Equal([0, 0], board.OffCheckerCounts);
        // For player 0 this is 2×24 + 5×13 + 3×8 + 5×6 = 167, with each point's distance being 24
        // minus its index.
        Assert.Equal((167, 167, 0), (board.GetPips(0), board.GetPips(1), board.GetPipsDifference(0)));
        Assert.Equal(new BoardPosition(5, 1, 5), board.GetPoint(5));
        // An empty point has owner -1, and counts in a BoardPosition are unsigned, unlike those in
        // Points.
        Assert.Equal(new BoardPosition(3, -1, 0), board.GetPoint(3));
        Assert.Equal([0, 11, 16, 18], board.GetPointsOccupiedByPlayer(0));
    }

    /// <summary>
    /// Player 0's distance is 24 - position, which also gives 25 for the bar at -1. Player 1's is
    /// position + 1, which would give 0 there, so the bar needs its own case.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 25)]
    [InlineData(1, -1, 25)]
    [InlineData(0, 24, 0)]
    [InlineData(0, 0, 24)]
    [InlineData(0, 23, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 23, 24)]
    public void BasePipsArePointNumbersFromTheOwnSide(int player, int position, int pips) =>
        Assert.Equal(pips, BackgammonBoard.GetPositionBasePips(player, position));

    [Theory]
    [InlineData(25)]
    [InlineData(-2)]
    public void APositionOffTheBoardHasNoPips(int position) =>
        Assert.Equal(
            $"Position index {position} is out of range (Parameter 'positionIndex')",
            Assert.Throws<ArgumentOutOfRangeException>(() => BackgammonBoard.GetPositionBasePips(0, position)).Message
        );

    [Fact]
    public void PointsAreWrittenAsSignedCounts()
    {
        var board = CreateEmptyBoard().SetPoint(4, 1, 3);
        Assert.Equal(-3, board.Points![4]);
        Assert.Equal(0, board.ClearPoint(4).Points![4]);
        // The bad argument is the first one, 2. The permitted range includes -1, the owner value
        // of an empty point.
        Assert.Equal(
            "playerIndex must be between -1 and 1 (Parameter 'playerIndex')",
            Assert.Throws<ArgumentException>(() => BackgammonBoard.ToPointValue(2, 1)).Message
        );
    }

    /// <summary>
    /// Getters read a null tray as zero without needing the list. Setting or adding to one tray
    /// creates its two-entry list, counting from zero, and leaves the other tray null.
    /// </summary>
    [Fact]
    public void AnAbsentTrayReadsAsEmptyUntilItIsSet()
    {
        var board = new BackgammonBoard();

        Assert.Equal(
            (0, 0, 0, 0),
            (
                board.GetBarCheckerCount(0),
                board.GetBarCheckerCount(1),
                board.GetOffCheckerCount(0),
                board.GetOffCheckerCount(1)
            )
        );
        Assert.Equal([0, 2], board.SetBarCheckerCount(1, 2).BarCheckerCounts);
        Assert.Null(board.OffCheckerCounts);
        Assert.Equal([3, 0], board.AddOffCheckerCount(0, 3).OffCheckerCounts);
    }

    /// <summary>
    /// Home is 18 to 23 for player 0 and 0 to 5 for player 1. One checker on the bar or just
    /// outside, at 17 or 6, makes the answer false. Opposing checkers are ignored, and a player
    /// with all fifteen off still counts as home.
    /// </summary>
    [Theory]
    [InlineData("bar0:1 18:14", 0, false)]
    [InlineData("18:10 23:5", 0, true)]
    [InlineData("17:1 18:14", 0, false)]
    [InlineData("off1:15", 1, true)]
    [InlineData("0:-3 5:-2 18:4", 1, true)]
    [InlineData("0:-3 6:-2", 1, false)]
    public void AllRemainingCheckersAtHome(string board, int player, bool home) =>
        Assert.Equal(home, Board(board).AreAllRemainingCheckersOnHomeBoard(player));

    [Theory]
    [InlineData(0, 18, true)]
    [InlineData(1, 5, true)]
    [InlineData(0, 24, false)]
    [InlineData(1, -1, false)]
    [InlineData(1, 6, false)]
    [InlineData(0, 17, false)]
    public void HomePositions(int player, int position, bool home) =>
        Assert.Equal(home, BackgammonBoard.IsHomePosition(player, position));

    /// <summary>
    /// Points is 1 + 3 + 4 + 4 = 12. Index 2 lies in the opponent's home and 20 and 23 in the
    /// player's own, while the three on index 10 belong to neither. Total adds the bar and off to
    /// reach 15; BarAndPoints leaves off out.
    /// </summary>
    [Fact]
    public void ACheckerCountSplitsHomeFromTheOpponentsHome()
    {
        var count = Board("bar0:1 off0:2 2:1 10:3 20:4 23:4").GetCheckerCount(0);

        Assert.Equal((1, 2, 12, 8, 1), (count.Bar, count.Off, count.Points, count.Home, count.OpponentHome));
        Assert.Equal((15, 13), (count.Total, count.BarAndPoints));
    }

    /// <summary>
    /// For player 0, 24 - n works in both directions, bar and off included. For player 1 the points
    /// map to n - 1, but 0 must become 24 and 25 must become -1, so both ends are special cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 24)]
    [InlineData(0, 1, 23)]
    [InlineData(0, 24, 0)]
    [InlineData(0, 25, -1)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 24, 23)]
    [InlineData(1, 0, 24)]
    [InlineData(1, 25, -1)]
    public void ThePlayersOwnNumberingMapsBothWays(int player, int playerBased, int boardIndex)
    {
        var view = new PlayerBasedBoardAccessor(CreateDefaultBoard(), player);
        Assert.Equal(boardIndex, view.ToBoardIndex(playerBased));
        Assert.Equal(playerBased, view.ToPlayerBasedIndex(boardIndex));
    }

    [Fact]
    public void TheOwnNumberingRefusesWhatLiesBeyond()
    {
        var view = new PlayerBasedBoardAccessor(CreateDefaultBoard(), 0);
        Assert.Equal(
            "Player based index 26 is out of range",
            Assert.Throws<IndexOutOfRangeException>(() => view.ToBoardIndex(26)).Message
        );
        Assert.Equal(
            "Board index 25 is out of range",
            Assert.Throws<IndexOutOfRangeException>(() => view.ToPlayerBasedIndex(25)).Message
        );
    }

    [Fact]
    public void RangesWalkThePlayersOwnPointsAndTrays()
    {
        var board = Board("bar1:2 off1:3 0:-4");
        var view = new PlayerBasedBoardAccessor(board, 1);

        Assert.Equal(
            [(6, 5), (5, 4), (4, 3), (3, 2), (2, 1), (1, 0)],
            view.HomePositions().Select(pair => (pair.Index, pair.Position.PositionIndex))
        );
        Assert.Equal(new BoardPosition(-1, 1, 2), view[25]);
        Assert.Equal(new BoardPosition(24, 1, 3), view[0]);
        Assert.Equal(new BoardPosition(0, 1, 4), view[1]);
        Assert.Equal(26, view.PositionsFromBarToOff().Count());
        Assert.Equal([0, 1, 2], view.PositionsFromOffToBar().Take(3).Select(pair => pair.Index));
        // The walk starts at 25 and drops by one each step, so the item at offset 18 is 25 - 18 =
        // 7, the last point before home.
        Assert.Equal([25, 7], view.PositionsFromBarToHome().Select(pair => pair.Index).Where((_, at) => at is 0 or 18));
        Assert.Equal([24, 23, 22, 21, 20, 19], view.OpponentHomePositions().Select(pair => pair.Index));
        // Both ends of a range are included, so equal ends give one position.
        Assert.Equal([5], view.PositionsFromRange(5, 5).Select(pair => pair.Index));
        Assert.Throws<NotSupportedException>(() => view.PointPositions().GetEnumerator().Reset());
    }

    /// <summary>
    /// The enumerator is taken before the board changes, yet it must show the new checkers: the
    /// accessor reads the live board at each step. A snapshot taken on creation would fail here.
    /// </summary>
    [Fact]
    public void ARangeReadsEachPositionWhenItGetsThere()
    {
        var board = CreateEmptyBoard();
        var points = new PlayerBasedBoardAccessor(board, 0).PointPositions().GetEnumerator();
        board.SetPoint(23, 0, 2);

        Assert.True(points.MoveNext());
        Assert.Equal(new BoardPosition(0, -1, 0), points.Current.Position);
        // The first MoveNext reached own point 24, so 23 more reach own point 1, which is board
        // index 23 for player 0.
        for (var index = 24; index > 1; index--)
            points.MoveNext();
        Assert.Equal((1, new BoardPosition(23, 0, 2)), points.Current);
        Assert.False(points.MoveNext());
    }

    [Fact]
    public void BoardsAreEqualByTheirListsAndACloneIsTheirOwn()
    {
        var board = CreateDefaultBoard();
        var clone = board.Clone();

        Assert.Equal(board, clone);
        Assert.Equal(board.GetHashCode(), clone.GetHashCode());
        // Only the bar list differs, null against [0, 0]. The getters read both as zero, but
        // equality tells them apart.
        Assert.NotEqual(board, new BackgammonBoard { OffCheckerCounts = [0, 0], Points = board.Points });
        Assert.False(board.Equals((object)"board"));
        Assert.False(board.Equals(null));

        // Changes a point and the bar, so a clone sharing either list with its source would fail
        // the comparison with a fresh board below.
        clone.SetPoint(3, 0, 1).AddBarCheckerCount(1, 1);
        Assert.Equal(CreateDefaultBoard(), board);
        Assert.NotEqual(board, clone);
    }
}
