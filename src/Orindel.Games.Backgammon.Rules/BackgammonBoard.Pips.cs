/*
 * Measures how far a player still has to go and where that player's checkers lie. A pip total is a
 * checker count times GetPositionBasePips, which measures from the player's own side, so one index
 * weighs differently for each: index 0 is 24 pips for player 0 and 1 pip for player 1. The
 * instance methods only read the board and need Points to be set.
 */
namespace Orindel.Games.Backgammon.Rules;

public sealed partial class BackgammonBoard
{
    /// <summary>The distance of a position from bearing off: the player's own point number.</summary>
    public static int GetPositionBasePips(int playerIndex, int positionIndex) =>
        positionIndex switch
        {
            BarIndex => 25,
            OffIndex => 0,
            >= 0 and < PointCount => playerIndex == 0 ? PointCount - positionIndex : positionIndex + 1,
            _ => throw new ArgumentOutOfRangeException(
                nameof(positionIndex),
                $"Position index {positionIndex} is out of range"
            ),
        };

    public int GetPips(int playerIndex)
    {
        // A bar checker counts 25 pips; borne-off checkers are left out because they would add 0.
        var pips = GetBarCheckerCount(playerIndex) * GetPositionBasePips(playerIndex, BarIndex);
        for (var index = 0; index < PointCount; index++)
            if (GetPoint(index) is { } point && point.IsOccupiedBy(playerIndex))
                pips += GetPips(point);
        return pips;
    }

    public static int GetPips(BoardPosition position) =>
        GetPips(position.PlayerIndex, position.PositionIndex, position.CheckerCount);

    public static int GetPips(int playerIndex, int positionIndex, int checkerCount) =>
        checkerCount * GetPositionBasePips(playerIndex, positionIndex);

    /// <summary>
    /// Positive when the player trails: 100 pips against the opponent's 90 gives 10.
    /// </summary>
    public int GetPipsDifference(int playerIndex) =>
        GetPips(playerIndex) - GetPips(BackgammonSharedCoreGameUtils.GetOpponentIndex(playerIndex));

    /// <summary>Points 18 to 23 are player 0's home board, points 0 to 5 player 1's.</summary>
    public static bool IsHomePosition(int playerIndex, int positionIndex) =>
        playerIndex == 0 ? positionIndex is >= 18 and <= 23 : positionIndex is >= 0 and <= 5;

    public BackgammonBoardCheckerCount GetCheckerCount(int playerIndex)
    {
        var opponent = BackgammonSharedCoreGameUtils.GetOpponentIndex(playerIndex);
        var occupied = GetPointsOccupiedByPlayer(playerIndex).Select(GetPoint).ToList();
        int Sum(Func<BoardPosition, bool> where) => occupied.Where(where).Sum(point => point.CheckerCount);

        // Home and OpponentHome are shares of Points, so adding them to it would count checkers
        // twice.
        return new()
        {
            Bar = GetBarCheckerCount(playerIndex),
            Off = GetOffCheckerCount(playerIndex),
            Points = Sum(_ => true),
            Home = Sum(point => IsHomePosition(playerIndex, point.PositionIndex)),
            OpponentHome = Sum(point => IsHomePosition(opponent, point.PositionIndex)),
        };
    }
}
