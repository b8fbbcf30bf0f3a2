/*
 * Builds the node trees of the shop's tiles and attaches the views that fill them later. Each
 * method makes its widgets first, catches them in out variables, and hands them to a view in a
 * later call of the same chain. The order matters, because a view can be given only widgets that
 * are already built. A tile has two layers: a content view shows what the pack holds, and a
 * package view deals with price, button and marks.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Shop;
using static Orindel.Frontend.Shop.Packages.PackageWords;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>
/// SingleChips takes its height from (TileHeight - TileGap) / 2, so that two such tiles with one
/// gap between them fill the height of a full tile. Were the height 620 and the gap 20, each would
/// be 300, and 300 + 20 + 300 gives 620 again.
/// </summary>
public static class ShopTileTemplates
{
    /// <summary>Half as high as an offer.</summary>
    public static Node SingleChips() =>
        Tile(
                Palette.Sky.Darker(0.12f),
                Column(
                        new Node(
                            "Picture",
                            Glow(190, Color.White.WithAlpha(0.4f)),
                            ItemIcon(out var icon, 144).At(0, -4)
                        ).Flex(),
                        Heading(out var chips).Wide(),
                        Small(out var vip)
                    )
                    .Gap(0)
                    .Fill()
                    .With(
                        new SingleChipsShopContentView
                        {
                            PackageIcon = icon,
                            ChipsValueText = chips,
                            VipPointsValueText = vip,
                        }
                    ),
                PriceButton(out var button, out var price, out var loading).Compact().Height(72).Wide(),
                BonusSeal(out var bonus, 116).Dock(Edge.TopRight, -22, 20).As(out var seal),
                BadgeFlag(out var badge).As(out var flag)
            )
            .Named(ShopTileNames.SingleChips)
            .Gap(4)
            .Pad(20, 14)
            .Size(308, (TileHeight - ShopCategoryView.TileGap) / 2)
            .With(
                new ShopPackageView
                {
                    Button = button,
                    PriceLabelWidget = price,
                    LoadingIndicator = loading,
                    OfferTextContainer = flag,
                    OfferText = badge,
                    DiscountTextContainer = seal,
                    DiscountText = bonus,
                }
            );

    /// <summary>
    /// Chains two components on one column: the ShopItemContainer comes back through an out
    /// variable and goes into the content view, which calls it to fill icon and amount. The package
    /// view is passed to PackageTile with none of its widgets set here.
    /// </summary>
    public static Node SingleItem() =>
        PackageTile(
                new ShopPackageView(),
                Palette.Steel,
                Column(
                        Heading(out var name).Wide(),
                        Spacer(),
                        PackPicture(out var icon, 200),
                        Spacer(),
                        Title(out var amount).Wide(),
                        Strong(out var vip)
                    )
                    .Gap(0)
                    .With(new ShopItemContainer { Icon = icon, AmountText = amount }, out var item)
                    .With(
                        new SingleItemShopContentView
                        {
                            ShopItemContainer = item,
                            PackName = name,
                            VipPointsValueText = vip,
                        }
                    )
            )
            .Named(ShopTileNames.SingleItem)
            .Width(368);

    /// <summary>
    /// Its package view overrides the buy click, so this tile opens a popup instead of buying.
    /// </summary>
    public static Node TripleOffer() =>
        PackageTile(new TripleOfferShopPackageView(), Palette.Wine, OfferTileTemplates.ItemsOffer())
            .Named(ShopTileNames.TripleOffer);

    /// <summary>
    /// The currency icon is built first because the package view needs its widget when it is
    /// constructed. The icon's node joins the tile only afterwards, docked to the top left corner.
    /// </summary>
    public static Node EventOffer()
    {
        var currency = ItemIcon(out var icon, 96)
            .Do(node => node.Require<Image>().Sprite = Treasures.Star)
            .Dock(Edge.TopLeft, 12, 96)
            .With(new ItemWidget { ItemIconImage = icon }, out var widget);
        return PackageTile(
                new DefaultEventShopPackageView { EventCurrencyWidgets = [widget] },
                Palette.Felt,
                OfferTileTemplates.ChipsOffer()
            )
            .Add(currency)
            .Named(ShopTileNames.EventOffer);
    }

    /// <summary>
    /// Puts its tile together by hand, without PackageTile. ShopPackageElementPrefab is a factory,
    /// not a node: each call builds a new 96-sized item view, so one tile can list several items in
    /// the column.
    /// </summary>
    public static Node Generic() =>
        Tile(
                Palette.Steel,
                Small(out var name).Wide(),
                Column().Flex().As(out var items),
                PriceButton(out var button, out var price, out var loading).Wide()
            )
            .Size(TileWidth, TileHeight)
            .With(
                new GenericShopPackageView
                {
                    ShopPackageElementPrefab = () => ItemView(out _, 96),
                    PackageNameText = name,
                    ListContainer = items,
                    Button = button,
                    PriceLabelWidget = price,
                    LoadingIndicator = loading,
                }
            );
}
