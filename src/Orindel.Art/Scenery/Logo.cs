/*
 * Assembles the game's name and icon from card, chip and letter drawings. Full places the Wordmark
 * sprite over a fan of cards, so a change to Wordmark shows there as well, while Icon is composed
 * on its own.
 */
using Orindel.Art.Cards;
using Orindel.Art.Items;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Scenery;

public static class Logo
{
    /// <summary>The name, with a chip for its O, under a fan of aces.</summary>
    public static Sprite Full =>
        Sprites.Centered(
            "Logo",
            800,
            440,
            c =>
            {
                c.Disc(0, -20, 200, Brush.Halo(Palette.Gold.WithAlpha(0.4f)));
                foreach (
                    var (place, suit) in new[]
                    {
                        SuitSymbol.Clubs,
                        SuitSymbol.Diamonds,
                        SuitSymbol.Spades,
                        SuitSymbol.Hearts,
                    }.Index()
                )
                {
                    // Turns each card about a point below the picture's centre. Subtracting 1.5
                    // centres the four places, giving -25.5, -8.5, 8.5 and 25.5 degrees.
                    using var _ = c.At(0, 210, 1, (place - 1.5f) * 17);
                    c.Picture(CardArt.Shadow, 0, -290, 176);
                    c.Picture(CardArt.Face(CardFace.Of(suit, CardRank.Ace)), 0, -290, 176);
                }
                c.Picture(Wordmark, 0, 104, 800);
                c.Sparkle(268, -44, 26, Palette.Paper);
                c.Sparkle(-282, -70, 18, Palette.Paper);
            }
        );

    public static Sprite Wordmark =>
        Sprites.Centered(
            "Logo_Wordmark",
            800,
            220,
            c =>
            {
                // Layers go from back to front: blurred shadow, dark outline and its drop, gold
                // side, bright face. The shadow disc already reaches y = 14 - 4 + 98 = 108 before
                // blurring, close to the half-height of 110.
                Layer(14, Brush.Dark(0.5f).Soft(7), 36);
                Layer(9, Palette.Night, 36);
                Layer(0, Palette.Night, 36);
                Layer(8, Palette.Gold.Shaded(0.36f), 5);
                Layer(0, Brush.Down(Palette.Paper, Palette.Gold, Palette.Gold.Shaded(0.12f)), 5);
                c.Chip(-270, 0, 178, Palette.Berry);

                void Layer(float drop, Brush brush, float rim)
                {
                    // A stroke reaches half its width beyond the letters, so the disc grows by rim
                    // / 2 to get an equally thick border.
                    c.Disc(-270, drop - 4, 80 + rim / 2, brush);
                    c.Letters("rindel", 98, drop + 6, 184, brush.Line(rim));
                    c.Letters("rindel", 98, drop + 6, 184, brush);
                }
            },
            bleed: 16
        );

    public static Sprite Icon =>
        Sprites.Square(
            "Logo_Icon",
            c =>
            {
                c.Box(-50, -50, 100, 100, 22, Brush.Lit(Palette.Felt));
                c.Picture(CardArt.Back(), -13, -4, 48, -14);
                // Takes the same place, size and tilt as the ace that follows; change both
                // together.
                c.Picture(CardArt.Shadow, 10, -3, 50, 10);
                c.Picture(CardArt.Face(CardFace.Of(SuitSymbol.Hearts, CardRank.Ace)), 10, -3, 50, 10);
                c.Chip(-20, 24, 42, Palette.Gold);
            }
        );
}
