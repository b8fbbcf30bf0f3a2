using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Features.Missions.Onboarding;

/// <summary>The popup that says a feature has opened, with a pointer over the lobby's button of the feature.</summary>
internal static class UnlockPopupTemplate
{
    /// <param name="presenter">Made from the continue button and the pointer.</param>
    public static Node Build(
        string keyPrefix,
        MaterialIconKind icon,
        Color color,
        Func<GenericButton, Node, Component> presenter
    )
    {
        var pointer = Pointer();
        return Stack(
                Popup(
                    Title(keyPrefix + ".Title"),
                    Stack(Glow(360), Emblem(icon, color, 200)),
                    Body(keyPrefix + ".Text").MaxWidth(820),
                    ButtonRow(PrimaryButton(out var next, "Generic.Continue"))
                ),
                pointer
            )
            .Fill()
            .With(presenter(next, pointer));
    }

    /// <summary>A ring round the button, and a hand beside it that points at it from the right.</summary>
    private static Node Pointer()
    {
        var ring = Shape(Shapes.Ring(8), Palette.Gold).Size(184).Pulsing();
        var hand = Emblem(MaterialIconKind.HandPointingUp, Palette.Paper, 112).Rotated(110).At(136, 0);
        return new Node("Pointer", ring, hand)
            .With(new ClipPlayer(Clip(0.9f).MoveX(hand, (0, 136), (0.45f, 160), (0.9f, 136)).Loop()))
            .Size(0)
            .ClickThrough();
    }
}
