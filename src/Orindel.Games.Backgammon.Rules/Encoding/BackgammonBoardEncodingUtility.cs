using System.Text;

namespace Orindel.Games.Backgammon.Rules.Encoding;

/// <summary>
/// The 14-character position ID of logs and dumps, and the flat 26-entry board array. The ID writes each player's
/// checkers on points and bar as 1-bits, each point and the bar closed by a 0-bit; borne-off checkers are left out.
/// </summary>
public static class BackgammonBoardEncodingUtility
{
    private const int BitCount = 80;
    private const int CheckersPerPlayer = 15;

    public static string EncodeBoard(BackgammonBoard board) => ToUnpaddedBase64(ToBytes(EncodeBoardToBits(board)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static BackgammonBoard DecodeBoard(string encodedBoard) =>
        DecodeBoardFromBits(ToBits(FromUnpaddedBase64(encodedBoard)));

    /// <summary>Player 0's bar, the points in player 0's order (board index 23 first), then player 1's bar.</summary>
    public static int[] ToBoardArray(BackgammonBoard board) =>
        [
            board.GetBarCheckerCount(0),
            .. Enumerable.Range(0, BackgammonBoard.PointCount).Select(entry => board.Points![23 - entry]),
            board.GetBarCheckerCount(1),
        ];

    /// <summary>The inverse of <see cref="ToBoardArray"/>; whatever is not on the board counts as borne off.</summary>
    public static BackgammonBoard FromBoardArray(IReadOnlyList<int> board)
    {
        if (board.Count != BackgammonBoard.PointCount + 2)
            throw new ArgumentException($"A board array has 26 entries, not {board.Count}.", nameof(board));

        var points = Enumerable.Range(0, BackgammonBoard.PointCount).Select(index => board[24 - index]).ToList();
        int bar0 = Math.Abs(board[0]),
            bar1 = Math.Abs(board[25]);
        return new()
        {
            Points = points,
            BarCheckerCounts = [bar0, bar1],
            OffCheckerCounts =
            [
                CheckersPerPlayer - bar0 - points.Where(value => value > 0).Sum(),
                CheckersPerPlayer - bar1 + points.Where(value => value < 0).Sum(),
            ],
        };
    }

    /// <summary>"0" and "1" for each bit, the last bit first if asked, with a separator after each byte.</summary>
    public static string ToBitString(IReadOnlyList<bool> bits, string? byteSeparator, bool lowestBitFirst)
    {
        var text = new StringBuilder();
        for (var index = 0; index < bits.Count; index++)
        {
            text.Append(bits[lowestBitFirst ? bits.Count - 1 - index : index] ? '1' : '0');
            if (byteSeparator is not null && (index + 1) % 8 == 0 && index + 1 < bits.Count)
                text.Append(byteSeparator);
        }
        return text.ToString();
    }

    internal static List<bool> EncodeBoardToBits(BackgammonBoard board)
    {
        var bits = new List<bool>(BitCount);
        void Group(int count)
        {
            bits.AddRange(Enumerable.Repeat(true, count));
            bits.Add(false);
        }

        for (var index = 23; index >= 0; index--)
            Group(Math.Max(board.Points![index], 0));
        Group(board.GetBarCheckerCount(0));
        for (var index = 0; index < BackgammonBoard.PointCount; index++)
            Group(Math.Max(-board.Points![index], 0));
        Group(board.GetBarCheckerCount(1));

        while (bits.Count < BitCount)
            bits.Add(false);
        return bits;
    }

    internal static byte[] ToBytes(IReadOnlyList<bool> bits)
    {
        var bytes = new byte[(bits.Count + 7) / 8];
        for (var index = 0; index < bits.Count; index++)
            if (bits[index])
                bytes[index / 8] |= (byte)(1 << (index % 8));
        return bytes;
    }

    internal static string ToUnpaddedBase64(byte[] bytes) => Convert.ToBase64String(bytes).Replace("=", "");

    internal static byte[] FromUnpaddedBase64(string text) =>
        Convert.FromBase64String(text.PadRight((text.Length + 3) / 4 * 4, '='));

    internal static List<bool> ToBits(byte[] bytes) =>
        [.. bytes.SelectMany(value => Enumerable.Range(0, 8).Select(bit => (value & (1 << bit)) != 0))];

    internal static BackgammonBoard DecodeBoardFromBits(IReadOnlyList<bool> bits)
    {
        var board = BackgammonSharedCoreGameUtils.CreateEmptyBoard();
        var next = 0;

        // Player 0 counts down from its 1-point (board index 23); below point 0 lies its bar.
        for (var cursor = 23; cursor >= -1 && next < bits.Count; next++)
        {
            if (!bits[next])
                cursor--;
            else if (cursor >= 0)
                board.Points![cursor]++;
            else
                board.AddBarCheckerCount(0, 1);
        }

        // Player 1 counts up from its 1-point (board index 0); past point 23 lies its bar.
        for (var cursor = 0; cursor <= 24 && next < bits.Count; next++)
        {
            if (!bits[next])
                cursor++;
            else if (cursor <= 23)
                board.Points![cursor]--;
            else
                board.AddBarCheckerCount(1, 1);
        }
        return board;
    }
}
