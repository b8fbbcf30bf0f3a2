/*
 * Paints the pieces of a backgammon board as named sprites, with every name carrying the arguments
 * that change the picture. Frame, cloth, wells, points and hints fit whatever box they are given,
 * while checkers, slabs, dice and cube have fixed sizes and are drawn around their own centre.
 * Scene paints a small board of its own with fixed coordinates, sharing only the colours and the
 * pip layout with the large pieces. Shapes are laid down from back to front, so the order of the
 * calls decides what covers what.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Boards;

/// <summary>The backgammon board: frame and cloth, the points, checkers of both colours, dice and the doubling cube.</summary>
public static class BoardArt
{
    /// <summary>
    /// The sprite is larger than the disc on it: a diameter of 86 leaves 3 units at either side and
    /// 5 above and below for the shadow.
    /// </summary>
    public const float CheckerWidth = 92;
    public const float CheckerHeight = 96;
    public const float CheckerDiameter = 86;
    public const float SlabHeight = 24;
    public const float DieSize = 84;

    public static readonly Color Ivory = Color.Rgb(0xF6EEDC);
    public static readonly Color Ebony = Color.Rgb(0x2A2F3F);
    public static readonly Color PointLight = Color.Rgb(0xE9D6AC);
    public static readonly Color PointDark = Color.Rgb(0x9C3F38);

    /// <summary>The wooden frame round the cloth; takes any size.</summary>
    public static Sprite Frame =>
        Sprites.Shape(
            "Board_Frame",
            (c, box) =>
            {
                // The shadow comes first, 10 lower than the frame, so that only its lower part and
                // soft edge show once the wood covers it.
                c.Box(box.Moved(0, 10), 36, Brush.Dark(0.5f).Soft(14));
                c.Box(box, 36, Brush.Slant(Palette.Wood.Lighter(0.2f), Palette.Wood, Palette.Wood.Shaded(0.35f)));
                c.Box(box.Inset(6), 31, Brush.Light(0.14f).Line(3));
            },
            new Insets(30, 20, 30, 44)
        );

    /// <summary>The cloth of one half of the board, lit from the middle.</summary>
    public static Sprite Cloth =>
        Sprites.Shape(
            "Board_Cloth",
            (c, box) =>
            {
                c.Box(box, 10, Brush.Outward(Palette.Felt.Lighter(0.08f), Palette.FeltDeep));
                // A stroke lies half on each side of its path, so an inset of 1.5 puts the outer
                // edge of this 3-wide line right on the edge of the cloth.
                c.Box(box.Inset(1.5f), 9, Brush.Dark(0.35f).Line(3));
            }
        );

    /// <summary>The bar and the trays: wood sunk a little below the frame.</summary>
    public static Sprite Well =>
        Sprites.Shape(
            "Board_Well",
            (c, box) =>
            {
                // Darker at the top than at the bottom, the reverse of the raised pieces, which is
                // what makes the wood look sunk.
                c.Box(box, 12, Brush.Down(Palette.Wood.Shaded(0.45f), Palette.Wood.Shaded(0.25f)));
                c.Box(box.Inset(1.5f), 11, Brush.Dark(0.4f).Line(3));
            }
        );

    /// <summary>A point of the board, its tip towards the middle.</summary>
    public static Sprite Point(bool fromTop, bool light) =>
        Sprites.Shape(
            $"Board_Point_{(fromTop ? "Top" : "Bottom")}_{(light ? "Light" : "Dark")}",
            (c, box) =>
            {
                var color = light ? PointLight : PointDark;
                var (baseY, tipY) = fromTop ? (box.Top, box.Bottom) : (box.Bottom, box.Top);
                // The brush always runs downwards, so the two colours swap with the direction: the
                // wide base is the lighter end whichever way the point faces.
                var brush = fromTop
                    ? Brush.Down(color.Lighter(0.12f), color.Shaded(0.2f))
                    : Brush.Down(color.Shaded(0.2f), color.Lighter(0.12f));
                // The base stops 3 short of each side, so points in touching boxes keep a gap of 6
                // between them.
                c.Polygon(brush, new(box.Left + 3, baseY), new(box.Right - 3, baseY), new(box.MidX, tipY));
            }
        );

    /// <summary>A golden light along a point, where the picked-up checker may go.</summary>
    public static Sprite Hint(bool fromTop) =>
        Sprites.Shape(
            $"Board_Hint_{(fromTop ? "Top" : "Bottom")}",
            (c, box) =>
            {
                // The same triangle as in Point. A hint covers its point exactly only while both
                // use the same corners and the same box.
                var (baseY, tipY) = fromTop ? (box.Top, box.Bottom) : (box.Bottom, box.Top);
                var corners = new SKPoint[]
                {
                    new(box.Left + 3, baseY),
                    new(box.Right - 3, baseY),
                    new(box.MidX, tipY),
                };
                // The blurred fill goes under the sharp outline, so the light spreads past the
                // edge while the edge itself stays crisp.
                c.Polygon(Brush.Down(Palette.Gold.WithAlpha(0.55f)).Soft(6), corners);
                c.Polygon(Palette.Gold.Line(5), corners);
            },
            new Insets(12, 12)
        );

    /// <summary>A checker seen from above: white is the local player's, black the opponent's.</summary>
    public static Sprite Checker(bool white) =>
        Sprites.Centered(
            $"Board_Checker_{(white ? "White" : "Black")}",
            CheckerWidth,
            CheckerHeight,
            c =>
            {
                var (face, rim) = white ? (Ivory, Color.Rgb(0xC9B78F)) : (Ebony, Color.Rgb(0x11141E));
                const float r = CheckerDiameter / 2;
                c.Disc(0, 3, r, Brush.Dark(0.4f).Soft(3));
                c.Disc(0, 0, r, Brush.Down(rim.Lighter(0.2f), rim));
                // The face is 7 smaller than the rim and sits 1 higher, so the rim shows 6 wide at
                // the top and 8 at the bottom, as if lit from above.
                c.Disc(0, -1, r - 7, Brush.Down(face.Lighter(0.15f), face, face.Shaded(0.1f)));
                // The engraved ring takes the rim's colour on white. On black the rim is darker
                // than the face and would hardly show, so a lighter shade of the face is used.
                c.Oval(0, -1, r - 16, r - 16, (white ? rim : face.Lighter(0.18f)).Line(3));
                c.Oval(-10, -14, 14, 7, Brush.Light(white ? 0.5f : 0.18f).Soft(3));
            },
            new Insets(6, 6)
        );

    /// <summary>A borne-off checker, seen from its side as it lies in the tray.</summary>
    public static Sprite Slab(bool white) =>
        Sprites.Centered(
            $"Board_Slab_{(white ? "White" : "Black")}",
            CheckerWidth,
            SlabHeight,
            c =>
            {
                var face = white ? Ivory : Ebony;
                // Spans -42 to 42 across and -10 to 12 down. The shadow, 2 lower, therefore
                // reaches past the slab's height of 24 into the sprite's margin.
                var box = new SKRect(-CheckerWidth / 2 + 4, -SlabHeight / 2 + 2, CheckerWidth / 2 - 4, SlabHeight / 2);
                c.Box(box.Moved(0, 2), 9, Brush.Dark(0.4f).Soft(2));
                c.Box(box, 9, Brush.Down(face.Lighter(0.2f), face, face.Shaded(0.25f)));
                c.Box(box.Inset(2), 7, (white ? Color.Rgb(0xC9B78F) : Color.Rgb(0x11141E)).Line(2));
            },
            new Insets(4, 4)
        );

    /// <summary>The soft light round a checker that may be moved.</summary>
    public static Sprite CheckerGlow =>
        Sprites.Soft(
            "Board_CheckerGlow",
            120,
            c =>
            {
                c.Disc(0, 0, 49, Brush.Halo(Palette.Gold));
                // With a width of 5 this ring covers radii 39.5 to 44.5 and so straddles the
                // checker's edge at 43. It has to follow any change of CheckerDiameter.
                c.Oval(0, 0, 42, 42, Palette.Gold.Line(5));
            }
        );

    /// <summary>A die showing a face: ivory with dark pips.</summary>
    public static Sprite Die(int value) =>
        Sprites.Centered(
            $"Board_Die_{value}",
            DieSize,
            DieSize,
            c =>
            {
                const float half = DieSize / 2;
                var box = new SKRect(-half + 3, -half + 3, half - 3, half - 3);
                c.Box(box.Moved(0, 4), 16, Brush.Dark(0.45f).Soft(4));
                c.Box(box, 16, Brush.Slant(Color.White, Ivory, Color.Rgb(0xE2D6BC)));
                c.Box(box.Inset(1.5f), 15, Brush.Dark(0.12f).Line(3));
                // Pips gives steps of -1, 0 or 1, spread here by 20, so the outermost pip reaches
                // 27.5 from the middle on a body that ends at 39. A value outside 1 to 6 throws
                // from Pips while the die is being painted.
                foreach (var (x, y) in Pips(value))
                    c.Disc(x * 20, y * 20, 7.5f, Brush.Down(Palette.Ink.Lighter(0.15f), Palette.Ink));
            },
            new Insets(8, 8)
        );

    /// <summary>The doubling cube, its value written over it.</summary>
    public static Sprite Cube =>
        Sprites.Centered(
            "Board_Cube",
            DieSize,
            DieSize,
            c =>
            {
                const float half = DieSize / 2;
                // The same body as a die's, so that cube and dice match in size; only the corners
                // are a little tighter.
                var box = new SKRect(-half + 3, -half + 3, half - 3, half - 3);
                c.Box(box.Moved(0, 4), 14, Brush.Dark(0.45f).Soft(4));
                c.Box(box, 14, Brush.Slant(Palette.Gold.Lighter(0.35f), Palette.Gold, Palette.Amber));
                c.Box(box.Inset(5), 10, Brush.Light(0.45f).Line(2.5f));
            },
            new Insets(8, 8)
        );

    /// <summary>A board in play for a table's tile: the game under way, two dice thrown in front, on the table's cloth.</summary>
    public static Sprite Scene(Color cloth) =>
        Sprites.Centered($"Board_Scene_{cloth}", 400, 300, c => PaintScene(c, cloth), new Insets(12, 12));

    /// <summary>
    /// All positions are fixed numbers around the middle of a 400 by 300 sprite. The two fields end
    /// at -8 and begin at 8, and the bar fills the strip between them.
    /// </summary>
    private static void PaintScene(SKCanvas c, Color cloth)
    {
        var frame = new SKRect(-180, -118, 180, 92);
        c.Box(frame.Moved(0, 10), 22, Brush.Dark(0.45f).Soft(10));
        c.Box(frame, 22, Brush.Slant(Palette.Wood.Lighter(0.2f), Palette.Wood, Palette.Wood.Shaded(0.35f)));
        foreach (var left in new[] { -166f, 8f })
        {
            var field = new SKRect(left, -104, left + 158, 78);
            c.Box(field, 6, Brush.Outward(cloth.Lighter(0.1f), cloth.Shaded(0.45f)));
            for (var point = 0; point < 6; point++)
            {
                // Centres run from 13 to 144.5 within a field 158 wide, so triangles reaching 12
                // to either side stay inside it.
                var x = field.Left + 13 + point * 26.3f;
                // The lower row takes the opposite colour, so points facing each other across the
                // board differ, as neighbours do.
                var light = point % 2 == 0;
                c.Polygon(
                    light ? PointLight : PointDark,
                    new(x - 12, field.Top),
                    new(x + 12, field.Top),
                    new(x, field.Top + 72)
                );
                c.Polygon(
                    light ? PointDark : PointLight,
                    new(x - 12, field.Bottom),
                    new(x + 12, field.Bottom),
                    new(x, field.Bottom - 72)
                );
            }
        }
        c.Box(new SKRect(-8, -104, 8, 78), 4, Brush.Down(Palette.Wood.Shaded(0.45f), Palette.Wood.Shaded(0.25f)));

        // A few stacks of each colour, as in the middle of a game.
        (float X, bool Top, int Count, bool White)[] stacks =
        [
            (-153, true, 4, true),
            (-74, true, 2, false),
            (21, true, 3, false),
            (126, true, 2, true),
            (-153, false, 3, false),
            (-100, false, 2, true),
            (47, false, 3, true),
            (152, false, 4, false),
        ];
        // Each X is the rounded centre of a point: -74 is the fourth on the left, -166 + 13 + 3 *
        // 26.3 = -74.1. Moving the fields or their spacing means moving these as well.
        foreach (var (x, top, count, white) in stacks)
        {
            // Stacks grow from the edge towards the middle in steps of 20, so checkers 22 across
            // overlap by 2. Four from the top sit at -92, -72, -52 and -32.
            for (var i = 0; i < count; i++)
                SceneChecker(c, x, top ? -92 + i * 20 : 66 - i * 20, white);
        }

        // The dice come last because they lie over the front edge of the frame, which ends at 92.
        SceneDie(c, 70, 112, -14, 5);
        SceneDie(c, 122, 104, 18, 3);
    }

    /// <summary>
    /// A reduced checker without ring or highlight. Its rim colours repeat those in Checker and
    /// Slab and should change along with them.
    /// </summary>
    private static void SceneChecker(SKCanvas c, float x, float y, bool white)
    {
        var (face, rim) = white ? (Ivory, Color.Rgb(0xC9B78F)) : (Ebony, Color.Rgb(0x11141E));
        c.Disc(x, y + 2, 11, Brush.Dark(0.4f).Soft(2));
        c.Disc(x, y, 11, rim);
        c.Disc(x, y - 0.5f, 8.5f, Brush.Down(face.Lighter(0.15f), face));
    }

    private static void SceneDie(SKCanvas c, float x, float y, float degrees, int value)
    {
        // The moved origin lasts until the method returns, and the rotation made inside it ends
        // with it. Otherwise the first die's tilt would carry over to the second.
        using var _ = c.At(x, y);
        c.RotateDegrees(degrees);
        var box = new SKRect(-22, -22, 22, 22);
        c.Box(box.Moved(0, 4), 9, Brush.Dark(0.45f).Soft(4));
        c.Box(box, 9, Brush.Slant(Color.White, Ivory, Color.Rgb(0xE2D6BC)));
        foreach (var (px, py) in Pips(value))
            c.Disc(px * 11, py * 11, 4, Palette.Ink);
    }

    /// <summary>Where the pips of a face sit, in thirds of the die from its middle.</summary>
    public static IReadOnlyList<(int X, int Y)> Pips(int value) =>
        value switch
        {
            1 => [(0, 0)],
            2 => [(-1, -1), (1, 1)],
            3 => [(-1, -1), (0, 0), (1, 1)],
            4 => [(-1, -1), (1, -1), (-1, 1), (1, 1)],
            5 => [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
            6 => [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
            _ => throw new ArgumentOutOfRangeException(nameof(value), value, "A die shows 1 to 6."),
        };
}
