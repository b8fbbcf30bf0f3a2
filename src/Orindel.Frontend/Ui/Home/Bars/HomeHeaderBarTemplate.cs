/*
 * Lays out the lobby's header: the avatar, level and XP, running modifiers and feature slot come
 * first, then the chips, and after the spacer the offer, the shop and the menu. The parts that
 * change are captured on the way and passed to one HomeHeaderBarPresenter. The modifiers, the VIP
 * rank, the offer and the shop button come from other templates and are not handed to it.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Buttons;
using Orindel.Frontend.Shop.OfferWidgets;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Match.TableModifiers;

namespace Orindel.Frontend.Ui.Home.Bars;

internal static class HomeHeaderBarTemplate
{
    /// <summary>
    /// The whole header is one expression: the arguments of Bar are evaluated first, which assigns
    /// the out variables that the presenter's initializer then reads. The community slot starts
    /// hidden, and the presenter shows it if a feature adds a widget.
    /// </summary>
    public static Node Build() =>
        Bar(
                Pressable(out var avatar, MyAvatar(112), AlertBadge(out var badge).Offset(-8, -14))
                    .Named("Button_Profile"),
                Column(
                        Row(Strong(out var level).Left().Flex(), VipWords.RankButton(56)).Wide(),
                        SliderMeter(out var xp, Palette.Sky, 28)
                    )
                    .Gap(4)
                    .Width(200),
                TableModsTemplates.RunningList(),
                Row().Gap(16).Named("CommunitySlot").Hidden().As(out var community),
                // The running table modifiers and the community button push the chips along, never under them.
                CurrencyBox(out var chips).Named("SoftCurrency").Centred(),
                Spacer(),
                OfferWidgetTemplates.TripleOfferButton(),
                ShopButtonTemplates.ShopButton(),
                IconButton(out var menu, MaterialIconKind.Menu).Named("Button_Menu")
            )
            .Named("Header")
            // Closer than other bars: the features' widgets may share the header with the chips and the offers.
            .Gap(10)
            .With(
                new HomeHeaderBarPresenter
                {
                    HamburgerButton = menu,
                    AvatarButton = avatar,
                    SoftCurrencyInventoryItemWidget = chips,
                    PlayerProfileNotificationBadge = badge,
                    LevelText = level,
                    XpSliderProgressBarWidget = xp,
                    CommunitySlot = community,
                }
            );
}
