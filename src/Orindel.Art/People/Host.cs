/*
 * Composes two pictures of one shared Dealer from Portrait.Bust, so a change to her looks reaches
 * both. Speaker adds an arm behind the bust and a hand of cards in front of it; Medallion clips
 * the plain bust to a circle.
 */
using Orindel.Art.Cards;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.People;

/// <summary>The dealer who welcomes new players and explains the game.</summary>
public static class Host
{
    private static readonly Person Dealer = new(Tones.Tan, Hair.Waves, Tones.Brown, Outfit.Waistcoat, Palette.Wine)
    {
        MadeUp = true,
        Laughs = true,
        Eyes = Tones.GreenEyes,
    };

    /// <summary>Half-length, waving, with a few cards in her hand. She stands on the bottom edge.</summary>
    public static Sprite Speaker =>
        Sprites.Centered(
            "Speaker",
            480,
            440,
            c =>
            {
                // Set before the scaling, so the rectangle is in picture units. The chest ends at
                // 80 * 3.6 - 66 = 222, just past the edge at 220, and the clip trims the rest.
                using var edge = c.Within(new SKRect(-240, -220, 240, 220), 0);
                using var _ = c.At(0, -66, 3.6f);
                PaintWavingArm(c);
                c.Bust(Dealer);
                PaintHeldCards(c);
            }
        );

    /// <summary>Her round picture, for tight places.</summary>
    public static Sprite Medallion =>
        Sprites.Square(
            "Speaker_Medallion",
            c =>
            {
                // A corner radius of half the side turns the clip into a circle.
                using (c.Within(new SKRect(-48, -48, 48, 48), 48))
                {
                    c.Disc(0, 0, 50, Brush.Outward(Palette.Felt.Lighter(0.5f), Palette.Felt));
                    c.Bust(Dealer);
                }
                // Painted after the clip is released: the ring spans radius 45 to 50 and hides the
                // clipped edge at 48.
                c.Disc(0, 0, 47.5f, Brush.Metal(Palette.Gold).Line(5));
            }
        );

    private static void PaintWavingArm(SKCanvas c)
    {
        c.Figure("M48 66L52 36", Brush.Down(Color.White, Palette.Sand).Line(14));
        c.Figure("M26 36L40 43L55 65Q54 75 44 73L26 58Z", Brush.Down(Color.White, Palette.Paper.Shaded(0.06f)));
        // Moves the origin to the palm, so the hand can be tilted as a whole.
        using var _ = c.At(53, 22, 1, 10);
        c.Figure("M-4.6-3L-6-12.5M-1.5-4L-1.8-15M1.7-4L2.4-14.4M4.7-2L6.4-11M-4 3L-10.5-2", Dealer.Skin.Line(3.4f));
        c.Oval(0, 0.5f, 6.6f, 7.5f, Dealer.Skin);
        c.Box(-7.5f, 6, 15, 5, 2, Palette.Wine);
    }

    private static void PaintHeldCards(SKCanvas c)
    {
        foreach (
            var (suit, angle) in new[] { (SuitSymbol.Spades, -32), (SuitSymbol.Diamonds, -12), (SuitSymbol.Hearts, 8) }
        )
        {
            // Released on every turn of the loop, so the angles don't add up. The cards turn about
            // a point in the fist, which is painted afterwards to cover it.
            using var _ = c.At(-33, 74, 1, angle);
            c.Picture(CardArt.Shadow, 0, -17, 22);
            c.Picture(CardArt.Face(CardFace.Of(suit, CardRank.Ace)), 0, -17, 22);
        }
        c.Oval(-33, 76, 8, 7, Dealer.Skin);
        c.Figure("M-30 74L-33 66", Dealer.Skin.Lighter(0.1f).Line(4.4f));
    }
}
