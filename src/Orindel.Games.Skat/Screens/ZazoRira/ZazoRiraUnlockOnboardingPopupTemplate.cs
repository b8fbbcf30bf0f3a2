/*
 * Lays out the introduction on a dimmed screen and gives its button to
 * ZazoRiraUnlockOnboardingPopupPresenter, which closes the popup on a click and then invokes the
 * optional CompleteAction.
 */
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;

namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <summary>The host introduces ZazoRira: every point is paid in chips.</summary>
public static class ZazoRiraUnlockOnboardingPopupTemplate
{
    /// <summary>
    /// The offsets -560 and 240 push the speaker and the column to opposite sides, which keeps the
    /// figure clear of the text.
    /// </summary>
    public static Node Build() =>
        Dimmed(
                Picture(Host.Speaker, 660, 605).Named("Onboarding_Speaker").Dock(Edge.Bottom, -560, 0),
                Column(
                        Stack(Sunburst(700), Emblem(MaterialIconKind.CardsPlaying, Palette.Teal, 260)),
                        Title("ZazoRiraUnlockOnboardingPopup.Title").OnDark(),
                        OnboardingSpeechBubbleTemplate.SpeechBubble(out _, "ZazoRiraUnlockOnboardingPopup.Speech", 840),
                        PrimaryButton(out var next, "ZazoRiraUnlockOnboardingPopup.Continue")
                            .Large()
                            .Named("ContinueButton")
                    )
                    .Gap(40)
                    .At(240, 0)
            )
            .Named("ZazoRiraUnlockOnboardingPopup")
            .With(new ZazoRiraUnlockOnboardingPopupPresenter { ContinueButton = next });
}
