/*
 * Sets, for one mission type, how much progress counts by rarity, with one variation holding each
 * rarity and its multiplier.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsCollectionPackAndStickerPmDefinition
{
    public string MissionType { get; set; } = "";
    public List<MissionsCollectionPackAndStickerVariation> Variation { get; set; } = [];
}

public sealed class MissionsCollectionPackAndStickerVariation
{
    public int Rarity { get; set; }
    public float ProgressMultiplier { get; set; }
}
