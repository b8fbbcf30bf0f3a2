using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Features.Missions.Onboarding;

internal static class MissionsUnlockOnboardingPopupTemplate
{
    public static Node Build()
    {
        // A ring round the button, and a hand beside it that points at it from the right.
        var ring = Shape(Shapes.Ring(8), Palette.Gold).Size(184).Pulsing();
        var hand = Emblem(MaterialIconKind.HandPointingUp, Palette.Paper, 112).Rotated(110).At(136, 0);
        var pointer = new Node("Pointer", ring, hand)
            .With(new ClipPlayer(Clip(0.9f).MoveX(hand, (0, 136), (0.45f, 160), (0.9f, 136)).Loop()))
            .Size(0)
            .ClickThrough();
        return Stack(
                Popup(
                    Title("MissionsUnlockOnboardingPopup.Title"),
                    Stack(Glow(360), Emblem(MaterialIconKind.ClipboardCheck, Palette.Go, 200)),
                    Body("MissionsUnlockOnboardingPopup.Text").MaxWidth(820),
                    ButtonRow(PrimaryButton(out var next, "Generic.Continue"))
                ),
                pointer
            )
            .Fill()
            .With(new MissionsUnlockOnboardingPopupPresenter { ContinueButton = next, ButtonPointer = pointer });
    }
}
