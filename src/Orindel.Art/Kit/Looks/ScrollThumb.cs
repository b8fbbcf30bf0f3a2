/*
 * Works out the thumb's rectangle from the scroll view late in each update, and Draw paints the
 * stored result.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>Shows that a list goes on, and how far it is scrolled.</summary>
internal sealed class ScrollThumb(ScrollView view) : Graphic
{
    private const float Shortest = 56;

    private Rect thumb;

    protected override void OnLateUpdate()
    {
        var (track, shown) = (Node.Rect, view.Viewport.Height);
        // A track of 400 with 400 shown and 400 more to scroll gives a thumb of 200.
        var length = Math.Max(track.Height * shown / (shown + view.Range.Y), Shortest);
        var bottom = track.Bottom + (track.Height - length) * Math.Clamp(view.VerticalNormalizedPosition, 0, 1);
        // With a unit or less to scroll, the thumb is an empty rectangle.
        SetAndRedraw(ref thumb, view.Range.Y > 1 ? track with { Y = bottom, Height = length } : default);
    }

    protected override void Draw(DrawContext context) => context.Draw(Shapes.Pill, thumb, Color);
}
