using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>Motion without an end: is handed the seconds since its node was last shown.</summary>
internal sealed class Idle(Action<float> show) : Component
{
    private double shownAt;

    protected override void OnEnabled() => shownAt = Stage.Time.UnscaledNow;

    protected override void OnUpdate() => show((float)(Stage.Time.UnscaledNow - shownAt));

    /// <summary>The node's longer side on screen, in pixels, as it would be unscaled.</summary>
    public static float PixelsAcross(Node node)
    {
        var pixels = node.Size * (node.Parent?.WorldScale ?? Vector2.One) * node.Stage.Screen.PixelsPerWorldUnit;
        return MathF.Max(MathF.Max(pixels.X, pixels.Y), 1);
    }

    /// <summary>
    /// The value in whole steps, so that an endless motion changes the picture only when it moves a pixel, and the
    /// frames between have nothing to draw.
    /// </summary>
    public static float Snap(float value, float step) => step > 0 ? MathF.Round(value / step) * step : value;
}
