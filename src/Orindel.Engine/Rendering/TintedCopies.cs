using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Bakes with a tint already applied. On the processor a blit through a colour filter takes the drawing library's
/// general routines, at two to three times the cost of its own for a plain image; a copy tinted once is then blitted
/// plainly in every frame. Only small bakes are copied, as a glow is: a large one costs as much memory as it saves work.
/// </summary>
internal sealed class TintedCopies : IDisposable
{
    private const long Budget = 8 << 20;
    private const long LargestCopy = Budget / 8;

    private static readonly Func<(Bake Bake, Color, bool), bool> IsGone = static key => key.Bake.IsDisposed;

    private readonly SteadyImages<(Bake Bake, Color Tint, bool Gray)> copies = new(Budget);
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The bake's image with the tint applied, or null where the tint is to be applied as it is drawn.</summary>
    public SKImage? Find(Bake bake, SKImage image, SKColorFilter tint, Color color, bool gray) =>
        image.Bytes() > LargestCopy
            ? null
            : copies.Find(
                (bake, color.WithAlpha(1), gray),
                image.Bytes(),
                (this, image, tint),
                static state => state.Item1.Copy(state.image, state.tint)
            );

    public void EndFrame() => copies.EndFrame(IsGone);

    public void Dispose()
    {
        copies.Dispose();
        copying.Dispose();
    }

    private SKImage Copy(SKImage image, SKColorFilter tint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        copying.ColorFilter = tint;
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, copying);
        copying.ColorFilter = null;
        return surface.Snapshot();
    }
}
