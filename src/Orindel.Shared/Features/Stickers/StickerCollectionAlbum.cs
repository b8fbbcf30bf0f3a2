/*
 * Joins an album's definition with its sticker list and answers which stickers belong to a chapter
 * or a sub-album. The main album is the sub-album whose id equals the album's own id; the others
 * are the short ones. Sub-album queries go from the sub-album to its chapters and from there to
 * the index.
 */
using Orindel.Shared.Definitions.Stickers;

namespace Orindel.Shared.Features.Stickers;

/// <summary>One album's definitions, with its stickers indexed by chapter. Unknown ids have no stickers.</summary>
public sealed class StickerCollectionAlbum(StickerAlbumDefinition album, StickerListDefinition stickers)
{
    /// <summary>
    /// Built once on construction, so stickers added to the definition's list afterwards don't
    /// appear in the queries. A lookup gives an empty sequence for an unknown key, where a
    /// dictionary would throw.
    /// </summary>
    private readonly ILookup<int, StickerDefinition> stickersByChapterId = stickers.Sticker.ToLookup(sticker =>
        sticker.ChapterId
    );

    public StickerAlbumDefinition StickerAlbumDefinition => album;
    public StickerListDefinition StickerListDefinition { get; } = stickers;

    /// <summary>
    /// Null when no sub-album carries the album's own id.
    /// </summary>
    public StickerSubAlbumDefinition? GetDefaultAlbum() => album.GetSubAlbumDefinition(album.AlbumId);

    public List<StickerSubAlbumDefinition> GetShortAlbums() =>
        [.. album.Albums.Where(subAlbum => subAlbum.SubAlbumId != album.AlbumId)];

    /// <summary>
    /// The stickers follow the order of the sub-album's chapters. An unknown sub-album falls back
    /// to no chapters and gives an empty list.
    /// </summary>
    public List<StickerDefinition> GetStickerForSubAlbum(int subAlbumId) =>
        [
            .. (album.GetSubAlbumDefinition(subAlbumId)?.Chapters ?? []).SelectMany(chapter =>
                stickersByChapterId[chapter.ChapterId]
            ),
        ];

    public List<StickerDefinition> GetStickerForChapter(int chapterId) => [.. stickersByChapterId[chapterId]];

    /// <summary>
    /// Builds the whole list on each call just to count it, so keep the result when it is needed
    /// repeatedly.
    /// </summary>
    public int GetTotalStickerCount(int subAlbumId) => GetStickerForSubAlbum(subAlbumId).Count;
}
