/*
 * Draws the four card suits from SVG path outlines and offers them as sprites, white or colored.
 * Both kinds of sprite paint through the canvas extension, which picks the outline by the suit's
 * enum value.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Symbols;

public static class Suits
{
    /// <summary>
    /// Indexed by the enum's value, so the order must stay that of SuitSymbol. Each outline is
    /// centered on 0,0 and some 100 units high.
    /// </summary>
    private static readonly string[] Outlines =
    [
        "M0-48A22 22 0 0 1 18.5-14A22.5 22.5 0 1 1 4 18C5 33 9 42 18 48H-18C-9 42-5 33-4 18A22.5 22.5 0 1 1-18.5-14A22 22 0 0 1 0-48Z",
        "M0-49C12-30 44-13 44 11C44 34 15 39 4 21C5 34 9 42 18 48H-18C-9 42-5 34-4 21C-15 39-44 34-44 11C-44-13-12-30 0-49Z",
        "M0 46C-12 28-47 9-47-18C-47-47-10-52 0-25C10-52 47-47 47-18C47 9 12 28 0 46Z",
        "M0-49Q16-22 39 0Q16 22 0 49Q-16 22-39 0Q-16-22 0-49Z",
    ];

    public static IReadOnlyList<SuitSymbol> All { get; } = Enum.GetValues<SuitSymbol>();

    public static Color ColorOf(SuitSymbol suit, bool fourColors = false) =>
        suit switch
        {
            SuitSymbol.Clubs when fourColors => Color.Rgb(0x1E8A3C),
            SuitSymbol.Diamonds when fourColors => Color.Rgb(0x1D6FD1),
            SuitSymbol.Hearts or SuitSymbol.Diamonds => Color.Rgb(0xD92B38),
            _ => Palette.Ink,
        };

    /// <summary>The white symbol, meant to be tinted.</summary>
    public static Sprite Plain(SuitSymbol suit) =>
        Sprites.Square($"Suit_{suit}", c => c.Suit(suit, 0, 0, 100, Color.White));

    /// <summary>
    /// The 4 or 2 in the name keeps the two colorings apart: Suit_Clubs_4 is green, Suit_Clubs_2
    /// ink.
    /// </summary>
    public static Sprite Colored(SuitSymbol suit, bool fourColors = false) =>
        Sprites.Square($"Suit_{suit}_{(fourColors ? 4 : 2)}", c => c.Suit(suit, 0, 0, 100, ColorOf(suit, fourColors)));

    public static void Suit(this SKCanvas canvas, SuitSymbol suit, float x, float y, float size, Brush brush)
    {
        // x and y are the symbol's center; a size of 50 scales the outline by 0.5.
        using var _ = canvas.At(x, y, size / 100);
        canvas.Figure(Outlines[(int)suit], brush);
    }
}
