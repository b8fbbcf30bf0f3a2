/*
 * Answers what a pack is worth to this player by combining config, the player's tiers and the
 * groups exempt from scaling. The calculation lies in PackScaling; this service gathers its inputs
 * and forwards the calls. GetScaledPackDefinition adds one step of its own: it drops VIP points
 * while the VIP system is off.
 */
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Scaling;

public sealed class EcoScalingService(
    IConfigService config,
    IPlayerProfileService profile,
    IVipRankService vipRanks,
    ILevelScaleService levelScale
) : IEcoScalingService
{
    /// <summary>
    /// Built anew on each access, so changed config values, tiers or ignored groups count from the
    /// next call without any cache to clear.
    /// </summary>
    private PackScaling Current =>
        new(config.Values, profile.MyPrivateProfile.EcoScalingTiers, GetIgnoreScalingGroups());

    public int GetCurrentTierForEcoScalingGroup(string ecoScalingGroupId) =>
        Current.GetCurrentTierForEcoScalingGroup(ecoScalingGroupId);

    public EcoScalingGroup? GetEcoScalingGroup(string ecoScalingGroupId) =>
        Current.GetEcoScalingGroup(ecoScalingGroupId);

    public EcoScalingPack? GetEcoScalingPack(string packId) => Current.GetEcoScalingPack(packId);

    public PackDefinition? GetScaledPackDefinition(string packId)
    {
        var pack = Current.GetScaledPackDefinition(packId);
        // Callers can take a missing VIP point item to mean that there are none to show; the spin
        // screen picks its preview text that way.
        if (pack is not null && !vipRanks.IsVipSystemEnabled())
            pack.CreditItems = [.. pack.CreditItems.Where(item => item.Id != ItemConstants.VipPoint)];
        return pack;
    }

    public List<string> GetEcoScalingGroupIdsForPackageId(string packId) =>
        Current.GetEcoScalingGroupIdsForPackageId(packId);

    public float GetCurrentScaleFactor(string ecoScalingGroupId, string featureId) =>
        Current.GetCurrentScaleFactor(ecoScalingGroupId, featureId);

    public List<Item>? GetDropTableRewards(string packageId) => Current.GetDropTableRewards(packageId);

    public List<Item> GetScaledDropTableRewards(string packageId) => Current.GetScaledDropTableRewards(packageId);

    /// <summary>
    /// The VIP service's groups are passed through the level scale service, whose answer is the
    /// final list.
    /// </summary>
    private List<string> GetIgnoreScalingGroups() =>
        levelScale.GetIgnoreScalingGroups(vipRanks.GetIgnoreScalingGroups());
}
