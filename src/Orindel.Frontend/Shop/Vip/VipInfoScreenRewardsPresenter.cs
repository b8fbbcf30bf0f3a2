/*
 * Shows the table of rewards by VIP rank, and fills it each time the page is shown, so it follows
 * the current scaling group.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Shop.Vip;

public sealed class VipInfoScreenRewardsPresenter : Component
{
    private const int RanksPerPage = 3;

    public required EconomyScalingWidget EconomyScalingWidget { get; init; }

    [Inject]
    private IVipRankService Vip { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public void Show(bool visible)
    {
        Node.Active = visible;
        // The table counts tiers from 0 but ranks start at 1, so tier 0 takes the name and icon of
        // rank 1.
        if (visible)
            EconomyScalingWidget.Init(
                Vip.GetEcoScalingGroupId(),
                RanksPerPage,
                tier => LocaKeyHelper.GetVipRankNameKey(tier + 1),
                tier => IconHelper.GetVipRankIcon(tier + 1)
            );
        Tracker.EnterScreen("VipInfoScreenRewards");
    }
}
