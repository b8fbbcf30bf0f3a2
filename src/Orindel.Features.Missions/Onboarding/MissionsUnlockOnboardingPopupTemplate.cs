using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Features.Missions.Onboarding;

internal static class MissionsUnlockOnboardingPopupTemplate
{
    public static Node Build()
    {
        var pointer = OnboardingPointer.Build();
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
