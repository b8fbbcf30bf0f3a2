/*
 * Fills the shared unlock popup with the missions' text prefix, icon and colour, and hands its
 * continue button and pointer to the presenter.
 */
using Orindel.Art;

namespace Orindel.Features.Missions.Onboarding;

internal static class MissionsUnlockOnboardingPopupTemplate
{
    public static Node Build() =>
        UnlockPopupTemplate.Build(
            "MissionsUnlockOnboardingPopup",
            MaterialIconKind.ClipboardCheck,
            Palette.Go,
            (next, pointer) =>
                new MissionsUnlockOnboardingPopupPresenter { ContinueButton = next, ButtonPointer = pointer }
        );
}
