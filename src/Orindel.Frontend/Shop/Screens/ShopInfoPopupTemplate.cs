/*
 * Builds the shop's info popup from a header and three facts, each a picture beside a heading and
 * a text.
 */
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Shop.Screens;

internal static class ShopInfoPopupTemplate
{
    public static Node Build()
    {
        // Created ahead of the popup because the header, an earlier argument than the close node,
        // already needs its button.
        var close = CloseButton(out var button);
        return Popup(
                1200,
                Title("ShopInfoPopup.Header").AsInfoHeader(button, out var header),
                close,
                Fact(Chips.Pile(4), "ShopInfoPopup.Chips"),
                Fact(Wheel.Whole, "ShopInfoPopup.Free"),
                Fact(Badges.VipRank(3), "ShopInfoPopup.Bonus")
            )
            .With(new ShopInfoPopupPresenter { InfoHeaderBarPresenter = header });
    }

    /// <summary>
    /// One key yields two texts: "ShopInfoPopup.Chips" gives "ShopInfoPopup.Chips.Title" and
    /// "ShopInfoPopup.Chips.Text".
    /// </summary>
    private static Node Fact(Sprite picture, string key) =>
        ListRow(
                Picture(picture, 170, 150),
                Column(Heading(key + ".Title").Left().Wide(), Body(key + ".Text").Left().Wide()).Gap(0).Flex()
            )
            .Pad(24, 20);
}
