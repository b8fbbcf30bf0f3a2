/*
 * Builds two shop tiles for offers, one around a large picture with chips and one around item
 * boxes. Each tile method wraps its content method in PackageTile, and the content can be used
 * alone as well. The out variables hand the labels and boxes just built to the layout view, which
 * is attached last.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Shared.Shop;
using static Orindel.Frontend.Shop.Packages.PackageWords;

namespace Orindel.Frontend.Shop.Packages;

public static class OfferTileTemplates
{
    public static Node SingleOffer() =>
        PackageTile(new ShopPackageView(), Palette.Plum, ChipsOffer()).Named(ShopTileNames.SingleOffer);

    public static Node MultiItemOffer() =>
        PackageTile(new ShopPackageView(), Palette.Teal, ItemsOffer()).Named(ShopTileNames.MultiItemOffer);

    public static Node ChipsOffer() =>
        Column(
                Heading(out var title).MaxWidth(352),
                Spacer(),
                PackPicture(out var icon, 232),
                Spacer(),
                Title(out var chips).MaxWidth(352),
                Strong(out var vip)
            )
            .Gap(0)
            .With(
                new SpecialOfferTileLayout1View
                {
                    OfferTitle = title,
                    PackageIcon = icon,
                    ChipsValueText = chips,
                    VipPointsValueText = vip,
                }
            );

    /// <summary>
    /// Two boxes abreast take 2 * 168 + 12 = 348, which stays inside the 400 of TileWidth; the
    /// third goes to a second row.
    /// </summary>
    public static Node ItemsOffer() =>
        Column(
                Heading(out var title).MaxWidth(352),
                new Node("Gift", Picture(Treasures.Gift).Fill()).Width(160).Flex(),
                ItemBoxes(out var boxes, 168),
                Strong(out var vip)
            )
            .Gap(8)
            .With(
                new SpecialOfferTileLayout2View
                {
                    OfferTitle = title,
                    ShopItemBoxWidgets = boxes,
                    VipPointsValueText = vip,
                }
            );
}
