/*
 * Checks what sticker albums, jokers and duplicate points pay, and that a reward is paid only
 * once. Two tests act as a player on a test server through the StickerAlbum helper and read the
 * outcome back from the season; the third calls DuplicateRanks directly on a new season progress.
 * The first test is one long script whose order matters: packs fill the album, then duplicate
 * ranks, chapters and the album are claimed, and only then can a short album start and the season
 * end.
 */
using Orindel.Server.Features.Stickers;
using Orindel.Server.GameDesign;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Features.Stickers.StickerCollectionRequests;

namespace Orindel.Server.Tests.Stickers;

public sealed class StickerRewardTests
{
    private static readonly string Pack5 = ItemConstants.GetStickerPackId(5);

    [Fact]
    public async Task AScriptedSeasonCompletesItsAlbumsAndReachesEveryDuplicateRewardPayingEachOnce()
    {
        // The fixed seed repeats the same draws on each run, so it is not left to luck whether the
        // packs below fill the album. A change in the number or order of draws can break the
        // counts that follow.
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { Seed = 11 }
        );
        var player = await server.NewPlayerAsync();
        var album = await new StickerAlbum(server, player).EnteredAsync();
        var rewards = Designs.For(GameId.Lorvix).Config.StickerDuplicates.Value[0].Rewards;
        var firstChapter = album.Season.CurrentAlbumProgress.ChapterProgress[0].ChapterId;

        // Incomplete: nothing is paid.
        Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimChapter(firstChapter));
        Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimAlbum());
        Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimDuplicates(1));

        album.Give(Pack5, 150);
        Assert.Equal(RequestErrorCode.Success, (await album.OpenAll()).ErrorCode);
        var main = album.Season.CurrentAlbumProgress;
        // 54 is the whole main album: 6 chapters of 9 stickers.
        Assert.Equal(54, main.GetCollectedStickerCount());

        // Every rank up to the last is reached, and the rank stops there.
        var season = album.Season;
        Assert.Equal(rewards.Length, season.DuplicateRank.Rank);
        // The pending list names the ranks reached, and a season starts at rank 1, so it runs from
        // 2 to the last. With 5 rewards it would hold 2, 3, 4 and 5.
        Assert.Equal(Enumerable.Range(2, rewards.Length - 1), season.PendingDuplicateRewards);
        // A claim names the rank that was completed, one below the rank this led to: pending rank
        // 2 is claimed as 1. The last rank is reached but not completed, so claiming it is
        // refused.
        Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimDuplicates(rewards.Length));
        // Read after the packs are opened, so that the difference checked below comes from the
        // rank claims alone.
        var chips = player.Amount(ItemConstants.SC);
        for (var rank = 1; rank < rewards.Length; rank++)
            Assert.Equal(RequestErrorCode.Success, await album.ClaimDuplicates(rank));
        Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimDuplicates(1));
        // The last reward is left out of the sum because its claim was refused above.
        var chipRewards = rewards[..^1]
            .SelectMany(reward => reward.RewardItems)
            .Where(item => item.Id == ItemConstants.SC);
        Assert.Equal(chips + chipRewards.Sum(item => item.Amount), player.Amount(ItemConstants.SC));
        Assert.Empty(album.Season.PendingDuplicateRewards);

        // Each chapter once, then the album once; a short album may start only after that, and only once.
        Assert.Equal(RequestErrorCode.InvalidData, await album.StartShortAlbum(StickerAlbumsOf(album) * 10 + 1));
        // The album claim is tried before each chapter claim, the last one included. So a full
        // album is not enough: it stays refused while even one chapter is unclaimed.
        foreach (var chapter in main.ChapterProgress)
        {
            Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimAlbum());
            Assert.Equal(RequestErrorCode.Success, await album.ClaimChapter(chapter.ChapterId));
            Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimChapter(chapter.ChapterId));
        }
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(
                new GetChapterReward.RequestPayload
                {
                    AlbumId = album.Season.AlbumId + 1,
                    SubAlbumId = album.Season.AlbumId + 1,
                    ChapterId = firstChapter,
                }
            )
        );
        // Read from the season again, because main was taken before the claims.
        Assert.All(
            album.Season.CurrentAlbumProgress.ChapterProgress,
            chapter => Assert.NotEmpty(chapter.CollectedRewards)
        );
        // A chapter pays a pack, which goes into the season.
        Assert.Equal(6, album.Held(ItemConstants.GetStickerPackId(2)));

        // Counted before the claim, so that jokers of this kind already held do not disturb the
        // check.
        var jokers = album.Held(ItemConstants.GetCollectionsJokerId(5));
        Assert.Equal(RequestErrorCode.Success, await album.ClaimAlbum());
        Assert.Equal(RequestErrorCode.InvalidData, await album.ClaimAlbum());
        Assert.Equal(jokers + 1, album.Held(ItemConstants.GetCollectionsJokerId(5)));

        // The short album's id is the main album's id with a 1 appended: 3 would give 31.
        var shortId = StickerAlbumsOf(album) * 10 + 1;
        // Neither the main album's own id nor an unknown one is accepted as a short album.
        Assert.Equal(RequestErrorCode.InvalidData, await album.StartShortAlbum(album.Season.AlbumId));
        Assert.Equal(RequestErrorCode.InvalidData, await album.StartShortAlbum(999));
        Assert.Equal(RequestErrorCode.Success, await album.StartShortAlbum(shortId));
        Assert.Equal(RequestErrorCode.InvalidData, await album.StartShortAlbum(shortId));
        Assert.Equal(shortId, album.Season.CurrentAlbumProgress.SubAlbumId);
        Assert.Equal(2, album.Season.CurrentAlbumProgress.ChapterProgress.Count);
        // Starting the short album moves the completed main album among the old ones, while
        // Season.AlbumId goes on naming the main album.
        var old = Assert.Single(album.Progress.OldAlbumProgress);
        Assert.Equal((album.Season.AlbumId, true), (old.SubAlbumId, old.RewardCollected));
        Assert.Single(player.PublicProfile.Albums);

        // The short album's stickers come from its own chapters; it never goes among the old albums.
        Assert.Equal(RequestErrorCode.Success, (await album.OpenAll()).ErrorCode);
        // The chapter is read from the sticker's id by integer division: 1203 / 100 gives 12.
        Assert.All(
            album.Season.CurrentAlbumProgress.OpenedStickerPacksHistory.SelectMany(pack => pack.Stickers),
            sticker =>
                Assert.Contains(
                    sticker.StickerId / 100,
                    album.Season.CurrentAlbumProgress.ChapterProgress.Select(c => c.ChapterId)
                )
        );
        // A season can be finished only once its end has passed, hence the extra second. The clock
        // gets there in steps of an hour.
        await server.AdvanceAsync(album.Season.EndDate.AddSeconds(1) - server.Clock.GetUtcNow().UtcDateTime, 3600);
        Assert.Equal(RequestErrorCode.Success, await album.Finish());
        Assert.Single(album.Progress.OldAlbumProgress);
    }

    [Fact]
    public async Task AJokerFillsAMissingStickerWithinItsRarityOrTurnsIntoPointsAndOnlyWhileHeld()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var album = await new StickerAlbum(server, player).EnteredAsync();
        var joker3 = ItemConstants.GetCollectionsJokerId(3);
        var joker5 = ItemConstants.GetCollectionsJokerId(5);
        var stickers = Designs
            .For(GameId.Lorvix)
            .Config.StickerList.Value.Single(list => list.AlbumId == album.Season.AlbumId)
            .Sticker;
        var chapter = album.Season.CurrentAlbumProgress.ChapterProgress[0].ChapterId;
        // Both stickers come from the first chapter, and no pack has been opened, so the legendary
        // one is still missing when the joker is spent.
        var common = stickers.First(s =>
            s.ChapterId == chapter && s.Rarity == Shared.Definitions.Stickers.StickerRarity.Common
        );
        var legendary = stickers.First(s =>
            s.ChapterId == chapter && s.Rarity == Shared.Definitions.Stickers.StickerRarity.Legendary
        );

        // The pair is valid in itself; it is refused because no joker has been given yet.
        Assert.Equal(RequestErrorCode.InvalidData, await Exchange(common.StickerId, joker3));
        album.Give(joker3, 1);
        album.Give(joker5, 1);
        // In turn: a sticker too rare for the joker, an unknown sticker, a joker that was not
        // given, and an item that is no joker.
        foreach (
            var (sticker, joker) in new[]
            {
                (legendary.StickerId, joker3),
                (0, joker3),
                (common.StickerId, ItemConstants.GetCollectionsJokerId(6)),
                (common.StickerId, ItemConstants.SC),
            }
        )
            Assert.Equal(RequestErrorCode.InvalidData, await Exchange(sticker, joker));

        // A missing sticker is filled without duplicate points, so the points in the answer are
        // null, not 0.
        var filled = await player.Call<ExchangeStickerWithJoker.ResponsePayload>(
            new ExchangeStickerWithJoker.RequestPayload { StickerId = legendary.StickerId, JokerId = joker5 }
        );
        Assert.Equal(
            (RequestErrorCode.Success, legendary.StickerId, (int?)null),
            (
                filled.ErrorCode,
                filled.Payload!.StickerDropResult.StickerId,
                filled.Payload.StickerDropResult.DuplicatePoints
            )
        );
        Assert.Contains(legendary.StickerId, album.Season.CurrentAlbumProgress.ChapterProgress[0].StickerIds);
        Assert.Equal(0, album.Held(joker5));

        // A held sticker takes no joker.
        album.Give(joker5, 1);
        Assert.Equal(RequestErrorCode.InvalidData, await Exchange(legendary.StickerId, joker5));
        Assert.Equal(1, album.Held(joker5));

        // Needs no sticker: the joker itself is turned into 40 points, which go to the season's
        // duplicate rank. It is used up, so the same request fails the second time.
        var points = await player.Call<ExchangeJokerForDuplicatePoints.ResponsePayload>(
            new ExchangeJokerForDuplicatePoints.RequestPayload { JokerId = joker3 }
        );
        Assert.Equal(40, points.Payload!.DuplicatePoints);
        Assert.Equal(40, album.Season.DuplicateRank.Points);
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(new ExchangeJokerForDuplicatePoints.RequestPayload { JokerId = joker3 })
        );
        // Three jokers were given, and two were used: one for the sticker and one for the points.
        // The refused exchange left the third unused.
        Assert.Equal(2, album.Season.CurrentAlbumProgress.JokersHistory.Count(joker => joker.WasUsed));

        Task<RequestErrorCode> Exchange(int stickerId, string jokerId) =>
            player.Call(new ExchangeStickerWithJoker.RequestPayload { StickerId = stickerId, JokerId = jokerId });
    }

    [Fact]
    public void TheRankStopsAtTheLastRewardAndAddsEveryRankItPasses()
    {
        var duplicates = Designs.For(GameId.Lorvix).Config.StickerDuplicates.Value[0];
        var season = new StickerSeasonProgress();
        var goals = duplicates.Rewards.Select(reward => reward.PointsRewardGoal).ToArray();

        // One point short of the first goal, so the rank stays at 1. With goals of 10, 20 and 30
        // this adds 9.
        DuplicateRanks.Add(season, duplicates, goals[0] - 1);
        Assert.Equal((1, goals[0] - 1), (season.DuplicateRank.Rank, season.DuplicateRank.Points));
        // The missing point and two whole goals complete three ranks in a single call, leaving
        // rank 4 with 0 points. With the same goals, 9 + 51 = 60 = 10 + 20 + 30.
        DuplicateRanks.Add(season, duplicates, 1 + goals[1] + goals[2]);
        Assert.Equal((4, 0), (season.DuplicateRank.Rank, season.DuplicateRank.Points));
        Assert.Equal([2, 3, 4], season.PendingDuplicateRewards);

        // Far more than the goals need, yet halved so that adding it to points already held stays
        // within an int. Points beyond the last goal are dropped.
        DuplicateRanks.Add(season, duplicates, int.MaxValue / 2);
        Assert.Equal((goals.Length, goals[^1]), (season.DuplicateRank.Rank, season.DuplicateRank.Points));
        Assert.Equal(goals.Length - 1, season.PendingDuplicateRewards.Count);
        // Claiming rank 3 pays the reward at index 2. A repeated claim, or one for the last rank,
        // gives null instead of throwing.
        Assert.Same(duplicates.Rewards[2], DuplicateRanks.Claim(season, duplicates, 3));
        Assert.Null(DuplicateRanks.Claim(season, duplicates, 3));
        Assert.Null(DuplicateRanks.Claim(season, duplicates, goals.Length));
    }

    /// <summary>
    /// Gives the one id of the season's main album, which stays the same after a short album has
    /// started.
    /// </summary>
    private static int StickerAlbumsOf(StickerAlbum album) => album.Season.AlbumId;
}
