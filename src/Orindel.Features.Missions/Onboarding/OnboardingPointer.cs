using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Features.Missions.Onboarding;

/// <summary>What an unlock popup puts over the lobby's button of the feature it opens.</summary>
internal static class OnboardingPointer
{
    /// <summary>A ring round the button, and a hand beside it that points at it from the right.</summary>
    public static Node Build()
    {
        var ring = Shape(Shapes.Ring(8), Palette.Gold).Size(184).Pulsing();
        var hand = Emblem(MaterialIconKind.HandPointingUp, Palette.Paper, 112).Rotated(110).At(136, 0);
        return new Node("Pointer", ring, hand)
            .With(new ClipPlayer(Clip(0.9f).MoveX(hand, (0, 136), (0.45f, 160), (0.9f, 136)).Loop()))
            .Size(0)
            .ClickThrough();
    }
}
