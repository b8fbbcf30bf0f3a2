/*
 * Lets cheat requests reshape a player's sticker collection: start or finish a season, add an old
 * album, clear everything or fill a chapter. Most build a StickerBook for the call and edit the
 * progress it returns, while StickerSeasons does the closing, beginning and archiving. Clearing
 * works on the store and the public profile directly.
 */
using Orindel.Server.Cheats;
using Orindel.Server.Functions;
using Orindel.Shared.Features.Stickers;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Features.Stickers;

/// <summary>Replaces the held season by one of the album, from its start to its end, now and four weeks by default.</summary>
internal sealed class ForceStartStickerSeasonFunction : CheatFunction<ForceStartStickerSeason.RequestPayload>
{
    protected override void Cheat(Call call, ForceStartStickerSeason.RequestPayload request)
    {
        var book = new StickerBook(call);
        // HeldSeason also returns a season that has already ended, so that one is closed too
        // before another begins.
        if (book.HeldSeason is { } held)
            StickerSeasons.Close(book, held);
        var start = request.StartTime == default ? call.Now : request.StartTime;
        // The default length counts from the start, not from now: a start 30 days ago without an
        // end gives an end 2 days ago, which is refused below.
        var end = request.EndTime == default ? start + TimeSpan.FromDays(28) : request.EndTime;
        if (end <= call.Now || end <= start)
            throw new RefusedException("The season must end after it starts, and in the future.");
        // Album id 0 means the first configured album.
        var albumId = request.AlbumId == 0 ? book.Config.StickerAlbums.Value[0].AlbumId : request.AlbumId;
        // The new season borrows the id of the season the config has running now, or 0 if there is
        // none; its dates and value window come from the request.
        StickerSeasons.Begin(
            book,
            new()
            {
                SeasonId = book.SeasonRunningNow?.SeasonId ?? 0,
                StartDate = start,
                EndDate = end,
                ItemValueInterpolationStartHour = request.ItemValueInterpolationStartHour,
                ItemValueInterpolationEndHour = request.ItemValueInterpolationEndHour,
            },
            albumId
        );
    }
}

/// <summary>Ends the held season now, so that the client finishes it and enters the next.</summary>
internal sealed class ForceFinishCurrentStickerSeasonFunction
    : CheatFunction<ForceFinishCurrentStickerSeason.RequestPayload>
{
    protected override void Cheat(Call call, ForceFinishCurrentStickerSeason.RequestPayload request)
    {
        var book = new StickerBook(call);
        var season = book.HeldSeason ?? throw new RefusedException("No sticker season is held.");
        // The end is set a whole FinishGrace back, not at now, so that the grace has already
        // passed.
        season.EndDate = call.Now - StickerSeasons.FinishGrace;
    }
}

/// <summary>Adds a finished album of an earlier season, every chapter full and paid, or about half of them.</summary>
internal sealed class AddOldAlbumFunction : CheatFunction<AddOldAlbum.RequestPayload>
{
    protected override void Cheat(Call call, AddOldAlbum.RequestPayload request)
    {
        var book = new StickerBook(call);
        var album = book.Album(request.AlbumId);
        var progress = StickerBook.Start(album, request.AlbumId);
        foreach (var (index, chapter) in progress.ChapterProgress.Index())
        {
            var stickers = album.GetStickerForChapter(chapter.ChapterId);
            // A partial album fills up chapter by chapter: four chapters of 10 stickers get 0, 2,
            // 5 and 7. The index stays below the chapter count, so no chapter that has stickers
            // becomes full, and its reward stays uncollected.
            var count = request.PartiallyComplete
                ? stickers.Count * index / progress.ChapterProgress.Count
                : stickers.Count;
            foreach (var sticker in stickers.Take(count))
                chapter.AddStickerId(sticker.StickerId, call.Now);
            (chapter.RewardCollected, chapter.RewardCollectedTs) = (count == stickers.Count, call.Now);
        }
        (progress.RewardCollected, progress.RewardCollectedTs) = (progress.AllChapterCompleted(), call.Now);
        StickerSeasons.Archive(book, progress);
    }
}

internal sealed class ClearStickerCollectionFunction : CheatFunction<ClearStickerCollection.RequestPayload>
{
    protected override void Cheat(Call call, ClearStickerCollection.RequestPayload request)
    {
        // The public profile keeps its own list of albums, so deleting the progress document alone
        // would leave them there.
        call.Store.Delete(StickerCollectionConstants.GetStickerCollectionProgressPath(call.Root, call.PlayerId));
        call.Player.PublicProfile.Albums.Clear();
    }
}

/// <summary>Gives the current album's chapter every sticker it lacks; chapter 0 is the first that lacks any.</summary>
internal sealed class FillChapterInCurrentAlbumFunction : CheatFunction<FillChapterInCurrentAlbum.RequestPayload>
{
    protected override void Cheat(Call call, FillChapterInCurrentAlbum.RequestPayload request)
    {
        var book = new StickerBook(call);
        // Season refuses the request unless the held season is still running, unlike HeldSeason.
        var season = book.Season;
        // With chapter 0 and every chapter full, nothing is found and the request is refused, just
        // as for an unknown chapter id.
        var chapter =
            season.CurrentAlbumProgress.ChapterProgress.Find(each =>
                request.ChapterId == 0
                    ? each.StickerIds.Count < each.TotalStickers
                    : each.ChapterId == request.ChapterId
            ) ?? throw new RefusedException("The current album has no such chapter.");
        foreach (var sticker in book.Album(season.AlbumId).GetStickerForChapter(chapter.ChapterId))
            chapter.AddStickerId(sticker.StickerId, call.Now);
    }
}
