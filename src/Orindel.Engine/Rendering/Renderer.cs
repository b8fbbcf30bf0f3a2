using System.Numerics;
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Hosting;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>Draws a display list.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly BakeCache bakes = new();
    private readonly SharedPaint brush = new();

    public long BakedBytes => bakes.Bytes;

    public void Draw(SKCanvas canvas, DisplayList display, Screen screen)
    {
        var worldToDevice = screen.WorldToScreen * new Matrix3x2(1, 0, 0, -1, 0, screen.Height);
        var whole = new Rect(Vector2.Zero, screen.Size);
        var context = new DrawContext(canvas, bakes, brush);
        var (mask, visible) = ((ClipMask?)null, whole);

        display.IsDirty = false;
        canvas.Clear(screen.Background);
        var unclipped = canvas.Save();
        foreach (var (graphic, state, _) in display.Entries)
        {
            if (state.Alpha <= 0)
                continue;

            if (state.Mask != mask)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                mask = state.Mask;
                visible = ApplyMasks(canvas, mask, worldToDevice, whole);
            }

            context.Render(graphic, graphic.Node.WorldMatrix * worldToDevice, state.Alpha, visible);
        }

        canvas.RestoreToCount(unclipped);
        display.IsDirty |= context.UsedRoughBake;
        bakes.EndFrame();
    }

    public void Dispose()
    {
        bakes.Dispose();
        brush.Dispose();
    }

    /// <summary>Clips to a mask and those around it, and returns the device pixels that remain.</summary>
    private static Rect ApplyMasks(SKCanvas canvas, ClipMask? mask, in Matrix3x2 worldToDevice, Rect whole)
    {
        if (mask is null)
            return whole;

        var visible = ApplyMasks(canvas, mask.Outer, worldToDevice, whole);
        var toDevice = mask.Node.WorldMatrix * worldToDevice;
        var area = mask.Area;
        canvas.SetMatrix(toDevice.ToSkia());
        if (mask.Radius > 0)
        {
            using var rounded = new SKRoundRect(area.ToSkia(), mask.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(area.ToSkia(), antialias: !toDevice.IsUpright());
        }

        return visible.Intersect(area.Transform(toDevice));
    }
}
