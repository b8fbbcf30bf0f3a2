/*
 * Adds the current season's sticker album to an interstitial that shows one pack. The base class
 * builds the pack's tile, then the season's album id is looked up in the configured albums, and
 * the name found there picks both title and icon. Without a name, both keep what the template gave
 * them.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials.Styles;

/// <summary>Shows the running sticker album beside the top pack.</summary>
public sealed class CollectionsOfferInterstitialStyleContainer : SingleOfferInterstitialStyleContainer
{
    public required Label AlbumTitleText { get; init; }
    public required ItemIconImage AlbumIcon { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IConfigService Config { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override void Show(
        OfferInterstitial offerInterstitial,
        RunningOffer runningOffer,
        IOfferInterstitialPopupPresenter parentPresenter,
        string? triggerFromScreen
    )
    {
        // Comes first so that the pack and its close delay are in place even when the album is
        // missing and the method returns early.
        base.Show(offerInterstitial, runningOffer, parentPresenter, triggerFromScreen);
        var albumId = Stickers.GetCurrentSeasonProgress()?.AlbumId;
        // One pattern covers an album id that the config doesn't list and a listed album without a
        // name.
        if (
            Config.Values.StickerAlbums.Value.FirstOrDefault(known => known.AlbumId == albumId)?.AlbumName
            is not { } album
        )
            return;

        L10N.SetText(AlbumTitleText, LocaKeyHelper.GetStickerAlbumName(album, isShortAlbum: false));
        AlbumIcon.SetItem(IconHelper.GetStickerAlbumIcon(album));
    }
}
