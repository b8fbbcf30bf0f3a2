using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Art.Scenery;
using Orindel.Frontend.Config.Onboarding;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public static class TableUnlockOnboardingPopupTemplate
{
    public static Node Build() => Build(TableTheme.Of(1).Scene);

    /// <param name="handsIn">
    /// The cards that this game's lobby shows on its tables, in the player's deck front; lettered as the player reads.
    /// </param>
    public static Node Build(Func<string?, TableHands> handsIn) => Build(TableTheme.Of(1).Scene, handsIn);

    /// <param name="scene">The first table in play, as this game shows it.</param>
    public static Node Build(Sprite scene) => Build(scene, handsIn: null);

    private static Node Build(Sprite scene, Func<string?, TableHands>? handsIn) =>
        Dimmed(
                Picture(Host.Speaker, 660, 605)
                    .Named("Onboarding_Speaker")
                    .With(new GameNamePrefix())
                    .Dock(Edge.Bottom, -560, 0),
                Column(
                        Stack(Sunburst(900), Picture(scene, 520, 390).As(out Image picture)),
                        OnboardingSpeechBubbleTemplate.SpeechBubble(out _, "TableUnlockOnboarding.Speech", 840),
                        PrimaryButton(out var play, "TableUnlockOnboarding.Play").Large()
                    )
                    .Gap(48)
                    .At(240, 0)
            )
            .With(
                new TableUnlockOnboardingPopupPresenter
                {
                    ContinueButton = play,
                    Scene = picture,
                    HandsIn = handsIn,
                }
            );
}
