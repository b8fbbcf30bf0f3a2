using System.ComponentModel;

namespace Orindel.Games.Backgammon.Rules;

/// <summary>Who stands on a place of the board, and how many checkers.</summary>
public struct BoardPosition(int positionIndex, int playerIndex, int checkerCount)
{
    public BoardPosition()
        : this(-1, -1, 0) { }

    [DefaultValue(-1)]
    public int PositionIndex { get; set; } = positionIndex;

    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = playerIndex;

    public int CheckerCount { get; set; } = checkerCount;

    public readonly bool IsOccupied => PlayerIndex >= 0 && CheckerCount > 0;

    public readonly bool IsOccupiedBy(int playerIndex) => PlayerIndex == playerIndex && CheckerCount > 0;

    /// <summary>Two or more checkers make a point that the other player may not enter.</summary>
    public readonly bool IsBlockedBy(int playerIndex) => PlayerIndex == playerIndex && CheckerCount > 1;

    public void ClearCheckers()
    {
        PlayerIndex = -1;
        CheckerCount = 0;
    }

    public override readonly string ToString() =>
        $"{nameof(PositionIndex)}: {PositionIndex}, {nameof(PlayerIndex)}: {PlayerIndex}, "
        + $"{nameof(CheckerCount)}: {CheckerCount}, {nameof(IsOccupied)}: {IsOccupied}";
}
