/*
 * Lays out the sticker zoom popup, with the name as its title and an empty holder, stacked with a
 * sunburst, that the presenter fills with a card built at scale 2.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Stickers.Screens.StickerZoom;

internal static class StickerZoomTemplate
{
    public static Node Build()
    {
        var title = Title(out var name);
        var popup = Popup(
                720,
                title,
                CloseButton(out var close),
                Stack(Sunburst(640, Palette.Gold.WithAlpha(0.35f)), Stack().Named("Sticker").As(out var holder))
                    .Height(600)
            )
            .ClosesOnBackdrop();
        // Has to follow the popup expression, since close is assigned only while the popup's
        // arguments are evaluated.
        title.AsInfoHeader(close, out var header);
        return popup.With(
            new CollectionsStickerZoomScreenPresenter
            {
                InfoHeaderBarPresenter = header,
                StickerTilePrefabs = StickerCardWords.StickerCards(scale: 2),
                ListContainer = holder,
                StickerNameText = name,
            }
        );
    }
}
