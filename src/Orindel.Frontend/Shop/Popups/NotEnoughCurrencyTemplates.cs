/*
 * Builds the two not-enough-currency popups: a plain one that only points to the shop, and one
 * that also sells a pack. Each collects its widgets through out variables and hands them to its
 * presenter at the end of the chain. Offer builds the tile for the second popup and returns its
 * package view, so that the presenter can fill it.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Ui.Kit.Timers;
using static Orindel.Frontend.Shop.Packages.PackageWords;

namespace Orindel.Frontend.Shop.Popups;

internal static class NotEnoughCurrencyTemplates
{
    /// <summary>
    /// The picture is fixed here and does not change with the missing item; only header and message
    /// do.
    /// </summary>
    public static Node Plain() =>
        Popup(
                Title(out var header),
                CloseButton(out var close),
                Well(Glow(340), Picture(Chips.Pile(1), 260)).Width(400),
                Body(out var message),
                GoldButton(out var shop, "NotEnoughCurrencyPopup.ToShop").WithIcon(MaterialIconKind.Cart)
            )
            .With(
                new NotEnoughCurrencyPopupPresenter
                {
                    HeaderText = header,
                    MessageText = message,
                    GoToShopButton = shop,
                    CloseButton = close,
                }
            );

    /// <summary>
    /// Offer runs while the popup's children are being built, so package is set by the time the
    /// presenter takes it. The shop button is a link here, yet fills the same GoToShopButton as the
    /// gold button in Plain.
    /// </summary>
    public static Node WithOffer() =>
        Popup(
                1080,
                Title(out var header),
                CloseButton(out var close),
                Body(out var message),
                Column(Offer(out var package)).Pad(new Insets(0, 16, 0, 0)).Wide(),
                LinkButton(out var shop, "NotEnoughCurrencyPopup.MoreInShop")
            )
            .With(
                new NotEnoughCurrencyWithOfferPopupPresenter
                {
                    HeaderText = header,
                    MessageText = message,
                    GoToShopButton = shop,
                    CloseButton = close,
                    ShopPackageView = package,
                }
            );

    /// <summary>
    /// Uses two views at two levels: the row carries the content view with picture, chips and VIP
    /// line, and the tile around it carries the package view with buttons, price, badge and timer.
    /// Both the picture and the price button are handed over as buy buttons. The timer's container
    /// is the pill around the countdown, so hiding it hides the plate along with the text. The out
    /// parameter is assigned inside the last call, in the same step that attaches the view.
    /// </summary>
    private static Node Offer(out NotEnoughCurrencyWithOfferPopupShopPackageView view) =>
        Tile(
                Palette.Plum,
                Row(
                        Pressable(out var picture, PackPicture(out var icon, 280)),
                        Column(
                                Title(out var chips),
                                Strong(out var vip),
                                Pill(Small().Tint(Palette.Gold).Countdown(out var timer)).As(out var timerPlate),
                                PriceButton(out var buy, out var price, out var loading)
                            )
                            .Gap(12)
                            .Width(400)
                    )
                    .Gap(64)
                    .With(
                        new SpecialOfferTileLayout1View
                        {
                            PackageIcon = icon,
                            ChipsValueText = chips,
                            VipPointsValueText = vip,
                        }
                    ),
                BadgeFlag(out var badge).As(out var flag)
            )
            .MinHeight(400)
            .Wide()
            .With(
                view = new()
                {
                    Button = buy,
                    ButtonFull = picture,
                    PriceLabelWidget = price,
                    LoadingIndicator = loading,
                    OfferTextContainer = flag,
                    OfferText = badge,
                    TimerContainer = timerPlate,
                    TimerText = timer,
                }
            );
}
