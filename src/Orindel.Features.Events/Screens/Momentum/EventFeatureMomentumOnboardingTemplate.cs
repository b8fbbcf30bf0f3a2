/*
 * Builds the three pages that EventFeatureMomentumOnboardingPresenter steps through, all stacked
 * in one overlay and hidden at first. The presenter shows them by index, so their order in the
 * array is the order of the onboarding.
 */
using Orindel.Features.Events.Screens.Onboarding;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Momentum;

/// <summary>
/// Two popups on the event's tables and its multipliers, then the host beside the tables, whose currency icons show
/// through the shade.
/// </summary>
public static class EventFeatureMomentumOnboardingTemplate
{
    public static Node Build()
    {
        // The third page must stay the currency stage: the presenter writes the speaker's line and
        // starts the highlight when it reaches index 2.
        Node[] pages =
        [
            Page(Sign(Kind.CardsPlaying, Palette.Amber), Body("EventFeature.Onboarding.tile_text").Wrapping()),
            Page(Sign(Kind.ChevronDoubleUp, Palette.Go), Body("MomentumEvent.InfoScreen.page2").Wrapping()),
            EventOnboardingTemplates
                .CurrencyStage("MomentumEvent.Title", Kind.LightningBolt, out _, out var speaker, out var highlight)
                .Hidden(),
        ];
        return Overlay(pages)
            .With(
                new EventFeatureMomentumOnboardingPresenter
                {
                    Pages = pages,
                    SpeakerText = speaker,
                    CurrencyHighlight = highlight,
                }
            );
    }

    /// <summary>
    /// The button is discarded here because the presenter looks it up itself with GetInChildren
    /// when the page is shown. A GenericButton placed ahead of it could be picked up instead.
    /// </summary>
    private static Node Page(Node picture, Node text) =>
        Popup(
                Title("MomentumEvent.Title"),
                Column(picture, text.MaxWidth(840)).Gap(24).MinHeight(360).Wide(),
                ButtonRow(PrimaryButton(out _, "Generic.Continue").Width(440))
            )
            .Hidden();
}
