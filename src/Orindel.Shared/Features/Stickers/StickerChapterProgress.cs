/*
 * Keeps a player's progress in one chapter, with the collected stickers held both as a list of ids
 * and as grant times. Add stickers through AddStickerId, which keeps the two in step and the ids
 * free of repeats.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Stickers;

public sealed class StickerChapterProgress
{
    public int ChapterId { get; set; }
    public bool RewardCollected { get; set; }
    public DateTime RewardCollectedTs { get; set; } = DateTime.UnixEpoch;
    public List<Item> CollectedRewards { get; set; } = [];
    /// <summary>
    /// Stored with the progress, so the completion rate can be computed without the album's
    /// definitions.
    /// </summary>
    public int TotalStickers { get; set; }
    public List<int> StickerIds { get; set; } = [];

    /// <summary>When each sticker was granted, by its id in decimal.</summary>
    public Dictionary<string, DateTime> StickerGranted { get; set; } = [];
}
