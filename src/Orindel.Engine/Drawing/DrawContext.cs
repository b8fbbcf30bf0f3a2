using System.Numerics;
using Orindel.Engine.Animation;
using Orindel.Engine.Rendering;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Drawing;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Its methods take the node's local coordinates and apply the groups' alpha.
/// A clip lasts until the graphic is done.
/// </summary>
public sealed class DrawContext
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKCanvas canvas;
    private readonly BakeCache bakes;
    private readonly SharedPaint brush;
    private Matrix3x2 toDevice;
    private Rect nodeRect;
    private Rect visible;
    private bool isMoving;
    private int? saved;

    internal DrawContext(SKCanvas canvas, BakeCache bakes, SharedPaint brush) =>
        (this.canvas, this.bakes, this.brush) = (canvas, bakes, brush);

    /// <summary>The alpha of the groups above, which direct drawing on <see cref="Canvas"/> must apply itself.</summary>
    public float Alpha { get; private set; }

    /// <summary>Device pixels per local unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The node's rectangle on <see cref="Canvas"/>.</summary>
    public SKRect Box => SKRect.Create(nodeRect.Width, nodeRect.Height);

    /// <summary>
    /// For cheap direct drawing, set up as for a <see cref="Painter"/>: origin at the node's top left, y down. Ask for
    /// it again after calling one of the context's own methods.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            saved ??= canvas.Save();
            canvas.SetMatrix(BoxToDevice(nodeRect, toDevice).ToSkia());
            return canvas;
        }
    }

    /// <summary>Whether something was drawn from a bake of another resolution, and is due a sharper frame.</summary>
    internal bool UsedRoughBake { get; private set; }

    /// <summary>A local rectangle in the coordinates of <see cref="Canvas"/>.</summary>
    public SKRect ToBox(Rect local) =>
        SKRect.Create(local.Left - nodeRect.Left, nodeRect.Top - local.Top, local.Width, local.Height);

    public void Clip(Rect local) => Canvas.ClipRect(ToBox(local), antialias: !toDevice.IsUpright());

    public void Fill(Rect local, Color color)
    {
        if (local.IsEmpty || color.A <= 0 || !IsVisible(local, toDevice))
            return;

        // Upright fills cover whole pixels, so that neighbours leave no seam; a hairline must not fall between them.
        var isSoft = !toDevice.IsUpright() || Math.Min(local.Width, local.Height) * PixelScale < 2;
        canvas.SetMatrix(toDevice.ToSkia());
        canvas.DrawRect(local.ToSkia(), brush.Solid(color.WithAlpha(color.A * Alpha), isSoft));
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

    internal void Render(Graphic graphic, in Matrix3x2 localToDevice, float alpha, Rect visiblePixels)
    {
        (toDevice, Alpha, visible, nodeRect) = (localToDevice, alpha, visiblePixels, graphic.Node.Rect);
        PixelScale = Math.Max(float.Hypot(toDevice.M11, toDevice.M12), float.Hypot(toDevice.M21, toDevice.M22));
        isMoving =
            graphic.LastDrawn is var (size, scale) && (size != nodeRect.Size || Math.Abs(scale - PixelScale) > 1e-4f);
        graphic.LastDrawn = (nodeRect.Size, PixelScale);

        Guard.Run(static drawing => drawing.graphic.Render(drawing.context), (graphic, context: this));
        if (saved is { } count)
            canvas.RestoreToCount(count);
        saved = null;
    }

    private static Matrix3x2 BoxToDevice(Rect local, in Matrix3x2 localToDevice) =>
        new Matrix3x2(1, 0, 0, -1, local.Left, local.Top) * localToDevice;

    private bool IsVisible(Rect local, in Matrix3x2 localToDevice) =>
        local.Transform(localToDevice) is { IsEmpty: false } covered && covered.Overlaps(visible);

    /// <summary>True if the bake that was used is not of the resolution wanted.</summary>
    private bool Blit(Sprite sprite, Rect local, in Matrix3x2 localToDevice, Color tint, bool gray, bool roughly)
    {
        if (local.IsEmpty || tint.A <= 0 || !IsVisible(local.Grow(BleedOf(sprite, local.Size)), localToDevice))
            return false;

        var box = sprite.IsShape ? local.Size : sprite.Size;
        var bakedSize = sprite.IsSliced ? box * BorderScale(sprite, local.Size) : local.Size;
        var pixels = BakeCache.Resolution(bakedSize * PixelScale);
        var bake = bakes.Get(sprite, box, pixels, roughly);
        var paint = brush.Tinted(tint.WithAlpha(tint.A * Alpha), gray, antialias: false);

        // From here on the unit is the bake's pixel, and the origin the top left of the box.
        var covered = sprite.IsSliced ? Vector2.Round(local.Size * bake.Pixels / bakedSize) : bake.Pixels;
        covered = Vector2.Max(covered, Vector2.One);
        var placed = Matrix3x2.CreateScale(local.Size / covered) * BoxToDevice(local, localToDevice);
        var misfit = Vector2.Abs(new Vector2(placed.M11, placed.M22) - Vector2.One) * covered;
        var isAligned = !roughly && placed.IsUpright() && misfit is { X: <= 1, Y: <= 1 };
        if (isAligned)
            placed = Matrix3x2.CreateTranslation(Vector2.Round(placed.Translation + new Vector2(0.01f)));

        canvas.SetMatrix(placed.ToSkia());
        var target = new Rect(-bake.Corner, bake.Size - bake.Pixels + covered).ToSkia();
        if (sprite.IsSliced)
            canvas.DrawImageNinePatch(bake.Image, MiddleOf(sprite, bake), target, SKFilterMode.Linear, paint);
        else
            canvas.DrawImage(bake.Image, target, isAligned ? Exact : Smooth, paint);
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

    private static SKRectI MiddleOf(Sprite sprite, Bake bake)
    {
        var scale = bake.Pixels / bake.Box;
        var from = Vector2.Round(new Vector2(sprite.Border.Left, sprite.Border.Top) * scale);
        var to = bake.Pixels - Vector2.Round(new Vector2(sprite.Border.Right, sprite.Border.Bottom) * scale);
        (from, to) = (bake.Corner + from, bake.Corner + Vector2.Max(to, from + Vector2.One));
        return new SKRectI((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }
}
