using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>What a collected result brings each chapter, as the chapter overview counts it up.</summary>
internal static class CollectedStickers
{
    /// <summary>
    /// A chapter counts its new stickers, up to the last of its stickers in the list; only a chapter that got nothing
    /// but duplicates is marked as such.
    /// </summary>
    public static Dictionary<int, StickerChapterProgressVo> ByChapter(
        IReadOnlyList<CollectionsStickerItemWidget> stickers
    )
    {
        var chapters = new Dictionary<int, StickerChapterProgressVo>();
        for (var position = 0; position < stickers.Count; position++)
        {
            var sticker = stickers[position];
            var isNew = sticker.DuplicatePoints is null;
            var chapter = sticker.StickerDefinition.ChapterId;
            chapters[chapter] = chapters.TryGetValue(chapter, out var known)
                ? new(known.StickerCount + (isNew ? 1 : 0), position, known.IsDuplicate && !isNew)
                : new(isNew ? 1 : 0, position, !isNew);
        }

        return chapters;
    }
}
