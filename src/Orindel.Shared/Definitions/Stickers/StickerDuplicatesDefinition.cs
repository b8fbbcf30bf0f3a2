/*
 * Holds the data that relates duplicates to points and points to rewards: three tables give points
 * by rarity, and each reward has its own goal.
 */
namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerDuplicatesDefinition
{
    public int StickerDuplicatesId { get; set; }
    public StickerDuplicateReward[] Rewards { get; set; } = [];
    /// <summary>
    /// A list rather than a map, so the type itself doesn't keep a rarity from being listed twice
    /// or left out.
    /// </summary>
    public RarityToDuplicatePoints[] ItemRarityToDuplicatePoints { get; set; } = [];
    public RarityToDuplicatePoints[] StickerPackToDuplicatePoints { get; set; } = [];
    public RarityToDuplicatePoints[] JokerRarityToDuplicatePoints { get; set; } = [];
}

public sealed class StickerDuplicateReward
{
    public int PointsRewardGoal { get; set; }
    public ItemDefinition[] RewardItems { get; set; } = [];
}

public sealed class RarityToDuplicatePoints
{
    public StickerRarity Rarity { get; set; }
    public int DuplicatePoints { get; set; }
}
