using Orindel.Art.Cards;
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Ui.Home.TablePopups;

namespace Orindel.Games.MauMau.Table.Popups;

/// <summary>Before the first round of the tutorial the host offers the rules; closing them starts the round.</summary>
internal static class RulesOnboardingPopupTemplate
{
    // No court card, whose letter differs by language; the ace's reads alike in all.
    private static readonly string[] Hand = ["10C", "7H", "8S", "AD"];

    public static Node Build() =>
        Dimmed(
                Picture(Host.Speaker, 660, 605).Named("Onboarding_Speaker").Dock(Edge.Bottom, -560, 0),
                Column(
                        Stack(
                                Sunburst(700),
                                Stack(
                                    Hand.Select(
                                        (card, i) =>
                                            Picture(CardArt.Face(card, default), 160, 224)
                                                .At((i - 1.5f) * 84, 8 - (i - 1.5f) * (i - 1.5f) * 8)
                                                .Rotated((i - 1.5f) * -9)
                                    )
                                )
                            )
                            .Size(700, 360),
                        OnboardingSpeechBubbleTemplate.SpeechBubble(out _, "MauMauRulesOnboarding.Speech", 840),
                        PrimaryButton(out var show, "MauMauRulesOnboarding.ShowRules").Large()
                    )
                    .Gap(40)
                    .At(240, 0)
            )
            .With(new TableUnlockOnboardingPopupPresenter { ContinueButton = show });
}
