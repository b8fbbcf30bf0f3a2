/*
 * Runs the buttons at the bottom of the album screens. Clicks are wired once the presenter has
 * loaded and open other screens or call the sticker service, while the owning screen calls
 * SetState to say which buttons fit its situation. SetState hides every button before showing the
 * chosen ones, so no button carries over from an earlier state.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>The album screens' buttons: albums, packs, duplicates, more packs and the short album.</summary>
public sealed class CollectionsBottomBarPresenter : UiChildPresenter
{
    /// <summary>
    /// Joins the kind of screen with the state of the album, since the same album can call for
    /// different buttons on different screens.
    /// </summary>
    public enum State
    {
        NoActiveSeason,
        ChapterOverviewRunningAlbum,
        ChapterOverviewRunningAlbumComplete,
        ChapterOverviewOldAlbum,
        ChapterOverviewUseJokers,
        StickerOverviewRunningAlbum,
        StickerOverviewOldAlbum,
        StickerOverviewUseJokers,
    }

    public required GenericButton AlbumsButton { get; init; }
    public required GenericButton PacksButton { get; init; }
    public required GenericButton DuplicatesButton { get; init; }
    public required GenericButton GetPacksButton { get; init; }
    public required GenericButton StartShortAlbumButton { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    /// <summary>
    /// SetState hides exactly these, so a button missing here would stay visible in states that
    /// don't list it.
    /// </summary>
    private GenericButton[] All => [AlbumsButton, PacksButton, DuplicatesButton, GetPacksButton, StartShortAlbumButton];

    protected override void OnLoaded()
    {
        AlbumsButton.Clicked += () => UiSystem.Open(UiCatalog.CollectionsAlbumOverviewScreen, UiCanvasList.Screens);
        PacksButton.Clicked += () => Stickers.OpenPackOpeningScreen(null);
        DuplicatesButton.Clicked += () => UiSystem.Open(UiCatalog.CollectionsDuplicatesScreen, UiCanvasList.Screens);
        GetPacksButton.Clicked += () =>
            UiSystem.Open(UiCatalog.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData("CollectionsBottomBar"));
        // The click handler can't await, so the task is started and let go.
        StartShortAlbumButton.Clicked += () => StartShortAlbum().Forget();
    }

    public void SetState(State state)
    {
        foreach (var button in All)
            button.Node.Active = false;
        // Read only when SetState runs; an offer that starts or ends later changes the buttons at
        // the next call.
        var offer = Offers.GetRunningOfferPacksBySpot(OfferSpotNames.GetSticker).Count > 0;
        // The offer matters only for a running album, where it adds GetPacksButton. The completed
        // album swaps packs and duplicates for the short album, and the joker states leave out
        // AlbumsButton. A state not listed shows nothing.
        GenericButton[] shown = state switch
        {
            State.NoActiveSeason or State.ChapterOverviewOldAlbum or State.StickerOverviewOldAlbum => [AlbumsButton],
            State.ChapterOverviewRunningAlbum or State.StickerOverviewRunningAlbum => offer
                ? [AlbumsButton, PacksButton, DuplicatesButton, GetPacksButton]
                : [AlbumsButton, PacksButton, DuplicatesButton],
            State.ChapterOverviewRunningAlbumComplete => [AlbumsButton, StartShortAlbumButton],
            State.ChapterOverviewUseJokers or State.StickerOverviewUseJokers => [PacksButton, DuplicatesButton],
            _ => [],
        };
        foreach (var button in shown)
            button.Node.Active = true;
    }

    private async Task StartShortAlbum()
    {
        // Blocks further clicks while the completion check is awaited, so the flow can't be
        // started twice.
        StartShortAlbumButton.Interactable = false;
        // Must finish before the next call, so that the short album flow starts only after
        // completion has been dealt with.
        await Stickers.CheckForCompletion();
        Stickers.CheckShortAlbumStartFlow();
        StartShortAlbumButton.Interactable = true;
    }
}
