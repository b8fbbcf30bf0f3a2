using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Controls;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Onboarding;

/// <summary>The onboarding pages: the event's tables, its currency, and joining a community event.</summary>
public static class EventOnboardingTemplates
{
    public static Node Tile() =>
        Page(
                Title("EventFeature.Onboarding.tile_title"),
                Sign(Kind.CardsPlaying, Palette.Go),
                Body("EventFeature.Onboarding.tile_text").Wrapping(),
                out var next
            )
            .With(new EventsUnlockTileOnboardingPopupPresenter { ContinueButton = next });

    /// <summary>
    /// The host speaks beside the tables, so that the currency's icons on the tiles stay in view through the shade.
    /// </summary>
    public static Node Currency() =>
        CurrencyStage(
                "EventFeature.Onboarding.currency_title",
                Kind.StarFourPoints,
                out var next,
                out var speaker,
                out var highlight
            )
            .With(
                new EventsUnlockCurrencyOnboardingPopupPresenter
                {
                    ContinueButton = next,
                    SpeakerText = speaker,
                    Highlight = highlight,
                }
            );

    /// <summary>
    /// The host beside the tables with a title and a speech bubble, and rings over the currency's icons on the tiles,
    /// which show through the shade.
    /// </summary>
    internal static Node CurrencyStage(
        string titleKey,
        Kind sign,
        out Art.Kit.Buttons.GenericButton next,
        out Label speaker,
        out DynamicTableIconHighlightWidget highlight
    ) =>
        Overlay(
                TableTileSpotlight.Of(HighlightSize, out highlight),
                Picture(Host.Speaker, 480).Dock(Edge.BottomLeft, 40, 0),
                Column(
                        Row(Emblem(sign, Palette.Gold, 96), Title(titleKey).Outlined()).Gap(20),
                        OnboardingSpeechBubbleTemplate.SpeechBubble(out speaker, 860)
                    )
                    .Gap(24)
                    .Dock(Edge.BottomLeft, 560, 170),
                PrimaryButton(out next, "Generic.Continue").Dock(Edge.BottomRight, 120, 176)
            )
            .FadesInAndOut();

    private const float HighlightSize = 96;

    public static Node Community() =>
        Page(
                Title("CommunityEvent.Generic.Title"),
                Sign(Kind.AccountGroup, Palette.Sky),
                Body(out var text).Wrapping(),
                out var next
            )
            .With(new CommunityEventOnboardingPopupPresenter { ContinueButton = next, Text = text });

    private static Node Page(Node title, Node picture, Node text, out Art.Kit.Buttons.GenericButton next) =>
        Popup(
            title,
            picture,
            text.MaxWidth(840).MinHeight(120),
            ButtonRow(PrimaryButton(out next, "Generic.Continue").Width(440))
        );
}
