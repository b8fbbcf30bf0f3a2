/*
 * Holds a position as three nullable lists and translates between signed point values and
 * BoardPosition, which carries a player index and an unsigned count. Reads and writes of points go
 * through PointValues, which throws while Points is null, whereas missing bar and off lists read
 * as 0 and are created on first write. Setters change this instance and return it for chaining,
 * without checking checker totals or the rules of play. A caller that wants to try a step and keep
 * the position, as the move search does, must Clone first.
 */
using Orindel.Games.Backgammon.Rules.Encoding;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Backgammon.Rules;

/// <summary>
/// Where the 2 × 15 checkers stand. Player 0 moves from point 0 towards 23, player 1 the other way; a positive point
/// value counts player 0's checkers, a negative one player 1's.
/// </summary>
public sealed partial class BackgammonBoard : IEquatable<BackgammonBoard>
{
    /// <summary>
    /// Bar and off lie just outside the point indices 0 to 23, so one integer can name any
    /// position; neither may be used to index Points.
    /// </summary>
    public const int BarIndex = -1;
    public const int OffIndex = 24;
    public const int PointCount = 24;

    /// <summary>Borne-off checkers per player; absent reads as 0.</summary>
    public List<int>? OffCheckerCounts { get; set; }

    /// <summary>Checkers on the bar per player; absent reads as 0.</summary>
    public List<int>? BarCheckerCounts { get; set; }

    public List<int>? Points { get; set; }

    private List<int> PointValues => Points ?? throw new InvalidOperationException("The board has no points.");

    /// <summary>
    /// Only a missing list reads as 0; a list too short for the player index throws.
    /// </summary>
    public int GetOffCheckerCount(int playerIndex) => OffCheckerCounts?[playerIndex] ?? 0;

    public int GetBarCheckerCount(int playerIndex) => BarCheckerCounts?[playerIndex] ?? 0;

    /// <summary>
    /// The list is created with two entries, so the player index must be 0 or 1. Writing 0 to a
    /// missing list still turns it from null into [0, 0], which Equals tells apart.
    /// </summary>
    public BackgammonBoard SetOffCheckerCount(int playerIndex, int value)
    {
        (OffCheckerCounts ??= [0, 0])[playerIndex] = value;
        return this;
    }

    public BackgammonBoard SetBarCheckerCount(int playerIndex, int value)
    {
        (BarCheckerCounts ??= [0, 0])[playerIndex] = value;
        return this;
    }

    /// <summary>
    /// A negative delta takes checkers away; the result is not checked against zero.
    /// </summary>
    public BackgammonBoard AddOffCheckerCount(int playerIndex, int delta) =>
        SetOffCheckerCount(playerIndex, GetOffCheckerCount(playerIndex) + delta);

    public BackgammonBoard AddBarCheckerCount(int playerIndex, int delta) =>
        SetBarCheckerCount(playerIndex, GetBarCheckerCount(playerIndex) + delta);

    /// <summary>
    /// Runs lazily, so a null Points throws on enumeration and not on the call.
    /// </summary>
    public IEnumerable<BoardPosition> GetPoints()
    {
        for (var index = 0; index < PointValues.Count; index++)
            yield return GetPoint(index);
    }

    public BoardPosition GetPoint(int pointIndex) => ToBoardPosition(pointIndex, PointValues[pointIndex]);

    /// <summary>
    /// Replaces the point's whole value, including the other player's checkers, and does not add to
    /// it.
    /// </summary>
    public BackgammonBoard SetPoint(int pointIndex, int playerIndex, int checkerCount)
    {
        PointValues[pointIndex] = ToPointValue(playerIndex, checkerCount);
        return this;
    }

    /// <summary>
    /// Only the index and the player come from the position; its own CheckerCount is ignored in
    /// favour of the argument.
    /// </summary>
    public BackgammonBoard SetPoint(BoardPosition position, int checkerCount) =>
        SetPoint(position.PositionIndex, position.PlayerIndex, checkerCount);

    public BackgammonBoard ClearPoint(int pointIndex)
    {
        PointValues[pointIndex] = 0;
        return this;
    }

    public bool IsOccupiedByPlayer(int pointIndex, int playerIndex) => GetPoint(pointIndex).IsOccupiedBy(playerIndex);

    public static bool IsOccupiedByPlayer(BoardPosition position, int playerIndex) =>
        position.IsOccupiedBy(playerIndex);

    /// <summary>
    /// Yields board indices in ascending order for both players, evaluated lazily: changes made to
    /// the board during enumeration show in the result.
    /// </summary>
    public IEnumerable<int> GetPointsOccupiedByPlayer(int playerIndex) =>
        Enumerable.Range(0, PointValues.Count).Where(index => IsOccupiedByPlayer(index, playerIndex));

    /// <summary>True when nothing of the player's is on the bar or outside the home board; off does not count.</summary>
    public bool AreAllRemainingCheckersOnHomeBoard(int playerIndex) =>
        GetBarCheckerCount(playerIndex) == 0 && !HasCheckersOutsideHome(playerIndex);

    internal bool IsValidPointIndex(int index) => index >= 0 && index < PointValues.Count;

    /// <summary>
    /// Bar and off are accepted before the points are looked at, so they pass even when Points is
    /// null; other indices then throw.
    /// </summary>
    internal bool IsValidPositionIndex(int index) => index is BarIndex or OffIndex || IsValidPointIndex(index);

    /// <summary>
    /// A value of -3 on point 7 becomes point 7, player 1, 3 checkers; 0 becomes player -1 with 0
    /// checkers.
    /// </summary>
    public static BoardPosition ToBoardPosition(int pointIndex, int pointValue) =>
        new(pointIndex, GetPlayerIndexFromPointValue(pointValue), Math.Abs(pointValue));

    /// <summary>
    /// Player -1 stands for an empty point and gives 0 whatever the count, which lets an empty
    /// BoardPosition convert back unchanged.
    /// </summary>
    public static int ToPointValue(int playerIndex, int checkerCount) =>
        playerIndex switch
        {
            0 => checkerCount,
            1 => -checkerCount,
            -1 => 0,
            _ => throw new ArgumentException("playerIndex must be between -1 and 1", nameof(playerIndex)),
        };

    public static int ToPointValue(BoardPosition position) => ToPointValue(position.PlayerIndex, position.CheckerCount);

    public static int GetPlayerIndexFromPointValue(int value) =>
        Math.Sign(value) switch
        {
            1 => 0,
            -1 => 1,
            _ => -1,
        };

    /// <summary>
    /// The lists are copied, not shared, so a step applied to the clone leaves this board as it
    /// was; null lists stay null.
    /// </summary>
    public BackgammonBoard Clone() =>
        new()
        {
            OffCheckerCounts = OffCheckerCounts?.ToList(),
            BarCheckerCounts = BarCheckerCounts?.ToList(),
            Points = Points?.ToList(),
        };

    public bool Equals(BackgammonBoard? other) =>
        other is not null
        && (
            ReferenceEquals(this, other)
            || (
                ListsEqual(BarCheckerCounts, other.BarCheckerCounts)
                && ListsEqual(OffCheckerCounts, other.OffCheckerCounts)
                && ListsEqual(Points, other.Points)
            )
        );

    public override bool Equals(object? obj) => obj is BackgammonBoard other && Equals(other);

    /// <summary>
    /// Covers the same three lists as Equals, so equal boards hash alike. The lists are mutable:
    /// changing a board while it is a key in a set or dictionary makes it unfindable there.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var list in new[] { BarCheckerCounts, OffCheckerCounts, Points })
        {
            if (list is null)
                hash.Add(0);
            else
                foreach (var value in list)
                    hash.Add(value);
        }
        return hash.ToHashCode();
    }

    private static bool ListsEqual(List<int>? first, List<int>? second) =>
        first is null ? second is null : second is not null && first.SequenceEqual(second);

    public override string ToString() => DumpTo(IndentedStringBuilder.WithTabs()).ToString();

    public IndentedStringBuilder DumpTo(IndentedStringBuilder builder)
    {
        builder.AppendLine($"Position ID: {BackgammonBoardEncodingUtility.EncodeBoard(this)}");
        builder.AppendLine($"{nameof(OffCheckerCounts)}: {ListText(OffCheckerCounts)}");
        builder.AppendLine($"{nameof(BarCheckerCounts)}: {ListText(BarCheckerCounts)}");
        // Reads Points directly instead of PointValues, so a null list is written as null with a
        // count of 0 and the loop below prints nothing.
        builder.AppendLine($"{nameof(Points)}: {(Points is null ? "null" : "")} ({Points?.Count ?? 0})");
        return builder.DoIndented(inner =>
        {
            for (var index = 0; index < (Points?.Count ?? 0); index++)
                inner.AppendLine($"{index}: {Points![index]}");
        });
    }

    private static string ListText(List<int>? list) => list is null ? "null" : $"[{list.Join(", ")}]";
}
