/*
 * Calls the sticker collection service directly, without clicking through its screens, and checks
 * season entry, pack opening, reward totals, joker use and the change of season. Collector
 * supplies an app whose player already has a season; the test on passing the unlock level starts
 * without one and earns it. Actions are run through Host.Run, while the service's progress is
 * polled with Until, because it may follow an action a little later.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Stickers.Service;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Features.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Tests;

/// <summary>The album's service against the embedded server, for a player past the unlock level.</summary>
public sealed class StickerServiceTests
{
    private static HeadlessApp Collector()
    {
        var app = Collectors.InDevelopment(10);
        // The season may be entered only after the app is up, so the helper polls for up to 30
        // seconds; its callers then use GetCurrentSeasonProgress without a null check.
        app.Until(() => app.Resolve<IStickerCollectionService>().GetCurrentSeasonProgress() is not null, 30);
        return app;
    }

    [Fact]
    public void An_unlocked_player_enters_the_running_season_and_is_shown_its_start_once()
    {
        using var app = Collector();
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        Assert.Equal(season.AlbumId, season.CurrentAlbumProgress.SubAlbumId);
        Assert.NotNull(stickers.GetStickerCollectionAlbum(season.AlbumId));

        // The lobby was reached past the season's announcement, which is not due again.
        Assert.False(app.IsOpen("CollectionsSeasonStartedScreen"));
        Assert.False(
            app.Resolve<IUserPrefsService>().Local.GetBool(StickerCollectionService.ShowSeasonStartPopupPrefsKey)
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_player_who_passes_the_unlock_level_in_one_go_enters_the_running_season_at_once()
    {
        using var app = Collectors.InDevelopment(8);
        var stickers = app.Resolve<IStickerCollectionService>();
        // Proves the starting point: level 8 lies below the unlock level and the player has no
        // season, so the season found at the end comes after the XP.
        Assert.True(stickers.GetFeatureUnlockLevel() > 8);
        Assert.Null(stickers.GetCurrentSeasonProgress());

        app.Host.Run(app.Resolve<CheatFunctions>().AddRewards([new Item(ItemConstants.XP, 3000)]));
        app.Until(() => app.Resolve<Frontend.Profile.Players.IPlayerProfileService>().MyPublicProfile.Level > 10);

        app.Until(() => stickers.GetCurrentSeasonProgress() is not null, 10);
    }

    [Fact]
    public void Opening_packs_returns_every_drop_and_marks_only_new_stickers_unseen()
    {
        using var app = Collector();
        var stickers = app.Resolve<IStickerCollectionService>();
        var albumId = stickers.GetCurrentSeasonProgress()!.AlbumId;

        var drops = app.Host.Run(stickers.OpenStickerCollectionPack(ItemConstants.GetStickerPackId(1)))!;
        Assert.NotEmpty(drops);
        // A drop without duplicate points is a new sticker. The unseen list must hold exactly
        // those ids, so a duplicate in it or a new sticker missing from it fails.
        Assert.Equal(
            drops.Where(drop => drop.DuplicatePoints is null).Select(drop => drop.StickerId).ToHashSet(),
            stickers.GetUnseenSticker(albumId)
        );

        // A pack that is not held opens nothing.
        Assert.Null(app.Host.Run(stickers.OpenStickerCollectionPack(ItemConstants.GetStickerPackId(5))));

        var all = app.Host.Run(stickers.OpenAllStickerPacks())!;
        Assert.Equal([albumId], all.Keys);
        app.Until(() => stickers.GetCurrentSeasonProgress()!.GetTotalStickerPackCount() == 0, 10);

        // Needs a new sticker among the first pack's drops, since only such a sticker starts
        // unseen and can then be marked as viewed.
        var first = drops.First(drop => drop.DuplicatePoints is null).StickerId;
        stickers.ViewUnseenSticker(albumId, first);
        Assert.DoesNotContain(first, stickers.GetUnseenSticker(albumId));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Rewards_merge_by_item_and_a_joker_fits_only_stickers_below_its_stars()
    {
        using var app = Collector();
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        var album = stickers.GetStickerCollectionAlbum(season.AlbumId)!;
        var main = album.StickerAlbumDefinition.GetSubAlbumDefinition(season.AlbumId)!;

        // The album's own reward comes before those of its chapters, and GroupBy keeps the order
        // of first appearance, which the key comparison below depends on. An item given 100 times
        // by the album and 50 times by a chapter becomes one entry of 150.
        var expected = main
            .CompletionReward.Concat(main.Chapters.SelectMany(chapter => chapter.CompletionReward))
            .GroupBy(item => item.Id)
            .ToDictionary(group => group.Key, group => group.Sum(item => item.Amount));
        var total = stickers.GetTotalRewards(season.AlbumId, season.AlbumId).ToList();
        Assert.Equal(expected.Keys, total.Select(item => item.Id));
        Assert.Equal(expected.Values, total.Select(item => item.Amount));

        var chapter = album.StickerAlbumDefinition.Chapters[0];
        var progress = season.CurrentAlbumProgress.ChapterProgress[0];
        var rare = album
            .GetStickerForChapter(chapter.ChapterId)
            .Where(sticker => sticker.Rarity >= Shared.Definitions.Stickers.StickerRarity.Rare);
        // Built by hand to hold each sticker of the chapter below Rare, so a joker can help only
        // if it reaches the Rare ones.
        var onlyRareMissing = new StickerChapterProgress
        {
            ChapterId = chapter.ChapterId,
            StickerIds =
            [
                .. album.GetStickerForChapter(chapter.ChapterId).Except(rare).Select(sticker => sticker.StickerId),
            ],
        };
        stickers.PendingJoker = new CollectionsJokerVo(ItemConstants.GetCollectionsJokerId(2), 2);
        // With 2 the joker fits none of the missing stickers, all Rare or above, yet it fits the
        // player's real chapter; with 3 it reaches the first case too. Without chapter progress
        // the answer is false even with 3.
        Assert.False(stickers.CanUsePendingJokerInChapter(onlyRareMissing, chapter, album));
        Assert.True(stickers.CanUsePendingJokerInChapter(progress, chapter, album));
        stickers.PendingJoker = new CollectionsJokerVo(ItemConstants.GetCollectionsJokerId(3), 3);
        Assert.True(stickers.CanUsePendingJokerInChapter(onlyRareMissing, chapter, album));
        Assert.False(stickers.CanUsePendingJokerInChapter(null, chapter, album));
    }

    [Fact]
    public void A_finished_season_is_closed_by_the_clock_and_the_next_one_entered()
    {
        using var app = Collector();
        var stickers = app.Resolve<IStickerCollectionService>();
        var first = stickers.GetCurrentSeasonProgress()!;

        app.Host.Run(app.Resolve<CheatFunctions>().ForceFinishCurrentStickerSeason());
        // Both changes are awaited together: waiting only for a current season could stop at the
        // one just finished.
        app.Until(
            () => stickers.GetOldAlbumProgress().Count > 0 && stickers.GetCurrentSeasonProgress() is not null,
            30
        );
        Assert.Contains(stickers.GetOldAlbumProgress(), album => album.SubAlbumId == first.AlbumId);
        // The flag is set when a season's start is still to be shown; for a season already
        // announced, the first test finds it false.
        Assert.True(
            app.Resolve<IUserPrefsService>().Local.GetBool(StickerCollectionService.ShowSeasonStartPopupPrefsKey)
        );
    }
}
