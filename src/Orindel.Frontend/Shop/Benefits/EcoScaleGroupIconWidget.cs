/*
 * Looks up the player's current tier in a scaling group and shows the icon that belongs to it.
 * Groups other than VIP and league leave the icon as it was.
 */
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Benefits;

/// <summary>The emblem of the player's tier in a scaling group.</summary>
public sealed class EcoScaleGroupIconWidget : Component
{
    public required ItemIconImage ItemIconImage { get; init; }

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    public void Init(string ecoScalingGroupId)
    {
        var tier = Scaling.GetCurrentTierForEcoScalingGroup(ecoScalingGroupId);
        // Tiers count from 0 but VIP ranks from 1, so tier 0 takes the icon of rank 1. The league
        // icon takes the tier index unchanged.
        if (ecoScalingGroupId == EcoScalingIds.VipScalingGroupId)
            ItemIconImage.SetItem(IconHelper.GetVipRankIcon(tier + 1));
        else if (ecoScalingGroupId == EcoScalingIds.LeagueScalingGroupId)
            ItemIconImage.SetItem(IconHelper.GetDivisionIcon("Permanent", tier));
    }
}
