/*
 * Offers the way to the short album selection: OK closes the popup and opens that screen, while
 * the close button and the back button just close it.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers.Popups.ShortAlbums;

/// <summary>The main album is done: leads to the short albums.</summary>
public sealed class CollectionsShortAlbumTeaserPopupPresenter : UiPresenter
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton OkButton { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        OkButton.Clicked += () =>
        {
            // Closed before the selection opens, so the teaser is not left over the new screen.
            Close();
            UiSystem.Open(UiCatalog.CollectionsShortAlbumSelectionScreen, UiCanvasList.Screens);
        };
    }

    public override bool BackButtonPressed()
    {
        Close();
        // True reports the back press as handled.
        return true;
    }
}
