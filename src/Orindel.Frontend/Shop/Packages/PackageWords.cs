using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>The pieces that tiles are made of.</summary>
public static class PackageWords
{
    public const float TileWidth = 400;
    public const float TileHeight = 660;

    /// <summary>The standard tile around a content view, wired to the given view.</summary>
    public static Node PackageTile(ShopPackageView view, Color color, Node content)
    {
        var tile = Tile(
            color,
            content.Wide().Flex(),
            Small(out var stock),
            Pill(Small().Tint(Palette.Gold).Countdown(out var timer)).As(out var timerPlate),
            PriceButton(out var button, out var price, out var loading).Wide(),
            BonusSeal(out var discount).Dock(Edge.TopRight, -8, 88).As(out var seal),
            BadgeFlag(out var badge).As(out var flag)
        );
        (view.Button, view.PriceLabelWidget, view.LoadingIndicator) = (button, price, loading);
        (view.OfferTextContainer, view.OfferText) = (flag, badge);
        (view.DiscountTextContainer, view.DiscountText) = (seal, discount);
        (view.InStockContainer, view.InStockText) = (stock.Node, stock);
        (view.TimerContainer, view.TimerText) = (timerPlate, timer);
        return tile.Gap(12).Size(TileWidth, TileHeight).With(view);
    }

    /// <summary>Spins until its price label has been given a price.</summary>
    public static Node PriceButton(out GenericButton button, out PriceLabelWidget price, out Node loading)
    {
        var node = ColorButton(out button, Palette.Go, PriceLabel(out price)).Named("Button_Buy");
        loading = price.LoadingIndicator!;
        loading.Active = true;
        return node;
    }

    /// <summary>Docks across the top edge of its tile.</summary>
    public static Node BadgeFlag(out Label text) => Pill(Palette.Berry, Small(out text)).Dock(Edge.Top, 0, -28);

    /// <summary>A pack's picture in front of rays. It takes the room that is left.</summary>
    public static Node PackPicture(out ItemIconImage icon, float size) =>
        new Node(
            "Picture",
            Sunburst(size * 1.4f, Color.White.WithAlpha(0.3f)),
            Glow(size * 1.2f),
            ItemIcon(out icon, size).At(0, 0)
        ).Size(size, size * 0.75f);

    /// <summary>Room for three items, two abreast.</summary>
    public static Node ItemBoxes(out ItemBoxWidget[] boxes, float size)
    {
        Node[] nodes = [ItemBox(out var first, size), ItemBox(out var second, size), ItemBox(out var third, size)];
        boxes = [first, second, third];
        return Grid(2, nodes).Gap(12);
    }

    public static Node BonusSeal(out Label text, float size = 136) =>
        Stack(Picture(Badges.Rosette(Palette.Berry), size), Small(out text).Outlined().MaxWidth(104))
            .OnDark()
            .Rotated(-10);
}
