/*
 * Builds the node trees of three shop popups and hands the parts that change at run time to their
 * presenters. Builder calls return those parts through out parameters, and With attaches a
 * presenter or view whose required members they fill. Nothing is kept between calls, so each call
 * gives a fresh tree.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Home;

namespace Orindel.Frontend.Shop.Popups;

internal static class RewardPopupTemplates
{
    /// <summary>
    /// The out variables are set while the arguments of Dimmed are evaluated, which comes before
    /// the presenter in With is created. The collect button serves twice: as the button that closes
    /// and, through its node, as the tap-to-close hint.
    /// </summary>
    public static Node PurchaseSuccess() =>
        Dimmed(
                Sunburst(1100),
                Confetti(),
                Ribbon(Title(out var header), Palette.Go),
                Panel(Palette.Paper, ItemList(out var items, 260, named: true)).Pad(28),
                VipProgress(out var vip),
                PrimaryButton(out var close, "Generic.Collect").Large().Named("Button_Collect")
            )
            .With(
                new PurchaseSuccessPopupPresenter
                {
                    HeaderText = header,
                    ItemListWidget = items,
                    VipRankProgressWidgetPassive = vip,
                    CloseButton = close,
                    TapToCloseInfo = close.Node,
                }
            );

    /// <summary>
    /// There is no close button here; collecting is the one control handed to the presenter. The
    /// caption goes along as a node so that the presenter can fade it while the purchase runs.
    /// </summary>
    public static Node WelcomeGift() =>
        Popup(
                1120,
                Title("WelcomeGiftPopup.Header"),
                Row(
                        Well(
                                Glow(460),
                                Picture(Host.Speaker, 440, 403)
                                    .Named("Onboarding_Speaker")
                                    .With(new GameNamePrefix())
                                    .Dock(Edge.Bottom),
                                Picture(Treasures.Gift, 170).Pulsing().Dock(Edge.BottomRight, -56, -24),
                                Sparkles()
                            )
                            .Size(460, 420),
                        Column(Body("WelcomeGiftPopup.Message"), ItemList(out var items, 240)).Gap(24).Flex()
                    )
                    .Gap(40)
                    .Wide(),
                PrimaryButton(out var collect, "Generic.Collect").Large().Named("Button_Collect"),
                Caption("WelcomeGiftPopup.Hint").As(out var hint)
            )
            .HeaderColor(Palette.Plum)
            .With(
                new WelcomeGiftPopupPresenter
                {
                    CollectButton = collect,
                    ItemListWidget = items,
                    TapToCloseHint = hint,
                }
            );

    public static Node RewardChance()
    {
        // ToList is needed because the rows are read several times: a lazy query would build new
        // rows on each pass, and the presenter would fill rows that are not on screen.
        var rows = Enumerable.Range(0, 10).Select(_ => ChanceRow()).ToList();
        // The first five rows form the left column and the last five the right. Items keeps the
        // same order, so sorted entries run down the left column first, with the sixth at the top
        // right.
        return Popup(
                1040,
                Title("RewardChancePopup.Header"),
                CloseButton(out var close),
                Body("RewardChancePopup.Message"),
                Row(Column(rows[..5]).Gap(8).Flex(), Column(rows[5..]).Gap(8).Flex()).AlignItems(Align.Start).Wide(),
                PrimaryButton(out var confirm, "Generic.Ok")
            )
            .With(
                new RewardChancePopupPresenter
                {
                    Items = [.. rows.Select(row => row.Require<RewardChancePopupItemView>())],
                    CloseButton = close,
                    ConfirmButton = confirm,
                }
            );
    }

    /// <summary>
    /// The view holds the very labels shown in the row, and RewardChance finds it again through
    /// Require.
    /// </summary>
    private static Node ChanceRow() =>
        ListRow(Strong(out var prize).Left().Flex(), Strong(out var chance))
            .MinHeight(80)
            .With(new RewardChancePopupItemView { PrizeText = prize, ChanceText = chance });

    /// <summary>
    /// The widget is created inside the argument, so RankProgress and the caller get the same
    /// instance.
    /// </summary>
    private static Node VipProgress(out VipRankProgressWidgetPassive widget) =>
        VipWords
            .RankProgress(widget = new())
            .On(Shapes.Plate(Palette.Slate))
            .OnDark()
            .Pad(new Insets(32, 16, 56, 16))
            .Width(776);
}
