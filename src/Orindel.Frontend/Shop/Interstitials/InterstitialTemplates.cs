/*
 * Builds the node trees of the interstitial popups, one factory for each layout. A factory makes
 * its own content and passes it to Interstitial, directly or through SideBySide, which adds title,
 * close button and countdown and attaches an OfferInterstitialPopupPresenter. Each factory also
 * attaches a style container inside its content; the presenter finds it among its children on load
 * and asks it to show the offer. The out variables carry the controls from the builder calls to
 * the components that drive them.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Shop.Interstitials.Styles;
using Orindel.Frontend.Shop.Packages;
using static Orindel.Frontend.Shop.Packages.PackageWords;

namespace Orindel.Frontend.Shop.Interstitials;

internal static class InterstitialTemplates
{
    /// <summary>
    /// The tile row starts empty. The style container holds that same row as its OfferContainer and
    /// fills it when the presenter calls Show.
    /// </summary>
    public static Node SingleOffer() =>
        SideBySide(
            Palette.Plum,
            Picture(Treasures.Gift, 340),
            Tiles(out var tiles).With(new SingleOfferInterstitialStyleContainer { OfferContainer = tiles })
        );

    public static Node Anniversary()
    {
        // Made ahead of the tree because the tile and the style container must share this one
        // view: what the container puts into it then appears in the tile.
        var tile = new ShopPackageView();
        return SideBySide(
            Palette.Berry,
            Picture(Treasures.Crown, 340),
            Row(PackageTile(tile, Palette.Wine, OfferTileTemplates.ChipsOffer()))
                .With(new FixedSingleOfferInterstitialStyleContainer { ShopPackageView = tile })
        );
    }

    /// <summary>
    /// The pack picture set on the cover is what stays on show when the style container finds no
    /// album and returns early.
    /// </summary>
    public static Node Collections() =>
        SideBySide(
            Palette.Teal,
            Column(
                ItemIcon(out var cover, 320).Do(_ => cover.GetIconImage().Sprite = Treasures.Pack(Palette.Teal, 3)),
                Heading(out var album)
            ),
            Tiles(out var tiles)
                .With(
                    new CollectionsOfferInterstitialStyleContainer
                    {
                        OfferContainer = tiles,
                        AlbumIcon = cover,
                        AlbumTitleText = album,
                    }
                )
        );

    /// <summary>
    /// Arguments run from left to right, so Body has set the description label by the time the last
    /// argument reads it. The label must come after the content in the argument list.
    /// </summary>
    public static Node MultiOffer() =>
        Interstitial(1360, Palette.Plum, Column(Body(out var description), OfferRow()).Gap(28), description);

    public static Node MultiOfferWithHost() =>
        Interstitial(
            1560,
            Palette.Plum,
            Row(
                    Well(Body(out var description), Spacer(), Picture(Host.Speaker, 440))
                        .Pad(new Insets(32, 48, 32, 0))
                        .Height(TileHeight)
                        .Flex(),
                    OfferRow()
                )
                .Gap(32)
                .Wide(),
            description
        );

    /// <summary>
    /// Has no tiles. The style container gets the button instead and turns a click into OpenShop on
    /// the presenter.
    /// </summary>
    public static Node ShopLink() =>
        Interstitial(
            PopupWidth,
            Palette.Plum,
            Column(
                    Showcase(Picture(Chips.Pile(6), 400)).Height(380).Wide(),
                    Body(out var description),
                    GoldButton(out var shop, "NotEnoughCurrencyPopup.ToShop").WithIcon(MaterialIconKind.Cart)
                )
                .Gap(28)
                .Wide()
                .With(new ShopLinkOfferInterstitialStyleContainer { ToTheShopButton = shop }),
            description
        );

    /// <summary>The pitch at the left, and one tile at the right.</summary>
    private static Node SideBySide(Color color, Node picture, Node tile) =>
        Interstitial(
            1120,
            color,
            Row(
                    Column(Showcase(picture).Wide().Flex(), Body(out var description))
                        .Gap(28)
                        .Height(TileHeight)
                        .Flex(),
                    tile
                )
                .Gap(40)
                .Wide(),
            description
        );

    /// <summary>
    /// The sunburst is larger than the well can be, for example 900 against a height of 380 in
    /// ShopLink, so the well has to clip it.
    /// </summary>
    private static Node Showcase(Node picture) => Well(Sunburst(900), Glow(480), picture, Sparkles()).Clipped(24);

    /// <summary>
    /// Hands out the row itself, so tiles added later to the container are laid out with the row's
    /// gap.
    /// </summary>
    private static Node Tiles(out Node container) => Row().Gap(24).As(out container);

    /// <summary>
    /// The style container sits on the row that it fills. Clearing the row's children between
    /// offers therefore leaves the container itself in place.
    /// </summary>
    private static Node OfferRow() =>
        Tiles(out var tiles).With(new MultiOfferInterstitialStyleContainer { OfferContainer = tiles });

    // The countdown's dock and its widest text, "2 min 29 s", with a gap to the title.
    private const float CountdownRoom = 280;

    /// <summary>
    /// The description label must already be part of the content; here it is only passed on to the
    /// presenter. The plate around the countdown goes along too, so that the presenter can hide the
    /// whole pill for an interstitial without a close time. EnhancedTimerWidget stays null, and the
    /// presenter skips it.
    /// </summary>
    private static Node Interstitial(float width, Color color, Node content, Label description) =>
        Popup(
                width,
                Title(out var header),
                CloseButton(out var close),
                content,
                CountdownPill(out var timer).Dock(Edge.TopLeft, 32, 32).As(out var timerPlate)
            )
            .HeaderColor(color)
            // The title keeps to the middle, clear of the countdown at the left, and shrinks where a language runs long.
            .Do(popup => popup.FindDeep("Header")!.Pad(CountdownRoom, 0))
            .With(
                new OfferInterstitialPopupPresenter
                {
                    CloseButton = close,
                    HeaderText = header,
                    DescriptionText = description,
                    InterstitialTimerContainer = timerPlate,
                    InterstitialTimerWidget = timer,
                }
            );
}
