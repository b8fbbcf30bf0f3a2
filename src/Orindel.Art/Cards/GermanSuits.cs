/*
 * Paints the four German suits as vector figures and gives each a single colour for places that
 * show only one. GermanSuit scales the canvas, fades the base colours, then builds the chosen suit
 * in layers, each covering part of the one before. ColorOf returns the unfaded base colour, so a
 * caller that fades the pips has to fade that result itself.
 */
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Cards;

/// <summary>Acorns, leaves, hearts and bells, each in the colours it has in nature, whatever the colour scheme.</summary>
internal static class GermanSuits
{
    private static readonly Color Oak = Color.Rgb(0x7A4A22);
    private static readonly Color Nut = Color.Rgb(0xC98A34);
    private static readonly Color Leaf = Color.Rgb(0x2E8B3A);
    private static readonly Color Brass = Color.Rgb(0xE0A526);
    private static readonly Color Heart = Color.Rgb(0xD92B38);

    /// <summary>The colour that stands for the suit where only one is drawn, as in the index.</summary>
    public static Color ColorOf(SuitSymbol suit) =>
        suit switch
        {
            SuitSymbol.Clubs => Oak,
            SuitSymbol.Spades => Leaf,
            SuitSymbol.Hearts => Heart,
            _ => Brass.Shaded(0.12f),
        };

    /// <summary>Paints the suit that stands in the place of a French one, at the size of <see cref="Suits.Suit"/>.</summary>
    public static void GermanSuit(this SKCanvas c, SuitSymbol suit, float x, float y, float size, float fade = 0)
    {
        // The figures below are drawn around 0,0 in a space about 100 units across, so a size of
        // 50 halves them. The scale holds until the method returns.
        using var _ = c.At(x, y, size / 100);
        var (oak, nut, leaf, brass, heart) = (Faded(Oak), Faded(Nut), Faded(Leaf), Faded(Brass), Faded(Heart));
        switch (suit)
        {
            case SuitSymbol.Clubs:
                // Stalk, nut, cup, then the hatching on the cup: the cup has to follow the nut,
                // whose top it hides.
                c.Figure("M-3-50Q0-58 6-52L3-40H-3Z", oak);
                c.Oval(0, 14, 27, 34, Brush.Down(nut.Lighter(0.2f), nut, nut.Shaded(0.2f)));
                c.Figure("M-31-8C-31-36 31-36 31-8C20-2-20-2-31-8Z", Brush.Down(oak.Lighter(0.15f), oak));
                c.Figure("M-22-20L-8-30M-10-12L10-32M8-12L22-24", oak.Shaded(0.35f).Line(3));
                break;
            case SuitSymbol.Spades:
                c.Figure("M0 34V52", leaf.Shaded(0.3f).Line(6));
                c.Figure(
                    "M0-50C20-36 42-18 36 8C32 24 14 34 0 40C-14 34-32 24-36 8C-42-18-20-36 0-50Z",
                    Brush.Down(leaf.Lighter(0.18f), leaf, leaf.Shaded(0.15f))
                );
                c.Figure("M0-38V36M0-8L-18-22M0 10L18-6M0 24L-16 12", leaf.Shaded(0.35f).Line(3));
                break;
            case SuitSymbol.Hearts:
                // Position and size are already in the canvas transform, hence 0, 0 and 100 here;
                // passing x, y and size would apply them twice.
                Suits.Suit(c, SuitSymbol.Hearts, 0, 0, 100, Brush.Down(heart.Lighter(0.14f), heart));
                break;
            // Diamonds land here, as does any value not named above, matching the fallback in
            // ColorOf.
            default:
                c.Figure("M-6-46A6 6 0 1 1 6-46", brass.Shaded(0.3f).Line(5));
                c.Disc(0, 2, 40, Brush.Down(brass.Lighter(0.3f), brass, brass.Shaded(0.25f)));
                c.Box(-40, -8, 80, 12, 4, heart);
                c.Disc(0, 24, 8, oak.Shaded(0.4f));
                c.Figure("M0 30V42", oak.Shaded(0.4f).Line(5));
                break;
        }

        // Mixes towards a dull tan by the amount of fade. It runs before the lighter and darker
        // shades are derived, so gradients and outlines fade along with the base colour.
        Color Faded(Color color) => Color.Lerp(color, Color.Rgb(0xB8A888), fade);
    }
}
