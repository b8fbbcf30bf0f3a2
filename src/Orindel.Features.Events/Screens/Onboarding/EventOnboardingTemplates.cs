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

    public static Node Currency() =>
        Page(
                Title("EventFeature.Onboarding.currency_title"),
                Sign(Kind.StarFourPoints, Palette.Gold),
                Body(out var speaker).Wrapping(),
                out var next
            )
            .With(new EventsUnlockCurrencyOnboardingPopupPresenter { ContinueButton = next, SpeakerText = speaker });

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
