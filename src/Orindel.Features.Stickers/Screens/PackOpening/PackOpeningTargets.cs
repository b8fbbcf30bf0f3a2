/*
 * Fits the chapter icons of a pack screen to the current season's album, matching icon to chapter
 * by position.
 */
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.PackOpening;

internal static class PackOpeningTargets
{
    /// <summary>Shows the running album's chapters where their stickers land; targets beyond them stay hidden.</summary>
    public static void Show(IStickerCollectionService stickers, IReadOnlyList<CollectionsIconImage> icons)
    {
        var album = stickers.GetCurrentSeasonProgress() is { } season
            ? stickers.GetStickerCollectionAlbum(season.AlbumId)?.StickerAlbumDefinition
            : null;
        for (var position = 0; position < icons.Count; position++)
        {
            // With 8 icons and 6 chapters, positions 6 and 7 yield null and their targets are
            // hidden; without a season or album the whole row is.
            var chapter = album is not null && position < album.Chapters.Length ? album.Chapters[position] : null;
            icons[position].Node.Parent!.Active = chapter is not null;
            if (chapter is not null)
                icons[position].SetChapterIcon(album!.AlbumName, chapter.ChapterName);
        }
    }
}
