/*
 * Lays out the grand prize popup and attaches its presenter. The out variables for the list and
 * both buttons are filled while Popup's arguments are evaluated, so With must follow: by then the
 * presenter can be given the finished widgets.
 */
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Tandem.Main;

public static class EventFeatureTandemGrandPrizePopupTemplate
{
    public static Node Build() =>
        Popup(
                Title("TandemEvent.MainScreen.GrandPrize"),
                CloseButton(out var close),
                Stack(Sunburst(420), Glow(300), Emblem(Kind.Trophy, Palette.Gold, 180)).Height(220),
                Body("TandemEvent.GrandPrize.Description").Wrapping().MaxWidth(840),
                Panel(Palette.Sand, ItemList(out var list, 180)).Pad(24),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Ok").Width(360))
            )
            .With(
                new EventFeatureTandemGrandPrizePopupPresenter
                {
                    ItemListWidget = list,
                    ConfirmButton = confirm,
                    CloseButton = close,
                }
            );
}
