using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Buttons;
using Orindel.Frontend.Shop.OfferWidgets;
using Orindel.Frontend.Ui.Match.TableModifiers;

namespace Orindel.Frontend.Ui.Home.Bars;

internal static class HomeHeaderBarTemplate
{
    public static Node Build() =>
        Bar(
                Pressable(out var avatar, MyAvatar(112), AlertBadge(out var badge).Offset(-8, -14))
                    .Named("Button_Profile"),
                Column(Strong(out var level).Left().Wide(), SliderMeter(out var xp, Palette.Sky, 28)).Gap(4).Width(260),
                CurrencyBox(out var chips).Named("SoftCurrency").At(0, 0),
                Spacer(),
                TableModsTemplates.RunningList(),
                OfferWidgetTemplates.TripleOfferButton(),
                ShopButtonTemplates.ShopButton(),
                IconButton(out var menu, MaterialIconKind.Menu).Named("Button_Menu")
            )
            .Named("Header")
            .With(
                new HomeHeaderBarPresenter
                {
                    HamburgerButton = menu,
                    AvatarButton = avatar,
                    SoftCurrencyInventoryItemWidget = chips,
                    PlayerProfileNotificationBadge = badge,
                    LevelText = level,
                    XpSliderProgressBarWidget = xp,
                }
            );
}
