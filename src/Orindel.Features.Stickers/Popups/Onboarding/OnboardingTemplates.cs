/*
 * Lays out the two onboarding popups for sticker albums and attaches their presenters. UnlockPopup
 * composes its own overlay of dimmed background, pointer, speaker and speech bubble, while
 * TableTilePopup reuses the shared table tile spotlight and merely adds its presenter.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Features.Stickers.Popups.Onboarding;

internal static class OnboardingTemplates
{
    public static Node UnlockPopup()
    {
        // A pulsing ring with a hand 130 units off its centre. The position (0, 0) is a starting
        // value: the presenter moves the whole stack to the album button or hides it, so ring and
        // hand must stay in one node.
        var pointer = Stack(
                Shape(Shapes.Ring(8), Palette.Gold).Size(170).Pulsing(),
                Icon(MaterialIconKind.HandPointingDown, 96).Tint(Palette.Gold).At(0, 130).Pulsing(0.12f)
            )
            .Size(170)
            .At(0, 0);
        return Overlay(
                new Node("Dim").With(new Image { Color = Palette.Dim }).Fill(),
                pointer,
                Picture(Host.Speaker, 480).Dock(Edge.BottomLeft, 40, 0),
                Column(
                        Row(
                                Emblem(MaterialIconKind.BookOpenPageVariant, Palette.Plum, 96),
                                Title("Collections.Onboarding.Unlock.Title").Outlined()
                            )
                            .Gap(20),
                        OnboardingSpeechBubbleTemplate.SpeechBubble(out _, "Collections.Onboarding.Unlock.Text", 860)
                    )
                    .Gap(24)
                    .Dock(Edge.BottomLeft, 560, 170),
                PrimaryButton(out var next, "Generic.Continue").Dock(Edge.BottomRight, 120, 176)
            )
            .FadesInAndOut()
            .With(new CollectionsUnlockOnboardingPopupPresenter { ContinueButton = next, ButtonPointer = pointer });
    }

    /// <summary>
    /// The spotlight hands out its continue button, which the presenter needs for closing; its
    /// second result is not used here.
    /// </summary>
    public static Node TableTilePopup() =>
        TableTileSpotlight
            .Popup("Collections.Onboarding.TableTiles", 860, 96, out var next, out _)
            .With(new CollectionsTableTileOnboardingPopup { ContinueButton = next });
}
