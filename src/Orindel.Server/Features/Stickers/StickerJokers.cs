/*
 * Spends one joker from the season's inventory on a chosen sticker or on duplicate points. Both
 * exchanges check the id, deduct the joker through StickerInventory.TakeOne, book the gain and
 * then have MarkUsed note the use in the current album's history. The inventory and that history
 * are separate records of the same jokers, so a change to one exchange must keep both in step.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Stickers;

/// <summary>
/// A joker of rarity r (3 to 5) becomes a missing sticker of the current album whose rarity + 1 is at most r, or
/// duplicate points.
/// </summary>
internal static class StickerJokers
{
    /// <summary>
    /// Null gives false, which is why callers may write jokerId! once this has passed.
    /// </summary>
    public static bool IsValid(string? jokerId) =>
        jokerId is not null
        && ItemConstants.ValidShopItems.Contains(jokerId)
        && ItemConstants.IsCollectionJokerId(jokerId);

    public static StickerDrop ExchangeForSticker(StickerBook book, int stickerId, string? jokerId)
    {
        var season = book.Season;
        if (!IsValid(jokerId))
            throw new RefusedException("There is no such joker.");
        var rarity = ItemConstants.GetJokerRarity(jokerId!);
        // Searches only the sub-album being collected, so a sticker found only in another album of
        // the season is refused.
        var sticker =
            book.Album(season.AlbumId)
                .GetStickerForSubAlbum(season.CurrentAlbumProgress.SubAlbumId)
                .Find(each => each.StickerId == stickerId)
            ?? throw new RefusedException("The album has no such sticker.");
        if (!sticker.Rarity.IsFilledByJoker(rarity))
            throw new RefusedException("The joker is not rare enough for that sticker.");
        var chapter = season.CurrentAlbumProgress.ChapterProgress.Find(each => each.ChapterId == sticker.ChapterId);
        if (chapter is null || chapter.StickerIds.Contains(stickerId))
            throw new RefusedException("The sticker is held already.");
        // Comes after the other checks because TakeOne deducts as it answers; an earlier refusal
        // therefore leaves the joker in the inventory.
        if (!StickerInventory.TakeOne(season, jokerId))
            throw new RefusedException("That joker is not held.");

        chapter.AddStickerId(stickerId, book.Now);
        MarkUsed(book, season, jokerId!, joker => joker.ExchangedStickerId = stickerId);
        return new(stickerId);
    }

    public static int ExchangeForPoints(StickerBook book, string? jokerId)
    {
        var season = book.Season;
        if (!IsValid(jokerId) || !StickerInventory.TakeOne(season, jokerId))
            throw new RefusedException("That joker is not held.");
        // The table starts at rarity 3, so rarity 3 reads entry 0 and rarity 5 reads entry 2. A
        // rarity without an entry is worth 0 points.
        var points =
            book.Duplicates.JokerRarityToDuplicatePoints.ElementAtOrDefault(
                ItemConstants.GetJokerRarity(jokerId!) - 3
            )?.DuplicatePoints
            ?? 0;
        DuplicateRanks.Add(season, book.Duplicates, points);
        MarkUsed(book, season, jokerId!, joker => joker.DuplicatePoints = points);
        return points;
    }

    private static void MarkUsed(
        StickerBook book,
        StickerSeasonProgress season,
        string jokerId,
        Action<CollectionJoker> how
    )
    {
        var history = season.CurrentAlbumProgress.JokersHistory;
        // Jokers of one id are interchangeable, so the first unused entry stands for the one
        // spent. Entries are appended as jokers arrive.
        var joker = history.Find(each => each.JokerId == jokerId && !each.WasUsed);
        // With no unused entry to stamp, one is added with the current time as its arrival, so the
        // use is still recorded.
        if (joker is null)
        {
            joker = new() { JokerId = jokerId, ReceivedAt = book.Now };
            history.Add(joker);
        }
        (joker.WasUsed, joker.UsedAt) = (true, book.Now);
        // The caller's action writes what the joker became: the sticker's id or the points.
        how(joker);
    }
}
