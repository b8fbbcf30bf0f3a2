using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Config.Onboarding;

public static class OnboardingSpeechBubbleTemplate
{
    /// <summary>
    /// A bubble whose tail points left, at the host: at the height given below the bubble's top, or else at its middle.
    /// </summary>
    public static Node SpeechBubble(
        out OnboardingSpeechBubblePresenter bubble,
        string? key = null,
        float width = 760,
        Color? color = null,
        string? alternative1 = null,
        string? alternative2 = null,
        float? tailHeight = null
    )
    {
        var text = new LocalizedText();
        var node = Bubble(Body().With(text), width, color, tailHeight);
        text.SetKey(key);
        return node.With(
            bubble = new OnboardingSpeechBubblePresenter
            {
                SpeechBubbleText = text,
                LocaleKey = key,
                LocaleKeyAlternative1 = alternative1,
                LocaleKeyAlternative2 = alternative2,
            }
        );
    }

    /// <summary>The same bubble for a text that its presenter writes.</summary>
    public static Node SpeechBubble(out Label text, float width = 760) => Bubble(Body(out text), width, null, null);

    private static Node Bubble(Node text, float width, Color? color, float? tailHeight)
    {
        var tail = Stack(Shape(Shapes.BubbleTail, color ?? Palette.Paper).Size(56, TailDepth).Rotated(-90));
        return Panel(
                color ?? Palette.Paper,
                tailHeight is { } height
                    ? tail.Dock(Edge.TopLeft, -43, height - TailDepth / 2)
                    : tail.Dock(Edge.Left, -43, 0),
                text
            )
            .Pad(48, 40)
            .Width(width)
            .Named("SpeechBubble");
    }

    // The tail's length; turned to point left, the tail is laid out as a box this high.
    private const float TailDepth = 36;
}
