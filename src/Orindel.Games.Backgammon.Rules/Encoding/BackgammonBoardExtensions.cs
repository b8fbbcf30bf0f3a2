/*
 * Renders a board for logs, either as its raw lists or as a drawing with the position ID above it.
 * Each form has a method that appends to a given builder, and a shorter one that runs it on a new
 * builder and returns the text. The drawing is put together from small helpers that return an icon
 * or a count for one place, with blanks of the same width when it is empty, so the columns stay
 * under the fixed borders.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Games.Backgammon.Rules.Encoding;

/// <summary>Boards as text for logs: the raw lists, or a drawing with player 0 (W) bearing off bottom right.</summary>
public static class BackgammonBoardExtensions
{
    private const string Border = "+-------------------+---+-------------------+----+";
    private const string Rule = "|--+--+--+--+--+--+-|---|--+--+--+--+--+--+-|----|";

    public static string DumpArrays(this BackgammonBoard board) => board.DumpArraysTo(NewBuilder()).ToString();

    /// <summary>
    /// A list that is null prints as empty brackets, the same as one without entries.
    /// </summary>
    public static IndentedStringBuilder DumpArraysTo(this BackgammonBoard board, IndentedStringBuilder builder) =>
        builder
            .AppendLine($"Bar: [{(board.BarCheckerCounts ?? []).Join(", ")}]")
            .AppendLine($"Off: [{(board.OffCheckerCounts ?? []).Join(", ")}]")
            .AppendLine($"Points: [{(board.Points ?? []).Join(", ")}]");

    public static string DumpTextArt(this BackgammonBoard board) => board.DumpTextArtTo(NewBuilder()).ToString();

    public static IndentedStringBuilder DumpTextArtTo(this BackgammonBoard board, IndentedStringBuilder builder)
    {
        // The upper half runs from index 11 down to 0 and the lower from 12 up to 23, so the
        // points form a horseshoe and must match the printed number rows.
        var top = Enumerable.Range(6, 6).Reverse().ToList();
        var topRight = Enumerable.Range(0, 6).Reverse().ToList();
        var bottom = Enumerable.Range(12, 6).ToList();
        var bottomRight = Enumerable.Range(18, 6).ToList();
        string Icons(IEnumerable<int> points) => string.Concat(points.Select(index => PointIcon(board, index)));
        string Amounts(IEnumerable<int> points) => string.Concat(points.Select(index => PointAmount(board, index)));

        // Icons stand next to the outer edge in both halves, so the lower half prints its amounts
        // first. Player 0's bar is in the upper half because it enters on indices 0 to 5 there;
        // player 1 enters on 23 to 18 below.
        return builder
            .AppendLine($"Points.Count: {board.Points?.Count.ToString() ?? "null"}")
            .AppendLine($"Position ID: {BackgammonBoardEncodingUtility.EncodeBoard(board)}")
            .AppendLine(Border)
            .AppendLine("| 11 10 09 08 07 06 | B | 05 04 03 02 01 00 |  G |")
            .AppendLine(Rule)
            .AppendLine($"| {Icons(top)}| {BarIcon(board, 0)} | {Icons(topRight)}|  {OffIcon(board, 1)} |")
            .AppendLine($"| {Amounts(top)}| {BarAmount(board, 0)} | {Amounts(topRight)}| {OffAmount(board, 1)} |")
            .AppendLine("|___________________|___|___________________|____|")
            .AppendLine("|                   |   |                   |    |")
            .AppendLine($"| {Amounts(bottom)}| {BarAmount(board, 1)} | {Amounts(bottomRight)}| {OffAmount(board, 0)} |")
            .AppendLine($"| {Icons(bottom)}| {BarIcon(board, 1)} | {Icons(bottomRight)}|  {OffIcon(board, 0)} |")
            .AppendLine(Rule)
            .AppendLine("| 12 13 14 15 16 17 | B | 18 19 20 21 22 23 |  G |")
            .AppendLine(Border);
    }

    private static IndentedStringBuilder NewBuilder() => new(' ', 1);

    private static string Icon(int player) => player == 0 ? "W" : "B";

    /// <summary>
    /// Three characters per point: six of them and the leading space fill the 19 dashes of the
    /// border. At the start index 11 gives " W ".
    /// </summary>
    private static string PointIcon(BackgammonBoard board, int index) =>
        board.GetPoint(index) is { IsOccupied: true } point ? $" {Icon(point.PlayerIndex)} " : "   ";

    /// <summary>
    /// The count is right-aligned to two places plus a space, so 5 and 15 both take three
    /// characters.
    /// </summary>
    private static string PointAmount(BackgammonBoard board, int index) =>
        board.GetPoint(index) is { IsOccupied: true } point ? $"{point.CheckerCount, 2} " : "   ";

    private static string BarIcon(BackgammonBoard board, int player) =>
        board.GetBarCheckerCount(player) > 0 ? Icon(player) : " ";

    private static string BarAmount(BackgammonBoard board, int player) =>
        board.GetBarCheckerCount(player) is > 0 and var count ? $"{count}" : " ";

    private static string OffIcon(BackgammonBoard board, int player) =>
        board.GetOffCheckerCount(player) > 0 ? Icon(player) : " ";

    /// <summary>
    /// Two characters even when empty, as up to 15 checkers can be borne off: 5 gives " 5", 11
    /// gives "11".
    /// </summary>
    private static string OffAmount(BackgammonBoard board, int player) =>
        board.GetOffCheckerCount(player) is > 0 and var count ? $"{count, 2}" : "  ";
}
