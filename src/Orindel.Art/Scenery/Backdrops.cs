using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Scenery;

/// <summary>Pictures that fill the window, whatever its shape.</summary>
public static class Backdrops
{
    /// <summary>What the walls and the cloth are papered with; a process runs one game, which sets it as it starts.</summary>
    public static Wallpaper Wallpaper { get; set; } = Wallpaper.Suits;

    public static Sprite Lobby => Room(Color.Rgb(0x25507F));

    /// <summary>A wall papered with the game's motif, lit from the middle.</summary>
    public static Sprite Room(Color light)
    {
        var wallpaper = Wallpaper;
        return Sprites.Shape(
            $"Room_{light}_{wallpaper}",
            (c, box) =>
            {
                using var _ = c.Within(box, 0);
                PaintPool(c, box, light, Color.Lerp(light, Palette.Night, 0.62f), Palette.Night);
                PaintPattern(c, box, wallpaper, 0.04f);
            }
        );
    }

    /// <summary>The table from above, running out of the bottom edge. The cloth starts 112 units below the top.</summary>
    public static Sprite Table(Color cloth)
    {
        var wallpaper = Wallpaper;
        return Sprites.Shape(
            $"Table_{cloth}_{wallpaper}",
            (c, box) =>
            {
                using var window = c.Within(box, 0);
                PaintFloor(c, box);
                var rim = new SKRect(box.Left + 20, box.Top + 84, box.Right - 20, box.Bottom + 240);
                PaintRim(c, rim);

                var felt = rim.Inset(28);
                using var _ = c.Within(felt, 132);
                var lit = felt with { Bottom = box.Bottom + 60 };
                PaintPool(c, lit, cloth.Lighter(0.06f), cloth.Darker(0.2f), cloth.Shaded(0.5f));
                PaintPattern(c, lit, wallpaper, 0.022f);
                c.Box(felt, 132, Brush.Dark(0.55f).Line(18).Soft(10));
                c.Box(felt.Inset(26), 106, Palette.Gold.WithAlpha(0.34f).Line(2.5f));
            }
        );
    }

    private static void PaintPool(SKCanvas c, SKRect box, params Color[] colors)
    {
        // The oval passes just outside the corners of the box.
        c.Oval(box.MidX, box.MidY, box.Width * 0.72f, box.Height * 0.72f, Brush.Outward(colors));
    }

    /// <summary>The motif in staggered rows from the middle out; each place gets one of four figures.</summary>
    private static void PaintPattern(SKCanvas c, SKRect box, Wallpaper wallpaper, float alpha)
    {
        const float step = 160;
        var (columns, rows) = ((int)(box.Width / step / 2) + 1, (int)(box.Height / step / 1.6f) + 1);
        for (var row = -rows; row <= rows; row++)
        for (var column = -columns; column <= columns; column++)
        {
            var (x, y) = (box.MidX + (column + (row & 1) / 2f) * step, box.MidY + row * step * 0.8f);
            var figure = (column + row * 2) & 3;
            if (wallpaper == Wallpaper.Suits)
                c.Suit(Suits.All[figure], x, y, 46, Brush.Light(alpha));
            else
                PaintBoardFigure(c, figure, x, y, Brush.Light(alpha));
        }
    }

    /// <summary>A checker, a checker with its ring, or a die showing two or five, each about as big as a suit.</summary>
    private static void PaintBoardFigure(SKCanvas c, int figure, float x, float y, Brush brush)
    {
        switch (figure)
        {
            case 0:
                c.Oval(x, y, 22, 22, brush);
                break;
            case 1:
                c.Oval(x, y, 20, 20, brush.Line(5));
                c.Oval(x, y, 9, 9, brush);
                break;
            default:
                const float half = 20;
                c.Box(x - half, y - half, half * 2, half * 2, 7, brush.Line(4));
                IEnumerable<(float, float)> pips =
                    figure == 2 ? [(-8, -8), (8, 8)] : [(-9, -9), (9, -9), (0, 0), (-9, 9), (9, 9)];
                foreach (var (dx, dy) in pips)
                    c.Oval(x + dx, y + dy, 3.5f, 3.5f, brush);
                break;
        }
    }

    private static void PaintFloor(SKCanvas c, SKRect box)
    {
        var wood = Palette.Wood.Darker(0.52f);
        for (var plank = 0; plank * 48 < box.Height; plank++)
        {
            var top = box.Top + plank * 48;
            c.Box(box.Left, top - 1, box.Width, 50, 0, wood.Darker(plank * 7 % 4 * 0.04f));
            c.Box(box.Left, top - 1, box.Width, 2, 0, Brush.Dark(0.3f));
            for (var joint = box.Left + plank * 263 % 560; joint < box.Right; joint += 560)
                c.Box(joint, top, 2, 48, 0, Brush.Dark(0.22f));
        }
    }

    private static void PaintRim(SKCanvas c, SKRect rim)
    {
        var wood = Palette.Wood;
        c.Box(rim, 160, Brush.Dark(0.6f).Soft(14));
        c.Box(rim, 160, wood.Shaded(0.3f));
        c.Box(
            rim.Inset(13),
            147,
            Brush.Across(wood.Shaded(0.1f), wood.Lighter(0.1f), wood, wood.Lighter(0.1f), wood.Shaded(0.1f)).Line(21)
        );
        c.Box(rim.Inset(10), 150, Palette.Sand.WithAlpha(0.25f).Line(4).Soft(2));
        c.Box(rim.Inset(26.5f), 133.5f, Palette.Gold.Shaded(0.3f).Line(3));
    }
}

/// <summary>The motif of the walls: the card room's suits, or a board game's checkers and dice.</summary>
public enum Wallpaper
{
    Suits,
    Checkers,
}
