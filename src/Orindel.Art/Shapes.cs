using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art;

/// <summary>Surfaces that take any size. The white ones are meant to be tinted.</summary>
public static class Shapes
{
    public const float PopupRadius = 40;
    public const float ButtonRadius = 26;
    public const float ButtonLip = 8;

    private const int RayCount = 14;

    /// <summary>A radius that rounds the short sides off altogether.</summary>
    public const float Round = 9999;

    private static readonly Insets ShadowRoom = new(28, 20, 28, 40);

    public static Sprite Pill => Rounded(Round);

    public static Sprite Circle =>
        Sprites.Shape("Circle", (c, box) => c.Oval(box.MidX, box.MidY, box.Width / 2, box.Height / 2, Color.White));

    /// <summary>Soft light that fades out from the middle.</summary>
    public static Sprite Glow => Sprites.Soft("Glow", 160, c => c.Disc(0, 0, 50, Brush.Halo(Color.White)));

    /// <summary>
    /// A sunburst that fades outward, to turn slowly behind a reward. It is filled anew as it turns: across a screen
    /// that costs less than sampling an enlarged bake.
    /// </summary>
    public static Sprite Rays => Sprites.Live("Rays", RaysFigure, c => PaintRays(c, 50, Color.White));

    public static Sprite Sparkle => Sprites.Square("Sparkle", c => c.Sparkle(0, 0, 50, Color.White));

    /// <summary>Clear at the top, solid at the bottom.</summary>
    public static Sprite Fade =>
        Sprites.Square("Fade", c => c.Box(-50, -50, 100, 100, 0, Brush.Down(Color.White.WithAlpha(0), Color.White)));

    /// <summary>The tail of a speech bubble, pointing down.</summary>
    public static Sprite BubbleTail =>
        Sprites.Centered(
            "BubbleTail",
            48,
            28,
            c => c.Figure("M-24-14H24Q12-12 3 11Q0 16-3 11Q-12-12-24-14Z", Color.White)
        );

    /// <summary>A ring that thins out into a tail, to turn while the player waits.</summary>
    public static Sprite Spinner =>
        Sprites.Square(
            "Spinner",
            c =>
            {
                for (var dot = 0; dot < 10; dot++)
                {
                    var at = Strokes.Polar(dot * 36, 40);
                    c.Disc(at.X, at.Y, 4 + dot * 0.6f, Brush.Light(0.15f + dot * 0.094f));
                }
            }
        );

    public static Sprite Rounded(float radius) =>
        Sprites.Shape($"Rounded_{radius}", (c, box) => c.Box(box, radius, Color.White));

    public static Sprite Outline(float radius, float width) =>
        Sprites.Shape(
            $"Outline_{radius}_{width}",
            (c, box) => c.Box(box.Inset(width / 2), radius - width / 2, Color.White.Line(width))
        );

    public static Sprite Ring(float width) => Outline(Round, width);

    /// <summary>The shadow that a rounded box of the same size would cast.</summary>
    public static Sprite Shadow(float radius, float blur = 10) =>
        Sprites.Shape(
            $"Shadow_{radius}_{blur}",
            (c, box) => c.Box(box.Moved(0, blur), radius, Brush.Dark(0.45f).Soft(blur)),
            blur * 4
        );

    /// <summary>Light around a rounded box of the same size.</summary>
    public static Sprite Aura(float radius, float blur = 10) =>
        Sprites.Shape(
            $"Aura_{radius}_{blur}",
            (c, box) => c.Box(box.Inset(-blur * 0.6f), radius + blur * 0.6f, Color.White.Soft(blur)),
            blur * 3.5f
        );

    /// <summary>A sheet that floats over the screen, such as a popup.</summary>
    public static Sprite Panel(Color color, float radius = PopupRadius) =>
        Sprites.Shape(
            $"Panel_{color}_{radius}",
            (c, box) =>
            {
                c.Box(box.Moved(0, 10), radius, Brush.Dark(0.45f).Soft(10));
                c.Box(box, radius, color);
            },
            ShadowRoom
        );

    /// <summary>A floating tile of the lobby: lit from above, with a fine bright edge.</summary>
    public static Sprite Tile(Color color, float radius = 32) =>
        Sprites.Shape(
            $"Tile_{color}_{radius}",
            (c, box) =>
            {
                c.Box(box.Moved(0, 8), radius, Brush.Dark(0.4f).Soft(9));
                c.Box(box, radius, Brush.Down(color.Lighter(0.1f), color.Darker(0.28f)));
                c.Box(box.Inset(1), radius - 1, Brush.Light(0.26f).Line(2));
            },
            ShadowRoom
        );

    /// <summary>A flat plate with a fine edge: toasts, name plates, counters.</summary>
    public static Sprite Plate(Color color, float radius = Round) =>
        Sprites.Shape(
            $"Plate_{color}_{radius}",
            (c, box) =>
            {
                c.Box(box, radius, color);
                c.Box(box.Inset(1), radius - 1, Brush.Light(0.22f).Line(2));
            }
        );

    /// <summary>A hollow in a surface: wells, tracks, input fields.</summary>
    public static Sprite Well(Color color, float radius = 24) =>
        Sprites.Shape(
            $"Well_{color}_{radius}",
            (c, box) =>
            {
                c.Box(box, radius, color);
                using var _ = c.Within(box, radius);
                c.Box(box.Inset(-4).Moved(0, 3), radius + 4, Brush.Dark(0.13f).Line(8).Soft(2));
            }
        );

    /// <summary>The band across the top of a popup, rounded above only.</summary>
    public static Sprite Header(Color color, float radius = PopupRadius) =>
        Sprites.Shape(
            $"Header_{color}_{radius}",
            (c, box) =>
            {
                using var _ = c.Within(box with { Bottom = box.Bottom + radius * 2 }, radius);
                c.Box(box, 0, Brush.Down(color.Lighter(0.1f), color.Darker(0.14f)));
                c.Box(box with { Top = box.Bottom - 4 }, 0, Brush.Dark(0.14f));
            }
        );

    /// <summary>A glossy fill without a lip: progress bars, the chosen tab.</summary>
    public static Sprite Bar(Color color, float radius = Round) =>
        Sprites.Shape(
            $"Bar_{color}_{radius}",
            (c, box) => c.Box(box, radius, Brush.Down(color.Lighter(0.28f), color, color.Shaded(0.05f)))
        );

    /// <summary>A button's face. The lip takes the lowest units of the box; a pressed face has sunk into it.</summary>
    public static Sprite Button(Color color, float radius = ButtonRadius, bool pressed = false) =>
        Sprites.Shape(
            $"Button_{color}_{radius}{(pressed ? "_Pressed" : "")}",
            (c, box) =>
                PaintButton(c, pressed ? box with { Top = box.Top + 5 } : box, color, radius, pressed ? 3 : ButtonLip),
            new Insets(12, 8, 12, 18)
        );

    /// <summary>A banner with folded, forked ends, for the title of a celebration. Its ends are as wide as it is high.</summary>
    public static Sprite Ribbon(Color color) =>
        Sprites.Shape(
            $"Ribbon_{color}",
            (c, box) =>
            {
                using var _ = c.At(box.MidX, box.Top, box.Height / 100);
                var half = box.Width / box.Height * 50;
                c.BothSides(() =>
                {
                    using var end = c.At(half, 0);
                    c.Figure("M-90 20H0L-24 60L0 100H-90Z", color.Shaded(0.22f));
                    c.Figure("M-90 100V80H-56Z", color.Shaded(0.55f));
                });
                var band = new SKRect(56 - half, 0, half - 56, 82);
                c.Box(band.Moved(0, 3), 8, Brush.Dark(0.25f).Soft(3));
                c.Box(band, 8, Brush.Lit(color));
                c.Box(band.Inset(6), 4, Brush.Light(0.25f).Line(1.5f));
            }
        );

    internal static void PaintRays(SKCanvas c, float radius, Color color, int count = RayCount)
    {
        foreach (var (from, sweep) in RayWedges(count))
            c.Wedge(radius, from, sweep, Brush.Halo(color));
    }

    /// <summary>Each ray as degrees clockwise from the top: where it starts, and how wide it is.</summary>
    private static IEnumerable<(float From, float Sweep)> RayWedges(int count) =>
        Enumerable.Range(0, count).Select(ray => ((ray - 0.25f) * 360 / count, 180f / count));

    /// <summary>The rays as painted in a box of 100 each way, as one figure.</summary>
    private static LiveShape RaysFigure()
    {
        var box = new SKRect(0, 0, 100, 100);
        using var builder = new SKPathBuilder();
        foreach (var (from, sweep) in RayWedges(RayCount))
        {
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(box, from - 90, sweep, forceMoveTo: false);
            builder.Close();
        }

        return new LiveShape(builder.Detach(), Brush.Halo(Color.White).ToShader(box)) { IsRound = true };
    }

    private static void PaintButton(SKCanvas c, SKRect box, Color color, float radius, float lip)
    {
        var face = box with { Bottom = box.Bottom - lip };
        radius = Math.Min(radius, face.ShortSide / 2);
        c.Box(box.Moved(0, lip / 2), radius, Brush.Dark(0.3f).Soft(4));
        c.Box(box, radius, color.Shaded(0.34f));
        c.Box(face, radius, Brush.Down(color.Lighter(0.18f), color));
        c.Box(
            face.Inset(1),
            radius - 1,
            Brush.Down(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.05f)).Line(2)
        );

        using var _ = c.Within(face.Inset(5), radius - 5);
        var gloss = face.Inset(5) with { Bottom = face.Top + face.Height * 0.48f };
        c.Box(gloss, radius - 5, Brush.Down(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0.08f)));
    }
}
