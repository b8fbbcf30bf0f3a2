/*
 * Builds the node tree of the VIP info popup and hands its parts to the presenters. Both pages are
 * built at once, as neighbours in the popup, and VipInfoScreenPresenter later shows one and hides
 * the other. The parts come out through out variables while the tree is built, so the presenter
 * that needs them is attached last.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Shop.Vip;

internal static class VipInfoScreenTemplate
{
    public static Node Build()
    {
        // Built ahead of the popup because the title's header needs the close button, although the
        // corner is placed after it.
        var corner = CloseButton(out var close);
        return Popup(
                1360,
                920,
                Title().AsInfoHeader(close, out var header),
                corner,
                Row(
                        TabStrip(out var tabs, Tab(out var rewardsTab), Tab(out var howTab)),
                        VipWords.RankProgress(new VipRankProgressWidget()).Flex()
                    )
                    .Gap(120)
                    .Wide(),
                BenefitTemplates
                    .TierTable(out var table)
                    .Fill()
                    .With(new VipInfoScreenRewardsPresenter { EconomyScalingWidget = table }, out var rewards),
                Row(
                        Step(Badges.VipPoint, "VipInfoScreen.Collect"),
                        Step(Badges.VipRank(4), "VipInfoScreen.Rise"),
                        Step(Chips.Pile(6), "VipInfoScreen.Enjoy")
                    )
                    .Gap(24)
                    .Fill()
                    .With(new VipInfoScreenHowItWorksPresenter(), out var howItWorks)
            )
            .HeaderColor(Palette.Plum)
            .With(
                new VipInfoScreenPresenter
                {
                    InfoHeaderBarPresenter = header,
                    PageTabBar = tabs,
                    PageOneButton = rewardsTab,
                    PageTwoButton = howTab,
                    HowItWorksPresenter = howItWorks,
                    RewardsPresenter = rewards,
                }
            );
    }

    /// <summary>
    /// The key is a prefix: "VipInfoScreen.Collect" yields "VipInfoScreen.Collect.Title" and
    /// "VipInfoScreen.Collect.Text". Three steps of 404 with two gaps of 24 take 1260 of the
    /// popup's 1360, so a wider step or a fourth one needs new sizes.
    /// </summary>
    private static Node Step(Sprite picture, string key) =>
        Well(
                Stack(Glow(340), Picture(picture, 240, 220)),
                Heading(key + ".Title").Wide(),
                Body(key + ".Text").Top().Wide().Height(180)
            )
            .Width(404)
            .Tall();
}
