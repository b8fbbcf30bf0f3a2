using System.Numerics;
using Orindel.Engine.Drawing;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>A sprite painted into an image: its box at a whole number of pixels, and its bleed around that.</summary>
internal sealed class Bake : IDisposable
{
    public Bake(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        (Box, Pixels) = (box, pixels);
        var scale = pixels / box;

        // One clear pixel more, so that the edges of a turned or scaled blit are filtered and not jagged.
        Corner = Ceiling(new Vector2(sprite.Bleed.Left, sprite.Bleed.Top) * scale) + Vector2.One;
        Size = Corner + pixels + Ceiling(new Vector2(sprite.Bleed.Right, sprite.Bleed.Bottom) * scale) + Vector2.One;

        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(1, 1, Size.X - 1, Size.Y - 1));
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(scale.X, scale.Y);
        Guard.Run(() => sprite.Paint(canvas, SKRect.Create(box.X, box.Y)));
        Image = surface.Snapshot();
    }

    /// <summary>The size that the painter was given.</summary>
    public Vector2 Box { get; }

    /// <summary>The size of the box in the image.</summary>
    public Vector2 Pixels { get; }

    /// <summary>Where the box begins in the image.</summary>
    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    public SKImage Image { get; }

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public long LastUsed { get; set; }

    /// <summary>Made for a size that is passing, and not worth keeping unless it is used again.</summary>
    public bool IsFleeting { get; set; }

    public void Dispose() => Image.Dispose();

    private static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);
}
