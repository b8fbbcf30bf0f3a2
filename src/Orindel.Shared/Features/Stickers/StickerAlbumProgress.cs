/*
 * Keeps a player's state in one sub-album: chapters, rewards, and the packs and jokers behind
 * them. Totals and the completion rate aren't stored but summed from ChapterProgress by
 * StickerCollectionExtensions.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Stickers;

/// <summary>One sub-album of one season.</summary>
public sealed class StickerAlbumProgress
{
    public int SubAlbumId { get; set; }
    public bool RewardCollected { get; set; }
    public DateTime RewardCollectedTs { get; set; } = DateTime.UnixEpoch;
    public List<Item> CollectedRewards { get; set; } = [];
    public List<StickerChapterProgress> ChapterProgress { get; set; } = [];
    /// <summary>
    /// AddOpenedStickerPack assigns a new list here, so a reference taken earlier doesn't see later
    /// packs.
    /// </summary>
    public List<OpenedStickerPack> OpenedStickerPacksHistory { get; set; } = [];
    public List<CollectionJoker> JokersHistory { get; set; } = [];
}
