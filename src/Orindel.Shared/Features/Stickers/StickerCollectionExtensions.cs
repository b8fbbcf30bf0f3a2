/*
 * Looks up sticker definitions, derives counts and completion from stored progress, and records
 * new stickers and opened packs. Counting starts at the chapter, whose id list gives the collected
 * stickers, and is summed up to the album. AddStickerId and AddOpenedStickerPack are the methods
 * that change state; both take the current time from the caller.
 */
using System.Globalization;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Stickers;

public static class StickerCollectionExtensions
{
    /// <summary>
    /// Pack numbers run from 1 to this value, so GetAllStickerPacksOfUser leaves out a pack with a
    /// higher number until this is raised.
    /// </summary>
    private const int PackKinds = 5;

    /// <summary>
    /// Null for an unknown id; if an id is repeated, the first entry wins.
    /// </summary>
    public static StickerSubAlbumDefinition? GetSubAlbumDefinition(this StickerAlbumDefinition album, int subAlbumId) =>
        album.Albums.FirstOrDefault(subAlbum => subAlbum.SubAlbumId == subAlbumId);

    /// <summary>
    /// Searches the album's full chapter list, not that of one sub-album, and gives null for an
    /// unknown id.
    /// </summary>
    public static StickerChapterDefinition? GetChapterDefinition(this StickerAlbumDefinition album, int chapterId) =>
        album.Chapters.FirstOrDefault(chapter => chapter.ChapterId == chapterId);

    public static int GetCollectedStickerCount(this StickerAlbumProgress album) =>
        album.ChapterProgress.Sum(GetCollectedStickerCount);

    /// <summary>
    /// Correct only while the ids are free of repeats, which AddStickerId ensures.
    /// </summary>
    public static int GetCollectedStickerCount(this StickerChapterProgress chapter) => chapter.StickerIds.Count;

    /// <summary>
    /// Sums the totals stored with the progress, so a chapter without a progress entry isn't
    /// counted. GetCompletionRate divides by this.
    /// </summary>
    public static int GetTotalStickerCount(this StickerAlbumProgress album) =>
        album.ChapterProgress.Sum(chapter => chapter.TotalStickers);

    /// <summary>From 0 to 1; 0 for an album without stickers.</summary>
    public static float GetCompletionRate(this StickerAlbumProgress album) =>
        album.GetTotalStickerCount() is > 0 and var total ? (float)album.GetCollectedStickerCount() / total : 0;

    /// <summary>A chapter counts only once its reward is collected.</summary>
    public static bool AllChapterCompleted(this StickerAlbumProgress album) =>
        album.ChapterProgress.Count > 0 && album.ChapterProgress.TrueForAll(chapter => chapter.RewardCollected);

    /// <summary>
    /// The main sub-album shares its id with the album: in a season with album 7, sub-album 7 is
    /// the default one and sub-album 8 a short one.
    /// </summary>
    public static bool IsDefaultAlbumActive(this StickerSeasonProgress season) =>
        season.AlbumId == season.CurrentAlbumProgress.SubAlbumId;

    /// <summary>
    /// The inventory mixes packs and jokers, and whatever isn't a joker counts as a pack. Amounts
    /// are summed, not entries: 3 of one pack, 2 of another and 1 joker give 5.
    /// </summary>
    public static int GetTotalStickerPackCount(this StickerSeasonProgress season) =>
        (int)season.Inventory.Where(item => !ItemConstants.IsCollectionJokerId(item.Id)).Sum(item => item.Amount);

    /// <summary>The packs held, ordered by pack number.</summary>
    public static List<Item> GetAllStickerPacksOfUser(this IEnumerable<Item> inventory) =>
        [
            .. Enumerable
                .Range(1, PackKinds)
                .Select(ItemConstants.GetStickerPackId)
                .SelectMany(id => inventory.Where(item => item.Id == id && item.Amount > 0)),
        ];

    /// <summary>The packs that a table can drop, or null for a table that isn't listed.</summary>
    public static IEnumerable<StickerPackDropChance>? GetStickerPackDropChances(
        this IEnumerable<StickerTableDropsDefinition> definitions,
        string tableGroupId,
        string tableId
    ) =>
        definitions
            .SelectMany(definition => definition.StickerTableDrops)
            .FirstOrDefault(drops => drops.TableGroupId == tableGroupId && drops.TableId == tableId)
            ?.DropList.Where(drop => drop.Chance > 0);

    /// <summary>
    /// Grouping first lets a repeated id through, with its last entry winning; a direct
    /// ToDictionary would throw on it.
    /// </summary>
    public static Dictionary<int, StickerDefinition> ToStickerDict(this StickerListDefinition list) =>
        list.Sticker.GroupBy(sticker => sticker.StickerId).ToDictionary(same => same.Key, same => same.Last());

    /// <summary>A sticker that the chapter has already changes nothing.</summary>
    public static void AddStickerId(this StickerChapterProgress chapter, int stickerIdToAdd, DateTime now)
    {
        // The dictionary decides whether the sticker is new, so the id enters the list once and
        // the first grant time is kept. The invariant culture keeps the key text the same on every
        // machine.
        if (chapter.StickerGranted.TryAdd(stickerIdToAdd.ToString(CultureInfo.InvariantCulture), now))
            chapter.StickerIds.Add(stickerIdToAdd);
    }

    /// <summary>
    /// The new pack is appended before the filter, so it is dropped too if its own time is too old.
    /// The limit is inclusive: a pack opened exactly 7 days ago stays, one a second older goes. Old
    /// packs leave only when another is added.
    /// </summary>
    public static void AddOpenedStickerPack(
        this StickerAlbumProgress album,
        OpenedStickerPack openedStickerPack,
        DateTime now
    ) =>
        album.OpenedStickerPacksHistory = [
            .. album
                .OpenedStickerPacksHistory.Append(openedStickerPack)
                .Where(pack => pack.OpenedAt >= now - StickerCollectionConstants.OpenedStickerPackHistoryTimeSpan),
        ];
}
