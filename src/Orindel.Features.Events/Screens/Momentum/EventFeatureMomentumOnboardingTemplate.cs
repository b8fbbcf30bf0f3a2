using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Frontend.Ui.Kit.Controls;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Momentum;

public static class EventFeatureMomentumOnboardingTemplate
{
    public static Node Build()
    {
        Node[] pages =
        [
            Page(Sign(Kind.CardsPlaying, Palette.Amber), Body("EventFeature.Onboarding.tile_text").Wrapping()),
            Page(Sign(Kind.ChevronDoubleUp, Palette.Go), Body("MomentumEvent.InfoScreen.page2").Wrapping()),
            Page(Sign(Kind.LightningBolt, Palette.Gold), Body(out var speaker).Wrapping()),
        ];
        return Popup(
                Title("MomentumEvent.Title"),
                Stack(pages).MinHeight(360).Wide(),
                ButtonRow(PrimaryButton(out var next, "Generic.Continue").Width(440))
            )
            .Add(EventOnboardingTemplates.CurrencyHighlight(out var highlight))
            .With(
                new EventFeatureMomentumOnboardingPresenter
                {
                    Pages = pages,
                    ContinueButton = next,
                    SpeakerText = speaker,
                    CurrencyHighlight = highlight,
                }
            );
    }

    private static Node Page(Node picture, Node text) => Column(picture, text.MaxWidth(840)).Gap(24).Hidden();
}
