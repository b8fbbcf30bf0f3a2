using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>A sprite painted into an image: its box at a whole number of pixels, and its bleed around that.</summary>
internal sealed class Bake : IDisposable
{
    /// <summary>One clear pixel all round, so that the edges of a turned or scaled blit are filtered and not jagged.</summary>
    public const float Margin = 1;

    private SKImage? image;
    private Task? painting;

    static Bake() => DrawingRoutines.Choose();

    public Bake(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        (Sprite, Box, Pixels) = (sprite, box, pixels);
        Corner = Ceiling(new Vector2(sprite.Bleed.Left, sprite.Bleed.Top) * Scale) + new Vector2(Margin);
        Size =
            Corner
            + pixels
            + Ceiling(new Vector2(sprite.Bleed.Right, sprite.Bleed.Bottom) * Scale)
            + new Vector2(Margin);
    }

    public Sprite Sprite { get; }

    /// <summary>The size that the painter is given.</summary>
    public Vector2 Box { get; }

    /// <summary>The size of the box in the image.</summary>
    public Vector2 Pixels { get; }

    /// <summary>Where the box begins in the image.</summary>
    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public long LastUsed { get; set; }

    /// <summary>Made for a size that is passing, and not worth keeping unless it is used again.</summary>
    public bool IsFleeting { get; set; }

    /// <summary>A worker is still painting it.</summary>
    public bool IsPending => painting is { IsCompleted: false };

    /// <summary>Whether every pixel inside the margin is solid, once it is painted.</summary>
    public bool IsOpaque
    {
        get
        {
            AwaitPainting();
            return field;
        }
        private set;
    }

    /// <summary>The part of a sliced sprite's image that stretches.</summary>
    public SKRectI Middle
    {
        get
        {
            var from = Vector2.Round(new Vector2(Sprite.Border.Left, Sprite.Border.Top) * Scale);
            var to = Pixels - Vector2.Round(new Vector2(Sprite.Border.Right, Sprite.Border.Bottom) * Scale);
            (from, to) = (Corner + from, Corner + Vector2.Max(to, from + Vector2.One));
            return new SKRectI((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        }
    }

    private Vector2 Scale => Pixels / Box;

    /// <summary>
    /// Queued for every worker alike, so that a stage run on a worker's own thread, as under a test runner, never
    /// takes the painting back onto itself when it waits for it.
    /// </summary>
    public void PaintOnWorker() =>
        painting = Task.Factory.StartNew(
            Paint,
            CancellationToken.None,
            TaskCreationOptions.PreferFairness,
            TaskScheduler.Default
        );

    /// <summary>Blocks until a worker that paints the bake is done.</summary>
    public void AwaitPainting() => painting?.Wait();

    public void Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(Margin, Margin, Size.X - Margin, Size.Y - Margin));
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale.X, Scale.Y);
        Guard.Run(() => Sprite.Paint(canvas, SKRect.Create(Box.X, Box.Y)));

        image = surface.Snapshot();
        IsOpaque = !Sprite.IsSliced && IsSolid(image);
    }

    /// <summary>With a graphics processor the pixels move over to it, so that they aren't kept twice.</summary>
    public SKImage ImageFor(GRContext? gpu)
    {
        AwaitPainting();
        if (gpu is not null && !image!.IsTextureBacked && image.ToTextureImage(gpu, false, false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return image!;
    }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        painting?.Wait();
        image?.Dispose();
        IsDisposed = true;
    }

    private static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);

    private static bool IsSolid(SKImage image)
    {
        const int margin = (int)Margin;
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        for (var row = margin; row < image.Height - margin; row++)
        {
            if (pixels.Slice(row * image.Width, image.Width)[margin..^margin].ContainsAnyInRange(0u, 0xFEFFFFFF))
                return false;
        }

        return true;
    }
}
