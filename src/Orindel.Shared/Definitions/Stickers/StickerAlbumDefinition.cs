/*
 * Describes a sticker album as plain data. Chapter names stand here, while the rewards for
 * chapters stand in the chapter entries of the sub-albums; ChapterId is the member that both have
 * in common.
 */
namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerAlbumDefinition
{
    public int AlbumId { get; set; }
    /// <summary>
    /// A season carries a single TimeSlotId, while an album may list several slots.
    /// </summary>
    public StickerAlbumTimeSlot[] TimeSlots { get; set; } = [];
    public int TimeSlotPriority { get; set; }
    public string AlbumName { get; set; } = "";
    public ItemDefinition[] InitialPackInventoryItems { get; set; } = [];

    /// <summary>The sub-albums. The one with the album's own id is the default.</summary>
    public StickerSubAlbumDefinition[] Albums { get; set; } = [];
    public StickerChapterDefinition[] Chapters { get; set; } = [];
}

public sealed class StickerAlbumTimeSlot
{
    public int TimeSlotId { get; set; }
}

public sealed class StickerChapterDefinition
{
    public int ChapterId { get; set; }
    public string ChapterName { get; set; } = "";
}
