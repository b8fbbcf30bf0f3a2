using Orindel.Engine.Animation;
using Orindel.Engine.Rendering;

namespace Orindel.Engine.Drawing;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Its methods take the node's local coordinates and apply the groups' alpha.
/// A clip lasts until the graphic is done.
/// </summary>
public sealed class DrawContext
{
    private readonly BakeCache bakes;
    private Recording frame = null!;
    private Matrix3x2 toDevice;
    private int clip;
    private Rect visible;
    private float alpha;
    private bool isMoving;

    internal DrawContext(BakeCache bakes) => this.bakes = bakes;

    /// <summary>Device pixels per local unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Whether something was drawn from a bake of another resolution, and is due a sharper frame.</summary>
    internal bool UsedRoughBake { get; private set; }

    public void Clip(Rect local) => Clip(new ClipShape(toDevice, local));

    /// <summary>Keeps a rounded rectangle clear.</summary>
    public void ClipOut(Rect local, float radius) => Clip(new ClipShape(toDevice, local, radius) { IsHole = true });

    /// <summary>Keeps a slice of a rectangle, around its centre; degrees run counter-clockwise from the right.</summary>
    public void ClipToWedge(Rect local, float start, float sweep)
    {
        // In steps of a pixel at the rim, so that a slow timer isn't drawn anew in every frame.
        var step = float.RadiansToDegrees(2 / Math.Max(Math.Max(local.Width, local.Height) * PixelScale, 1));
        var around = Rect.FromCenter(local.Center, new Vector2(local.Size.Length() * 2));
        Clip(new ClipShape(toDevice, around) { Wedge = (start, MathF.Truncate(sweep / step) * step) });
    }

    public void Fill(Rect local, Color color)
    {
        if (local.IsEmpty || color.A <= 0 || !IsVisible(local, toDevice))
            return;

        // Upright fills cover whole pixels, so that neighbours leave no seam; a hairline must not fall between them.
        var isSoft = !toDevice.IsUpright() || Math.Min(local.Width, local.Height) * PixelScale < 2;
        frame.Add(Call(local, toDevice, color) with { IsSoft = isSoft });
    }

    /// <summary>Blits a sprite's bake, making it first if need be.</summary>
    public void Draw(Sprite sprite, Rect local, Color tint, bool grayscale = false) =>
        UsedRoughBake |= Blit(sprite, local, toDevice, tint, grayscale, isMoving) && isMoving;

    /// <summary>Blits one of many small sprites in flight, from whichever bake is near its size.</summary>
    public void DrawParticle(Sprite sprite, Vector2 center, Vector2 size, float rotation, Color tint)
    {
        // Baked at its own proportions, so that a particle that flutters needs no bake for each of its widths.
        var natural = sprite.Size is { X: > 0, Y: > 0 } ? sprite.Size : new Vector2(32);
        var stretch = size / natural;
        var zoom = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(Math.Abs(stretch.X), Math.Abs(stretch.Y)))));
        if (zoom <= 0)
            return;

        var placed =
            Matrix3x2.CreateScale(stretch / zoom)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
            * Matrix3x2.CreateTranslation(center);
        Blit(sprite, Rect.FromCenter(Vector2.Zero, natural * zoom), placed * toDevice, tint, false, isMoving);
    }

    internal void BeginFrame(Recording recording)
    {
        (frame, UsedRoughBake) = (recording, false);
        frame.Clear();
    }

    internal void Render(Graphic graphic, in Matrix3x2 localToDevice, float groupAlpha, (int, Rect) confines)
    {
        (toDevice, alpha, (clip, visible)) = (localToDevice, groupAlpha, confines);
        PixelScale = Math.Max(float.Hypot(toDevice.M11, toDevice.M12), float.Hypot(toDevice.M21, toDevice.M22));
        isMoving =
            graphic.LastDrawn is var (size, scale)
            && (size != graphic.Node.Size || Math.Abs(scale - PixelScale) > 1e-4f);
        graphic.LastDrawn = (graphic.Node.Size, PixelScale);

        Guard.Run(static drawing => drawing.graphic.Render(drawing.context), (graphic, context: this));
    }

    private static Matrix3x2 BoxToDevice(Rect local, in Matrix3x2 localToDevice) =>
        new Matrix3x2(1, 0, 0, -1, local.Left, local.Top) * localToDevice;

    private void Clip(ClipShape shape) => clip = frame.Add(shape with { Outer = clip });

    private DrawCall Call(Rect target, in Matrix3x2 placed, Color color)
    {
        var touched = target.Transform(placed).Intersect(visible);
        var bounds = Rect.FromCorners(
            Vector2.Round(touched.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(touched.Max, MidpointRounding.ToPositiveInfinity)
        );
        return new DrawCall(bounds, clip, placed, target, color.WithAlpha(color.A * alpha));
    }

    /// <summary>
    /// The device pixels that a figure's fill may touch: those around its outline as it lies now, which for a figure
    /// that turns or leaves much of its box clear are far fewer than those of its box.
    /// </summary>
    private static Rect Reach(LiveShape live, in Matrix3x2 placed, Rect box)
    {
        var hull = live.Hull;
        if (hull.Length == 0)
            return box;

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in hull)
        {
            var at = Vector2.Transform(new Vector2(point.X, point.Y), placed);
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }

        // A smoothed edge reaches half a pixel past the outline.
        least = Vector2.Round(least, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        most = Vector2.Round(most, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        return Rect.FromCorners(least, most).Intersect(box);
    }

    private bool IsVisible(Rect local, in Matrix3x2 localToDevice) =>
        local.Transform(localToDevice) is { IsEmpty: false } covered && covered.Overlaps(visible);

    /// <summary>True if the bake that was used is not of the resolution wanted.</summary>
    private bool Blit(Sprite sprite, Rect local, in Matrix3x2 localToDevice, Color tint, bool gray, bool roughly)
    {
        if (local.IsEmpty || tint.A <= 0 || !IsVisible(local.Grow(BleedOf(sprite, local.Size)), localToDevice))
            return false;

        if (sprite.Live is { } live && !sprite.IsShape && !sprite.IsSliced)
        {
            var scaled = Matrix3x2.CreateScale(local.Size / sprite.Size) * BoxToDevice(local, localToDevice);
            var natural = new Rect(Vector2.Zero, sprite.Size);
            var call = Call(natural, scaled, tint);
            frame.Add(
                call with
                {
                    Bounds = Reach(live, scaled, call.Bounds),
                    Live = live,
                    IsGray = gray,
                    IsSoft = true,
                }
            );
            return false;
        }

        var box = sprite.IsShape ? local.Size : sprite.Size;
        var bakedSize = sprite.IsSliced ? box * BorderScale(sprite, local.Size) : local.Size;
        var pixels = bakedSize * PixelScale;
        var coarsening = Math.Min(1, sprite.Detail / Math.Max(pixels.X, pixels.Y));
        pixels = BakeCache.Resolution(pixels * coarsening);
        var bake = bakes.Get(sprite, box, pixels, roughly && coarsening == 1);

        // From here on the unit is the bake's pixel, and the origin the top left of the box.
        var covered = sprite.IsSliced ? Vector2.Round(local.Size * bake.Pixels / bakedSize) : bake.Pixels;
        covered = Vector2.Max(covered, Vector2.One);
        var placed = Matrix3x2.CreateScale(local.Size / covered) * BoxToDevice(local, localToDevice);
        var misfit = Vector2.Abs(new Vector2(placed.M11, placed.M22) - Vector2.One) * covered;
        var isAligned = !roughly && placed.IsUpright() && misfit is { X: <= 1, Y: <= 1 };
        if (isAligned)
            placed = Matrix3x2.CreateTranslation(Vector2.Round(placed.Translation + new Vector2(0.01f)));

        var target = new Rect(-bake.Corner, bake.Size - bake.Pixels + covered);
        frame.Add(Call(target, placed, tint) with { Bake = bake, IsGray = gray, IsSoft = !isAligned });
        return !isAligned || bake.Pixels != pixels;
    }

    private static Insets BleedOf(Sprite sprite, Vector2 shown)
    {
        var zoom = sprite.IsShape || sprite.IsSliced ? Vector2.One : shown / sprite.Size;
        var (left, top, right, bottom) = sprite.Bleed;
        return new Insets(left * zoom.X, top * zoom.Y, right * zoom.X, bottom * zoom.Y);
    }

    // Borders that do not fit shrink together, so that round corners stay round.
    private static float BorderScale(Sprite sprite, Vector2 shown) =>
        Math.Min(1, Math.Min(shown.X / sprite.Border.Horizontal, shown.Y / sprite.Border.Vertical));
}
