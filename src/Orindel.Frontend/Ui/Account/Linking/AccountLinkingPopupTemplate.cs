/*
 * Builds the popup that sets two player accounts side by side, each as one large pressable card.
 * Account is called once per card and hands back the tile component through an out parameter, and
 * Build passes both tiles and the close button to the presenter. The labels stay empty here, as
 * the tiles fill them when the presenter receives its data.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Account.Linking;

internal static class AccountLinkingPopupTemplate
{
    /// <summary>
    /// Two cards of 540 and the gap of 48 take 1128 of the popup's 1280, so wider cards need a
    /// wider popup.
    /// </summary>
    public static Node Build() =>
        Popup(
                1280,
                Title("AccountLinkingPopup.Header"),
                CloseButton(out var close),
                Body("AccountLinkingPopup.Copy"),
                Row(Account(out var current, "Current", Palette.Felt), Account(out var other, "Other", Palette.Plum))
                    .Gap(48)
            )
            .With(
                new AccountLinkingPopupPresenter
                {
                    CloseButton = close,
                    CurrentAccountTile = current,
                    OtherAccountTile = other,
                }
            );

    /// <summary>
    /// The word in which becomes part of two text keys and the node name: "Other" gives
    /// AccountLinkingPopup.Other, AccountLinkingPopup.ChooseOther and Button_OtherAccount. Another
    /// word needs texts under both keys.
    /// </summary>
    private static Node Account(out AccountLinkingPopupTile tile, string which, Color color) =>
        Pressable(
                out var button,
                Tile(
                        color,
                        Small($"AccountLinkingPopup.{which}"),
                        Row(
                                ItemIcon(out var league, 88),
                                Avatar(out var avatar, out _, 200, level: true, region: true),
                                ItemIcon(out var vip, 88)
                            )
                            .Gap(28),
                        Heading(out var name).Typed().Wide(),
                        Row(Small("AccountLinkingPopup.Since"), Small(out var joined)).Gap(8),
                        Pill(Picture(Chips.Gold, 48), Strong(out var chips)).MinWidth(240),
                        Heading($"AccountLinkingPopup.Choose{which}").Tint(Palette.Gold)
                    )
                    .Pad(32, 28)
                    .Width(540)
            )
            .Named($"Button_{which}Account")
            .With(
                new AccountLinkingPopupTile
                {
                    CurrentAccountButton = button,
                    CurrentAccountAvatar = avatar,
                    CurrentAccountPlayerNameText = name,
                    CurrentAccountJoinedDateText = joined,
                    CurrentAccountChipsBalanceText = chips,
                    LeagueFeatureIcon = league,
                    VipFeatureIcon = vip,
                },
                out tile
            );
}
