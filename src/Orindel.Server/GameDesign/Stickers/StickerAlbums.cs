/*
 * Generates the sticker albums and the list of their stickers from two small tables, one of albums
 * and one of the stickers in a chapter. Create and Stickers both number their chapters through
 * ChapterIds with the same count, which is what ties a sticker to its chapter. Ids are computed
 * from the album id down: album 1 has chapters 11 to 18, and chapter 11 has stickers 1101 to 1109.
 * Changing a formula or a count therefore changes ids in both results.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign.Stickers;

/// <summary>
/// The albums: each has a main sub-album of six chapters and one short sub-album of two chapters of its own. A chapter
/// holds nine stickers, the rarest last. Names are text keys; the client's texts give them their words.
/// </summary>
internal static class StickerAlbums
{
    public const int ChaptersPerAlbum = 6;
    public const int ShortChapters = 2;
    /// <summary>
    /// Stickers goes by the rows of ChapterStickers, not by this number, so the two have to change
    /// together.
    /// </summary>
    public const int StickersPerChapter = 9;

    /// <summary>By album: its id, which is also its main sub-album's, and its time slot.</summary>
    private static readonly (int AlbumId, int TimeSlot)[] Albums = [(1, 1), (2, 2)];

    /// <summary>
    /// In the order of the albums, as a new array on each read.
    /// </summary>
    public static int[] TimeSlots => [.. Albums.Select(album => album.TimeSlot)];

    /// <summary>Rarity and value, from the start of the season's window to its end, of a chapter's stickers in order.</summary>
    private static readonly (StickerRarity Rarity, int Value, int ValueEnd)[] ChapterStickers =
    [
        (StickerRarity.Common, 10, 10),
        (StickerRarity.Common, 10, 10),
        (StickerRarity.Common, 12, 10),
        (StickerRarity.Common, 12, 10),
        (StickerRarity.Uncommon, 25, 20),
        (StickerRarity.Uncommon, 30, 20),
        (StickerRarity.Rare, 60, 50),
        (StickerRarity.Epic, 150, 120),
        (StickerRarity.Legendary, 400, 300),
    ];

    public static StickerAlbumDefinition[] Create() =>
        [.. Albums.Select(album => Album(album.AlbumId, album.TimeSlot))];

    /// <summary>
    /// Each album lists the stickers of its main and short chapters together: 8 chapters of 9 make
    /// 72. The rows of ChapterStickers repeat in every chapter, and the index within them gives the
    /// last digits of the id.
    /// </summary>
    public static StickerListDefinition[] Stickers() =>
        [
            .. Albums.Select(album => new StickerListDefinition
            {
                AlbumId = album.AlbumId,
                Sticker =
                [
                    .. ChapterIds(album.AlbumId, ChaptersPerAlbum + ShortChapters)
                        .SelectMany(chapterId =>
                            ChapterStickers.Select(
                                (sticker, index) =>
                                    new StickerDefinition
                                    {
                                        StickerId = chapterId * 100 + index + 1,
                                        StickerName = $"Sticker.{chapterId * 100 + index + 1}",
                                        Rarity = sticker.Rarity,
                                        Value = sticker.Value,
                                        ValueEndPoint = sticker.ValueEnd,
                                        ChapterId = chapterId,
                                    }
                            )
                        ),
                ],
            }),
        ];

    /// <summary>The short sub-album's id.</summary>
    public static int ShortAlbumId(int albumId) => albumId * 10 + 1;

    private static StickerAlbumDefinition Album(int albumId, int timeSlot)
    {
        // An array, because it is cut by ranges below: for album 1 the main sub-album takes 11 to
        // 16 and the short one 17 and 18.
        var chapters = ChapterIds(albumId, ChaptersPerAlbum + ShortChapters).ToArray();
        return new()
        {
            AlbumId = albumId,
            TimeSlots = [new() { TimeSlotId = timeSlot }],
            AlbumName = $"StickerAlbum.{albumId}",
            InitialPackInventoryItems =
            [
                new(ItemConstants.GetStickerPackId(1), 3),
                new(ItemConstants.GetStickerPackId(2), 1),
            ],
            Chapters =
            [
                .. chapters.Select(chapterId => new StickerChapterDefinition
                {
                    ChapterId = chapterId,
                    ChapterName = $"StickerChapter.{chapterId}",
                }),
            ],
            Albums =
            [
                new()
                {
                    // The main sub-album reuses the album's id. Its chapter rewards rise by 10,000
                    // chips each, from 10,000 for the first to 60,000 for the sixth.
                    SubAlbumId = albumId,
                    CompletionReward = [new(ItemConstants.SC, 250_000), new(ItemConstants.GetCollectionsJokerId(5), 1)],
                    Chapters =
                    [
                        .. chapters[..ChaptersPerAlbum].Select((id, index) => Chapter(id, 10_000 * (index + 1))),
                    ],
                },
                new()
                {
                    SubAlbumId = ShortAlbumId(albumId),
                    CompletionReward = [new(ItemConstants.SC, 100_000)],
                    Chapters = [.. chapters[ChaptersPerAlbum..].Select(id => Chapter(id, 25_000))],
                },
            ],
        };
    }

    /// <summary>
    /// Every chapter also pays one sticker pack, so only the chips differ between chapters.
    /// </summary>
    private static StickerChapter Chapter(int chapterId, long chips) =>
        new()
        {
            ChapterId = chapterId,
            CompletionReward = [new ItemDefinition(ItemConstants.SC, chips), new(ItemConstants.GetStickerPackId(2), 1)],
        };

    /// <summary>
    /// Ids stay unique for up to ten chapters an album: an eleventh in album 1 would be 21, which
    /// is the first chapter of album 2.
    /// </summary>
    private static IEnumerable<int> ChapterIds(int albumId, int count) =>
        Enumerable.Range(1, count).Select(index => albumId * 10 + index);
}
