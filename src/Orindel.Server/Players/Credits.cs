/*
 * Credits items straight to the player's documents, choosing the target by item id. Experience is
 * handed to GainExperience; VIP points climb their own ladder here, which also refreshes the VIP
 * scaling tier.
 */
using Orindel.Server.GameDesign;
using Orindel.Shared.Definitions;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.Server.Players;

internal static class Credits
{
    /// <summary>Puts items where they belong: experience and VIP points on their ladders, the rest in the inventory.</summary>
    public static void Receive(this PlayerDocuments player, IGameDesign design, IEnumerable<Item> items)
    {
        foreach (var item in items)
        {
            // An amount beyond the range of int is clamped to the nearest limit, 2147483647 at the
            // top, instead of wrapping round.
            if (item.Id == ItemConstants.XP)
                player.GainExperience(design, int.CreateSaturating(item.Amount));
            else if (item.Id == ItemConstants.VipPoint)
                player.GainVipPoints(design, int.CreateSaturating(item.Amount));
            else
                player.Inventory.GrantItem(item);
        }
    }

    private static void GainVipPoints(this PlayerDocuments player, IGameDesign design, int points)
    {
        var standing = player.PublicProfile.VipRankInfo;
        var result = LevelUpHelper.GetLevelUpResult(
            standing.VipRank - 1,
            standing.VipPoints,
            points,
            [.. design.Config.VipRanks.Value.Select(rank => rank.VipPointsToNextLevel)]
        );
        (standing.VipRank, standing.VipPoints) = (result.NewLevel, result.NewPoints);
        // Written after the new rank is stored, since it is derived from it: rank 3 gives tier 2.
        player.PrivateProfile.EcoScalingTiers[EcoScalingIds.VipScalingGroupId] = standing.VipRank - 1;
    }
}
