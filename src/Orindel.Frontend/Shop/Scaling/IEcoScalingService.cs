using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Scaling;

/// <summary>What packs are worth to this player, whose tiers scale them.</summary>
public interface IEcoScalingService
{
    int GetCurrentTierForEcoScalingGroup(string ecoScalingGroupId);

    EcoScalingGroup? GetEcoScalingGroup(string ecoScalingGroupId);

    EcoScalingPack? GetEcoScalingPack(string packId);

    /// <summary>The pack as the player would receive it; null for an unknown one.</summary>
    PackDefinition? GetScaledPackDefinition(string packId);

    List<string> GetEcoScalingGroupIdsForPackageId(string packId);

    float GetCurrentScaleFactor(string ecoScalingGroupId, string featureId);

    List<Item>? GetDropTableRewards(string packageId);

    List<Item> GetScaledDropTableRewards(string packageId);
}
