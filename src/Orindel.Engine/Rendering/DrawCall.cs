using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>One blit, one figure filled or, without either, one rectangle filled. Equal calls under equal clips give equal pixels.</summary>
/// <param name="Bounds">The device pixels that it may touch.</param>
/// <param name="Clip">An index into the recording's clips.</param>
internal readonly record struct DrawCall(Rect Bounds, int Clip, Matrix3x2 ToDevice, Rect Target, Color Color)
{
    public Bake? Bake { get; init; }

    /// <summary>A figure to fill, in place of a bake to blit.</summary>
    public LiveShape? Live { get; init; }

    public bool IsGray { get; init; }

    /// <summary>Whether a blit is filtered, or a fill's edges are smoothed.</summary>
    public bool IsSoft { get; init; }

    /// <summary>
    /// Whether it is faded so far that its opacity is nought in a pixel's eight bits, as a sunburst's in the frame it
    /// fades out or in: it leaves every pixel as it was, and is not drawn.
    /// </summary>
    public bool IsInvisible => ((SKColor)Color).Alpha == 0;

    /// <summary>Whether nothing drawn earlier shows through anywhere in these device pixels.</summary>
    public bool Hides(Rect region)
    {
        if (IsSoft || Color.A < 1 || Clip != Recording.Unclipped)
            return false;

        // Whether the bake is solid is asked last: a worker may still be painting it.
        var solid = (Bake is null ? Target : Target.Shrink(Bake.Margin)).Transform(ToDevice);
        return solid.Grow(0.01f) is var reach
            && reach.Contains(region.Min)
            && reach.Contains(region.Max)
            && Bake is not { IsOpaque: false };
    }
}
