/*
 * Diverts experience and VIP points from the inventory to their ladders. ItemRouter passes an
 * item's id to Claims and calls Receive only on a claim that answered true, so Receive does not
 * check the id again.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.Server.Players.Items;

/// <summary>Experience goes on the level ladder.</summary>
internal sealed class ExperienceClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId == ItemConstants.XP;

    public void Receive(ItemGrant grant) =>
        grant.Player.GainExperience(grant.Design, int.CreateSaturating(grant.Item.Amount));
}

/// <summary>VIP points go on the VIP ladder.</summary>
internal sealed class VipPointClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId == ItemConstants.VipPoint;

    public void Receive(ItemGrant grant)
    {
        var standing = grant.Player.PublicProfile.VipRankInfo;
        // With VipRank 2 the helper is given 1; NewLevel comes back in VipRank's own counting and
        // is stored unchanged.
        var result = LevelUpHelper.GetLevelUpResult(
            standing.VipRank - 1,
            standing.VipPoints,
            int.CreateSaturating(grant.Item.Amount),
            [.. grant.Design.Config.VipRanks.Value.Select(rank => rank.VipPointsToNextLevel)]
        );
        (standing.VipRank, standing.VipPoints) = (result.NewLevel, result.NewPoints);
        grant.Player.PrivateProfile.EcoScalingTiers[EcoScalingIds.VipScalingGroupId] = standing.VipRank - 1;
    }
}
