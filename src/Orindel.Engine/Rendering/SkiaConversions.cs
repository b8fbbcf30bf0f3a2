using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The same numbers; nothing is flipped.</summary>
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The memory that the image's pixels take, at four bytes each.</summary>
    public static long Bytes(this SKImage image) => (long)image.Width * image.Height * 4;

    public static bool IsUpright(this in Matrix3x2 m) => Math.Abs(m.M12) < 1e-5f && Math.Abs(m.M21) < 1e-5f;
}
