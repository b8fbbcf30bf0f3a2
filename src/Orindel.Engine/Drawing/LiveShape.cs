using SkiaSharp;

namespace Orindel.Engine.Drawing;

/// <summary>
/// A figure filled afresh in every frame, in place of a bake: for a large soft picture that turns, which is cheaper to
/// fill at the size it is shown at than to sample from an enlarged bake. Both are in the sprite's natural box: canvas
/// units, origin at the top left, y down. Neither may change once it is shown.
/// </summary>
public sealed class LiveShape(SKPath outline, SKShader shading)
{
    /// <summary>A figure of one colour, filled as a plain colour: on the processor that takes the drawing library's
    /// own routines for a colour, at about half the cost of filling through a shader.</summary>
    public LiveShape(SKPath outline, Color fill)
        : this(outline, SKShader.CreateColor(fill)) => Fill = fill;

    public SKPath Outline => outline;

    /// <summary>The outline's points, with the control points of its curves, which hold the curves between them.</summary>
    internal SKPoint[] Hull { get; } = outline.Points;

    /// <summary>What the outline is filled with; a tint modulates it.</summary>
    public SKShader Shading => shading;

    /// <summary>The colour of a figure of one colour, which <see cref="Shading"/> also gives.</summary>
    public Color? Fill { get; }

    /// <summary>
    /// Whether the shading looks the same however the figure turns about the middle of its box, as a radial gradient
    /// centred there does: it is then painted once for each size it is shown at, and only its outline turns.
    /// </summary>
    public bool IsRound { get; init; }
}
