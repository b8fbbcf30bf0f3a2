/*
 * Pays out finished parts of the sticker collection and opens the way to a short album. Chapter
 * and album payments run alike: the ids must name the album being collected, the reward must be
 * unpaid and earned, and the scaled reward is recorded in the progress before ItemRouter grants
 * it. PayAlbum sets the RewardCollected flag that StartShortAlbum demands, so the album's reward
 * has to be claimed before a short album can start.
 */
using Orindel.Server.Functions;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.Server.Features.Stickers;

/// <summary>The rewards of chapters, albums and duplicate ranks, each paid once, and the start of a short album.</summary>
internal sealed class StickerRewards(ItemRouter items)
{
    public void PayChapter(StickerBook book, int albumId, int subAlbumId, int chapterId)
    {
        var season = book.Season;
        // Throws unless both ids match the album in progress, so a chapter of an archived album
        // cannot be claimed here.
        var current = CurrentSubAlbum(season, albumId, subAlbumId);
        var chapter =
            current.ChapterProgress.Find(each => each.ChapterId == chapterId)
            ?? throw new RefusedException("The album has no such chapter.");
        if (chapter.RewardCollected)
            throw new RefusedException("The chapter's reward is paid already.");
        // A total of 0 is refused on its own, since 0 of 0 stickers would otherwise pass as
        // complete. With a total of 9, holding 8 is refused and holding 9 pays.
        if (chapter.TotalStickers == 0 || chapter.StickerIds.Count < chapter.TotalStickers)
            throw new RefusedException("The chapter is not complete.");

        // The definition is looked up by sub-album, so a short album pays its own chapter rewards.
        // A missing definition or chapter gives null, which Scaled turns into an empty list.
        var definition = book.Album(albumId).StickerAlbumDefinition.GetSubAlbumDefinition(subAlbumId);
        var reward = Scaled(
            book,
            definition?.Chapters.FirstOrDefault(each => each.ChapterId == chapterId)?.CompletionReward
        );
        (chapter.RewardCollected, chapter.RewardCollectedTs, chapter.CollectedRewards) = (true, book.Now, reward);
        // Grants the same list that was just stored in CollectedRewards, so the record shows the
        // amounts after scaling.
        items.Grant(book.Store, book.Player, reward);
    }

    public void PayAlbum(StickerBook book, int albumId, int subAlbumId)
    {
        var season = book.Season;
        var current = CurrentSubAlbum(season, albumId, subAlbumId);
        if (current.RewardCollected)
            throw new RefusedException("The album's reward is paid already.");
        if (!current.AllChapterCompleted())
            throw new RefusedException("Not every chapter's reward is paid yet.");

        var reward = Scaled(
            book,
            book.Album(albumId).StickerAlbumDefinition.GetSubAlbumDefinition(subAlbumId)?.CompletionReward
        );
        (current.RewardCollected, current.RewardCollectedTs, current.CollectedRewards) = (true, book.Now, reward);
        items.Grant(book.Store, book.Player, reward);
    }

    public void PayDuplicates(StickerBook book, int rank)
    {
        // Claim answers null when nothing is due for the rank. Unlike the chapter and album
        // rewards, this one is granted as defined, without VIP scaling.
        var reward =
            DuplicateRanks.Claim(book.Season, book.Duplicates, rank)
            ?? throw new RefusedException($"No duplicate reward is due for rank {rank}.");
        items.Grant(book.Store, book.Player, reward.RewardItems.ToItemList());
    }

    /// <summary>A short album, once the main album's reward is paid; the main album then counts among the old ones.</summary>
    public static void StartShortAlbum(StickerBook book, int subAlbumId)
    {
        var season = book.Season;
        var current = season.CurrentAlbumProgress;
        if (!current.RewardCollected)
            throw new RefusedException("The current album is not finished.");
        var album = book.Album(season.AlbumId);
        // The main album's sub-album id equals the season's AlbumId, so that id is ruled out
        // before the design is searched for a short album.
        if (subAlbumId == season.AlbumId || album.StickerAlbumDefinition.GetSubAlbumDefinition(subAlbumId) is null)
            throw new RefusedException("There is no such short album.");
        if (
            book.Progress.OldAlbumProgress.Exists(old => old.SubAlbumId == subAlbumId)
            || current.SubAlbumId == subAlbumId
        )
            throw new RefusedException("That short album was started already.");

        // Has to run before CurrentAlbumProgress is replaced below, because it asks about the
        // album still in progress. Archive also writes the album's sticker counts to the public
        // profile.
        if (season.IsDefaultAlbumActive())
            StickerSeasons.Archive(book, current);
        // MarkUsed searches only the current album's history. Without the unused entries carried
        // over, spending a held joker would add a new entry and lose when and from where it came.
        var next = StickerBook.Start(album, subAlbumId);
        // Jokers not yet used go on into the new album's history.
        next.JokersHistory.AddRange(current.JokersHistory.Where(joker => !joker.WasUsed));
        season.CurrentAlbumProgress = next;
    }

    /// <summary>
    /// The first id is the season's main album and the second the album in progress. In a season of
    /// album 7 the main album is (7, 7), and a short album 12 is (7, 12).
    /// </summary>
    private static StickerAlbumProgress CurrentSubAlbum(StickerSeasonProgress season, int albumId, int subAlbumId) =>
        season.AlbumId == albumId && season.CurrentAlbumProgress.SubAlbumId == subAlbumId
            ? season.CurrentAlbumProgress
            : throw new RefusedException("That album is not being collected.");

    /// <summary>Scaled by the VIP rank as the client shows it, by the groups that this server switches on.</summary>
    private static List<Item> Scaled(StickerBook book, ItemDefinition[]? reward)
    {
        var scaling = new PackScaling(
            book.Config,
            book.Player.PrivateProfile.EcoScalingTiers,
            LoginConfig.IgnoredScalingGroups
        );
        var factor = scaling.GetCurrentScaleFactor(
            EcoScalingIds.VipScalingGroupId,
            EcoScalingFeatureIds.CollectionRewards
        );
        var group = scaling.GetEcoScalingGroup(EcoScalingIds.VipScalingGroupId);
        // The factor and the list of affected items come from the same VIP group. A null reward
        // becomes an empty list, so callers can store and grant the result without a check.
        return EcoScalingHelperShared.GetScaledItemList(reward ?? [], factor, group?.AffectedItems).ToItemList();
    }
}
