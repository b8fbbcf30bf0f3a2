/*
 * Pins the forms a board can be written in: the fourteen-character position id and the bits
 * beneath it, the 26-slot integer array, and the text dumps. Boards come from the core factories
 * or the fixture's short text, go through one writer, and are compared with literals or read back
 * by the matching reader. The two round trips treat borne-off checkers differently: the id returns
 * empty trays, while the array test expects the missing checker back in its tray.
 */
using Orindel.Games.Backgammon.Rules.Encoding;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Rules.Encoding.BackgammonBoardEncodingUtility;
using static Orindel.Games.Backgammon.Tests.Rules.BackgammonFixtures;

namespace Orindel.Games.Backgammon.Tests.Rules;

public sealed class BoardEncodingTests
{
    [Theory]
    [InlineData("start", "4HPwATDgc/ABMA")]
    [InlineData("", "AAAAAAAAAAAAAA")]
    public void PositionIds(string board, string id)
    {
        // Only the label "start" picks the opening board, so a row with another label is checked
        // against the empty one.
        var position = board == "start" ? CreateDefaultBoard() : CreateEmptyBoard();

        Assert.Equal(id, EncodeBoard(position));
        Assert.Equal(position, DecodeBoard(id));
    }

    /// <summary>
    /// Each player takes one set bit per checker and one clear bit to close each of 24 points and
    /// the bar: 15 + 25 = 40 bits, five bytes. The halves match because the opening is symmetrical.
    /// Bytes fill from the lowest bit, so E0 reads 00000111: five empty points, then three of the
    /// five checkers on the sixth.
    /// </summary>
    [Fact]
    public void TheStartingPositionPacksIntoTenBytes() =>
        Assert.Equal(Convert.FromHexString("E073F00130E073F00130"), ToBytes(EncodeBoardToBits(CreateDefaultBoard())));

    [Theory]
    [InlineData("bar0:2 bar1:1 3:4 10:-3 off1:2 23:-9")]
    [InlineData("off0:15 0:-15")]
    [InlineData("bar1:15")]
    public void DecodingGivesPointsAndBarBackButNotOff(string placements)
    {
        var board = Board(placements);
        var decoded = DecodeBoard(EncodeBoard(board));

        Assert.Equal(board.Points, decoded.Points);
        Assert.Equal(board.BarCheckerCounts, decoded.BarCheckerCounts);
        // In the first row player 0 has only six checkers and player 1 has two off; decoding
        // reports zero for both and does not infer the shortfall from fifteen.
        Assert.Equal([0, 0], decoded.OffCheckerCounts);
    }

    /// <summary>
    /// Player 0's part comes first. Player 1's fifteen checkers on index 0 would put set bits at
    /// the front if the order were swapped.
    /// </summary>
    [Fact]
    public void ABorneOffSideIsAllGaps() =>
        Assert.All(EncodeBoardToBits(Board("off0:15 0:-15")).Take(25), bit => Assert.False(bit));

    /// <summary>
    /// Ten bytes make 14 Base64 characters, or 16 with padding. .NET's standard decoder wants a
    /// multiple of four, so DecodeBoard has to cope with the short form itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("4HPwATDgc/ABMA==")]
    [InlineData("4HPwATDgc/ABMA")]
    public void UnpaddedAndPaddedIdsDecode(string id) =>
        Assert.Equal(id == "" ? CreateEmptyBoard() : CreateDefaultBoard(), DecodeBoard(id));

    [Fact]
    public void ATextOutsideTheAlphabetIsRefused() =>
        Assert.Throws<FormatException>(() => DecodeBoard("4HPw*TDgc/ABMA"));

    /// <summary>
    /// With lowestBitFirst the whole sequence is reversed before it is cut into eights from the
    /// left. Reversing inside each group would turn the second row into "00000001 1".
    /// </summary>
    [Theory]
    [InlineData("100000001", false, "10000000 1")]
    [InlineData("100000001", true, "10000000 1")]
    [InlineData("110", true, "011")]
    [InlineData("110", false, "110")]
    public void BitStrings(string bits, bool lowestBitFirst, string text) =>
        Assert.Equal(text, ToBitString([.. bits.Select(bit => bit == '1')], " ", lowestBitFirst));

    [Fact]
    public void TheBoardArrayRunsInPlayerZerosOrderAndBack()
    {
        var board = Board("bar0:1 bar1:2 0:1 5:-5 7:-3 11:5 12:-4 16:3 18:4 23:-1 off0:1");
        // Points sit at slot 24 - index and keep their sign: index 18 with 4 lands in slot 6. Slot
        // 0 holds player 0's bar and slot 25 player 1's, both as positive counts. There is no slot
        // for the trays, and player 0 has 14 checkers here, so the one off can only come from the
        // shortfall from fifteen.
        int[] array = [1, -1, 0, 0, 0, 0, 4, 0, 3, 0, 0, 0, -4, 5, 0, 0, 0, -3, 0, -5, 0, 0, 0, 0, 1, 2];

        Assert.Equal(
            [0, -2, 0, 0, 0, 0, 5, 0, 3, 0, 0, 0, -5, 5, 0, 0, 0, -3, 0, -5, 0, 0, 0, 0, 2, 0],
            ToBoardArray(CreateDefaultBoard())
        );
        Assert.Equal(array, ToBoardArray(board));
        var back = FromBoardArray(array);
        Assert.Equal(board, back);
        Assert.Equal(CreateDefaultBoard(), FromBoardArray(ToBoardArray(CreateDefaultBoard())));
        Assert.Throws<ArgumentException>(() => FromBoardArray([1, 2, 3]));
    }

    [Fact]
    public void TheListDumpShowsTheRawLists() =>
        Assert.Equal(
            Lines(
                "Bar: [0, 0]",
                "Off: [0, 0]",
                "Points: [2, 0, 0, 0, 0, -5, 0, -3, 0, 0, 0, 5, -5, 0, 0, 0, 3, 0, 5, 0, 0, 0, 0, -2]"
            ),
            CreateDefaultBoard().DumpArrays()
        );

    [Fact]
    public void TheBoardDumpIsHeadedByItsId()
    {
        var dump = CreateDefaultBoard().ToString().Split(Environment.NewLine);

        Assert.Equal(
            [
                "Position ID: 4HPwATDgc/ABMA",
                "OffCheckerCounts: [0, 0]",
                "BarCheckerCounts: [0, 0]",
                "Points:  (24)",
                "\t0: 2",
            ],
            dump.Take(5)
        );
        Assert.Equal("\t5: -5", dump[9]);
        Assert.StartsWith(
            Lines("Position ID: AAAAAAAAAAAAAA", "OffCheckerCounts: null", "BarCheckerCounts: null"),
            new Orindel.Games.Backgammon.Rules.BackgammonBoard { Points = [.. new int[24]] }.ToString()
        );
    }

    [Fact]
    public void TheDrawingPutsPlayerZerosTrayBottomRight()
    {
        var drawing = Board("0:2 5:-5 7:-3 11:5 12:-5 16:3 18:4 bar0:1 23:-1 off1:1").DumpTextArt();

        Assert.Equal(
            Lines(
                "Points.Count: 24",
                "Position ID: " + EncodeBoard(Board("0:2 5:-5 7:-3 11:5 12:-5 16:3 18:4 bar0:1 23:-1 off1:1")),
                "+-------------------+---+-------------------+----+",
                "| 11 10 09 08 07 06 | B | 05 04 03 02 01 00 |  G |",
                "|--+--+--+--+--+--+-|---|--+--+--+--+--+--+-|----|",
                "|  W           B    | W |  B              W |  B |",
                "|  5           3    | 1 |  5              2 |  1 |",
                "|___________________|___|___________________|____|",
                "|                   |   |                   |    |",
                "|  5           3    |   |  4              1 |    |",
                "|  B           W    |   |  W              B |    |",
                "|--+--+--+--+--+--+-|---|--+--+--+--+--+--+-|----|",
                "| 12 13 14 15 16 17 | B | 18 19 20 21 22 23 |  G |",
                "+-------------------+---+-------------------+----+"
            ),
            drawing
        );
        // Skips the two heading lines and the empty piece that Split leaves after the final line
        // break.
        Assert.All(drawing.Split(Environment.NewLine).Skip(2).SkipLast(1), line => Assert.Equal(50, line.Length));
    }

    /// <summary>
    /// Ends the last line with a break too, as the dumps do, and so makes the StartsWith check
    /// cover a whole last line.
    /// </summary>
    private static string Lines(params string[] lines) =>
        string.Concat(lines.Select(line => line + Environment.NewLine));
}
