/*
 * Pairs a sub-album and its chapters with their completion rewards; chapter names stand in
 * StickerChapterDefinition.
 */
namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerSubAlbumDefinition
{
    public int SubAlbumId { get; set; }
    public ItemDefinition[] CompletionReward { get; set; } = [];
    public StickerChapter[] Chapters { get; set; } = [];
}

public sealed class StickerChapter
{
    public int ChapterId { get; set; }
    public ItemDefinition[] CompletionReward { get; set; } = [];
}
