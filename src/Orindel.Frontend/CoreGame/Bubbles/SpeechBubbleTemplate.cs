using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.CoreGame.Bubbles;

/// <summary>Where a bubble lies, seen from the tip of its tail.</summary>
public enum BubbleSide
{
    AboveRight,
    AboveLeft,
    BelowRight,
    BelowLeft,
}

public static class SpeechBubbleTemplate
{
    private const float TailInset = 56;
    private const float TailLength = 24;

    /// <summary>
    /// A node without size, to be placed where the tip of the tail belongs. A seat with little room below it shows a
    /// smaller face or item, so that its bubble stays as low as one of words.
    /// </summary>
    public static Node Build(out SpeechBubbleView view, BubbleSide side, float iconSize = 96)
    {
        var (corner, isAbove) = side switch
        {
            BubbleSide.AboveRight => (Edge.BottomLeft, true),
            BubbleSide.AboveLeft => (Edge.BottomRight, true),
            BubbleSide.BelowRight => (Edge.TopLeft, false),
            _ => (Edge.TopRight, false),
        };
        var bubble = new Node(
            "Bubble",
            Row(Body(out var text).MaxWidth(420), ItemIcon(out var icon, iconSize))
                .Pad(28, 14)
                .MinWidth(2 * TailInset + 16)
                .On(Shapes.Panel(Palette.Paper, 28))
                .OnLight()
                .Dock(corner, -TailInset, TailLength),
            Picture(Shapes.BubbleTail, 48).Tint(Palette.Paper).At(0, isAbove ? 14 : -14).Rotated(isAbove ? 0 : 180)
        ).Size(0);

        view = new(
            bubble,
            text,
            icon,
            new ClipPlayer(),
            ShowClip: Clip(0.25f).Scale(bubble, 0.3f, 1, Ease.OutBack).During(0, 0.1f).Fade(bubble, 0, 1),
            HideClip: Clip(0.18f).Scale(bubble, 1, 0.7f, Ease.InQuad).Fade(bubble, 1, 0)
        );
        return new Node("SpeechBubble", bubble.Hidden()).Size(0).Free().ClickThrough().With(view.AnimationComponent);
    }
}
