/*
 * Lets rules be written once for both players by translating between a player's own numbering and
 * the board's. Own indexes fall as checkers advance, from the bar at 25 to the off tray at 0.
 * Single lookups go through GetPosition, which takes tray and bar counts for this player and reads
 * points through ToBoardIndex. The named ranges all build on PositionsFromRange, whose enumerator
 * calls GetPosition for each index.
 */
namespace Orindel.Games.Backgammon.Rules;

/// <summary>
/// The board in one player's own numbering: 0 is the player's off tray, 1 to 24 its points by their pips, 25 its bar.
/// </summary>
public readonly struct PlayerBasedBoardAccessor(BackgammonBoard board, int playerIndex)
{
    public const int OffIndex = 0;
    public const int BarIndex = 25;

    /// <summary>The player's home board is its points 1 to 6.</summary>
    public const int HomeStartIndex = 6;

    public BackgammonBoard Board { get; } = board;
    public int PlayerIndex { get; } = playerIndex;

    public BoardPosition this[int playerBasedIndex] => GetPosition(playerBasedIndex);

    /// <summary>
    /// The players run in opposite directions: own point 1 is board index 23 for player 0 and 0 for
    /// player 1, own point 24 is 0 and 23.
    /// </summary>
    public int ToBoardIndex(int playerBasedIndex) =>
        playerBasedIndex switch
        {
            OffIndex => BackgammonBoard.OffIndex,
            BarIndex => BackgammonBoard.BarIndex,
            > OffIndex and < BarIndex => PlayerIndex == 0 ? 24 - playerBasedIndex : playerBasedIndex - 1,
            _ => throw new IndexOutOfRangeException($"Player based index {playerBasedIndex} is out of range"),
        };

    /// <summary>
    /// Inverse of ToBoardIndex: board index 5 is point 19 for player 0 and point 6 for player 1.
    /// </summary>
    public int ToPlayerBasedIndex(int boardIndex) =>
        boardIndex switch
        {
            BackgammonBoard.OffIndex => OffIndex,
            BackgammonBoard.BarIndex => BarIndex,
            >= 0 and < BackgammonBoard.PointCount => PlayerIndex == 0 ? 24 - boardIndex : boardIndex + 1,
            _ => throw new IndexOutOfRangeException($"Board index {boardIndex} is out of range"),
        };

    /// <summary>
    /// Tray and bar name this player as owner even with no checkers there; a point may belong to
    /// the opponent. An index outside 0 to 25 throws in ToBoardIndex.
    /// </summary>
    public BoardPosition GetPosition(int playerBasedIndex) =>
        playerBasedIndex switch
        {
            OffIndex => new(BackgammonBoard.OffIndex, PlayerIndex, Board.GetOffCheckerCount(PlayerIndex)),
            BarIndex => new(BackgammonBoard.BarIndex, PlayerIndex, Board.GetBarCheckerCount(PlayerIndex)),
            _ => Board.GetPoint(ToBoardIndex(playerBasedIndex)),
        };

    /// <summary>Pairs of player-based index and position, read from the board as the sequence reaches them.</summary>
    public IEnumerable<(int Index, BoardPosition Position)> PositionsFromRange(int firstIndex, int lastIndex) =>
        new PositionRange(this, firstIndex, lastIndex);

    public IEnumerable<(int Index, BoardPosition Position)> PointPositions() => PositionsFromRange(24, 1);

    public IEnumerable<(int Index, BoardPosition Position)> PositionsFromBarToOff() =>
        PositionsFromRange(BarIndex, OffIndex);

    public IEnumerable<(int Index, BoardPosition Position)> PositionsFromOffToBar() =>
        PositionsFromRange(OffIndex, BarIndex);

    /// <summary>The bar and the points outside the home board.</summary>
    public IEnumerable<(int Index, BoardPosition Position)> PositionsFromBarToHome() =>
        PositionsFromRange(BarIndex, HomeStartIndex + 1);

    /// <summary>
    /// A point's two numbers add up to 25, so the opponent's points 1 to 6 are this player's 24 to
    /// 19.
    /// </summary>
    public IEnumerable<(int Index, BoardPosition Position)> OpponentHomePositions() => PositionsFromRange(24, 19);

    public IEnumerable<(int Index, BoardPosition Position)> HomePositions() => PositionsFromRange(HomeStartIndex, 1);

    private sealed class PositionRange(PlayerBasedBoardAccessor accessor, int first, int last)
        : IEnumerable<(int, BoardPosition)>
    {
        /// <summary>
        /// A new enumerator each time, so one range can be walked repeatedly.
        /// </summary>
        public IEnumerator<(int, BoardPosition)> GetEnumerator() => new Enumerator(accessor, first, last);

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Counts towards the last index; one that cannot be rewound.</summary>
    private sealed class Enumerator(PlayerBasedBoardAccessor accessor, int first, int last)
        : IEnumerator<(int, BoardPosition)>
    {
        private readonly int step = first < last ? 1 : -1;
        /// <summary>
        /// Starts one step before the first index: 26 for a walk from 25 to 0. Equal bounds step
        /// down and yield one position. The direction is worked out again because a field
        /// initializer cannot read another instance field.
        /// </summary>
        private int index = first - (first < last ? 1 : -1);

        public (int, BoardPosition) Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The last index has been yielded; further calls keep returning false.
            if (index == last)
                return false;
            index += step;
            Current = (index, accessor.GetPosition(index));
            return true;
        }

        public void Reset() => throw new NotSupportedException("A range of board positions cannot be reset.");

        public void Dispose() { }
    }
}
