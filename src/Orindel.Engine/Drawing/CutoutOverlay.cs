/*
 * Fills its rectangle with a dimming colour around holes that follow other nodes. Drawing and hit
 * testing both get the holes from AreaOf, so what is seen and what is clickable agree, except for
 * holes that keep clicks out.
 */
using Orindel.Engine.Animation;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Drawing;

/// <summary>A hole in a <see cref="CutoutOverlay"/> that follows a node, on whatever canvas that is.</summary>
public sealed record Cutout(Node Target, float Radius = 24, Insets Margin = default, bool LetsClicksThrough = true);

/// <summary>Dims and blocks its rectangle, except where it is cut out.</summary>
public sealed class CutoutOverlay : Graphic
{
    public CutoutOverlay() => Color = Color.Black.WithAlpha(0.65f);

    public IReadOnlyList<Cutout> Cutouts
    {
        get;
        set => SetAndRedraw(ref field, value);
    } = [];

    protected override void Draw(DrawContext context)
    {
        // The clips add up and affect only later drawing, so they must all precede the fill.
        foreach (var cutout in Cutouts)
        {
            if (AreaOf(cutout) is { } area)
                context.ClipOut(area, cutout.Radius);
        }

        context.Fill(Node.Rect, Color);
    }

    protected override bool Hits(Vector2 local)
    {
        for (var i = 0; i < Cutouts.Count; i++)
        {
            if (Cutouts[i] is { LetsClicksThrough: true } hole && AreaOf(hole)?.Contains(local, hole.Radius) == true)
                return false;
        }

        return base.Hits(local);
    }

    /// <summary>
    /// Goes from the target's space through the world into this node's. An inactive target gives
    /// null, and so no hole.
    /// </summary>
    private Rect? AreaOf(Cutout cutout) =>
        cutout.Target.ActiveInHierarchy && Matrix3x2.Invert(Node.WorldMatrix, out var worldToLocal)
            ? cutout.Target.Rect.Transform(cutout.Target.WorldMatrix * worldToLocal).Grow(cutout.Margin)
            : null;
}
