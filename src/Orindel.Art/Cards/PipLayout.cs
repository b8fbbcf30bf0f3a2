namespace Orindel.Art.Cards;

/// <summary>Where the pips of a number card stand on a classic deck, right of the index.</summary>
internal static class PipLayout
{
    public const float Middle = 6;
    private const float Left = 0;
    private const float Centre = 27;
    private const float Right = 54;
    private static readonly float[] Rows4 = [-84, -24, 36, 96];
    private static readonly float[] Rows3 = [-84, Middle, 96];

    /// <summary>Pips below the middle stand on their heads, so the card reads the same from both ends.</summary>
    public static IEnumerable<(float X, float Y)> Of(int count) =>
        count switch
        {
            1 => [(Centre, Middle)],
            2 => [(Centre, Rows3[0]), (Centre, Rows3[2])],
            3 => Column(Centre, Rows3),
            4 => [.. Column(Left, [Rows3[0], Rows3[2]]), .. Column(Right, [Rows3[0], Rows3[2]])],
            5 => [.. Of(4), (Centre, Middle)],
            6 => [.. Column(Left, Rows3), .. Column(Right, Rows3)],
            7 => [.. Of(6), (Centre, -39)],
            8 => [.. Of(6), (Centre, -39), (Centre, 51)],
            9 => [.. Column(Left, Rows4), .. Column(Right, Rows4), (Centre, Middle)],
            10 => [.. Column(Left, Rows4), .. Column(Right, Rows4), (Centre, -54), (Centre, 66)],
            _ => throw new ArgumentOutOfRangeException(nameof(count), count, "A number card has 1 to 10 pips."),
        };

    private static IEnumerable<(float, float)> Column(float x, float[] rows) => rows.Select(y => (x, y));
}
