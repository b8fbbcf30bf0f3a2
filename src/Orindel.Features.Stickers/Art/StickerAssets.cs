/*
 * Serves chapter and sticker pictures by painting them in code and caching them per album. Both
 * load methods build a key and go through LoadIcon, which paints only on a miss; UnloadAlbum drops
 * the album's whole cache, so the next load paints afresh. StickerMotifs chooses the motif and
 * colour, StickerArt draws them.
 */
using Orindel.Art.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers.Art;

public interface IStickerAssets
{
    Task<Sprite?> LoadChapterIcon(string albumName, string chapterName);

    Task<Sprite?> LoadStickerIcon(string albumName, string chapterName, string stickerName);

    /// <summary>Forgets every picture of the album; the chapter overview calls it as it closes.</summary>
    void UnloadAlbum(string albumName);
}

/// <summary>
/// The albums' chapter and sticker pictures, painted on first use and kept by album under the key that names them
/// within the album's sheet.
/// </summary>
public sealed class StickerAssets(UiAtlasCatalog atlases) : IStickerAssets
{
    private readonly Dictionary<string, Dictionary<string, Task<Sprite?>>> caches = [];

    public Task<Sprite?> LoadChapterIcon(string albumName, string chapterName) =>
        LoadIcon(albumName, $"{AtlasKey(albumName)}[{chapterName}]", () => ChapterPicture(chapterName));

    public Task<Sprite?> LoadStickerIcon(string albumName, string chapterName, string stickerName) =>
        LoadIcon(
            albumName,
            $"{AtlasKey(albumName)}[{chapterName}_{stickerName}]",
            () => StickerPicture(chapterName, stickerName)
        );

    public void UnloadAlbum(string albumName) => caches.Remove(albumName);

    internal int LoadedCount(string albumName) => caches.TryGetValue(albumName, out var album) ? album.Count : 0;

    public static Sprite ChapterPicture(string chapterName)
    {
        var chapter = StickerMotifs.Of(chapterName);
        // The chapter's last motif stands for the whole chapter, so StickerChapter.11 shows the
        // chess king, the same motif as its ninth sticker.
        return StickerArt.Chapter(chapter.Motifs[^1], chapter.Color);
    }

    public static Sprite StickerPicture(string chapterName, string stickerName) =>
        StickerArt.Picture(StickerMotifs.Motif(chapterName, stickerName), StickerMotifs.Of(chapterName).Color);

    private string AtlasKey(string albumName) => $"{atlases.StickerAlbumPath}/{albumName}/{albumName}Atlas.sheet";

    /// <summary>
    /// Painting is synchronous and the task is already complete when stored. The entry is written
    /// only after paint returns, so a picture that throws isn't cached and is tried again on the
    /// next call.
    /// </summary>
    private Task<Sprite?> LoadIcon(string albumName, string iconPath, Func<Sprite> paint)
    {
        if (!caches.TryGetValue(albumName, out var album))
            caches[albumName] = album = [];
        if (!album.TryGetValue(iconPath, out var load))
            album[iconPath] = load = Task.FromResult<Sprite?>(paint());
        return load;
    }
}
