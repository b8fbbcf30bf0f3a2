/*
 * Builds the cross-promotion popup with an empty row, and the tile that the presenter repeats in
 * it. The popup can be closed by its button or by a click on the backdrop.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Account.CrossPromotion;

internal static class CrossPromotionPopupTemplate
{
    public static Node Build() =>
        Popup(
                1160,
                Title("CrossPromoPopup.Header"),
                CloseButton(out var close),
                Body("CrossPromoPopup.Copy"),
                Row().Gap(32).As(out var games)
            )
            .ClosesOnBackdrop()
            .With(
                new CrossPromotionPopupPresenter
                {
                    CloseButton = close,
                    GamesListContainer = games,
                    TileTemplate = Game,
                }
            );

    /// <summary>
    /// Passed to the presenter uncalled; each call makes a new tile with its own view. The pictures
    /// and the button start without content, which SetTileData supplies.
    /// </summary>
    private static Node Game() =>
        Tile(
                Palette.Felt,
                Picture(out var logo, 400, 110),
                Picture(out var visual, 400, 300),
                PrimaryButton(out var open).Width(440)
            )
            .Pad(32)
            .With(
                new CrossPromotionGameTileView
                {
                    GameLogoImage = logo,
                    GameVisualImage = visual,
                    OpenLinkButton = open,
                }
            );
}
