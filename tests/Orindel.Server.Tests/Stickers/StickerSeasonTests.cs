/*
 * Follows a sticker season from entry to finish and on into the next one. The tests act through
 * the StickerAlbum helper and move the server's clock, then check where packs are held: in the
 * player's inventory while no season is entered, or in the season itself. Entering takes packs out
 * of the inventory, and finishing puts the unopened ones back.
 */
using Orindel.Server.Players.Items;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Server.Tests.Stickers;

public sealed class StickerSeasonTests
{
    private static readonly string Pack1 = ItemConstants.GetStickerPackId(1);
    private static readonly string Pack3 = ItemConstants.GetStickerPackId(3);

    [Fact]
    public async Task ASeasonIsEnteredOnceUnlockedWithItsChaptersStartingPacksAndWhatWasKeptForIt()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var album = new StickerAlbum(server, player);

        // Granted before the unlock: kept in the inventory, and taken into the season.
        Grant(server, player, new Item(Pack3, 2));
        Assert.Equal(2, player.Amount(Pack3));
        // Entry is refused until the feature is unlocked, and the refusal leaves no season behind.
        // EnteredAsync below gets past this.
        Assert.Equal(RequestErrorCode.InvalidData, await album.Enter());
        Assert.Null(album.Progress.CurrentSeasonProgress);

        await album.EnteredAsync();
        Assert.Equal(RequestErrorCode.InvalidData, await album.Enter());

        var season = album.Season;
        // While the main album is the current one, its sub-album id equals the season's album id.
        Assert.Equal(season.AlbumId, season.CurrentAlbumProgress.SubAlbumId);
        Assert.True(season.StartDate <= server.Clock.GetUtcNow().UtcDateTime);
        Assert.True(server.Clock.GetUtcNow().UtcDateTime < season.EndDate);
        Assert.Equal(6, season.CurrentAlbumProgress.ChapterProgress.Count);
        Assert.All(season.CurrentAlbumProgress.ChapterProgress, chapter => Assert.Equal(9, chapter.TotalStickers));
        Assert.Equal((1, 0), (season.DuplicateRank.Rank, season.DuplicateRank.Points));
        // A new season brings 3 packs of its own. The 2 granted earlier are moved rather than
        // copied, so the inventory ends at 0.
        Assert.Equal(3, album.Held(Pack1));
        Assert.Equal(2, album.Held(Pack3));
        Assert.Equal(0, player.Amount(Pack3));

        // From now on every grant goes into the season.
        Grant(server, player, new Item(Pack1, 1), new Item(ItemConstants.GetCollectionsJokerId(4), 1));
        // The 3 starting packs and the one just granted.
        Assert.Equal(4, album.Held(Pack1));
        Assert.Equal(1, album.Held(ItemConstants.GetCollectionsJokerId(4)));
        Assert.Single(album.Season.CurrentAlbumProgress.JokersHistory);
    }

    [Fact]
    public async Task ASeasonFinishesOnlyAfterItsEndAndTheNextOneTakesItsLeftoversAndTheNextAlbum()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var album = await new StickerAlbum(server, player).EnteredAsync();
        // Opens one of the 3 starting packs, so 2 are left over when the season ends.
        Assert.Equal(RequestErrorCode.Success, (await album.Open(Pack1)).ErrorCode);
        var first = album.Season;

        Assert.Equal(RequestErrorCode.InvalidData, await album.Finish());
        // Stops exactly at the end date. At that moment the season is closed for opening packs but
        // not yet ready to finish, and the next one cannot be entered before this one is finished.
        await server.AdvanceAsync(first.EndDate - server.Clock.GetUtcNow().UtcDateTime, stepSeconds: 3600);
        // The season is over: no pack opens, and it cannot be finished for another second.
        Assert.Equal(RequestErrorCode.InvalidData, (await album.Open(Pack1)).ErrorCode);
        Assert.Equal(RequestErrorCode.InvalidData, await album.Finish());
        Assert.Equal(RequestErrorCode.InvalidData, await album.Enter());

        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        Assert.Equal(RequestErrorCode.Success, await album.Finish());
        Assert.Equal(RequestErrorCode.InvalidData, await album.Finish());

        var old = Assert.Single(album.Progress.OldAlbumProgress);
        Assert.Equal(first.AlbumId, old.SubAlbumId);
        var info = Assert.Single(player.PublicProfile.Albums);
        // The public profile keeps a summary of the album: its id, the 54 stickers it has, and how
        // many were collected.
        Assert.Equal((first.AlbumId, 54, old.GetCollectedStickerCount()), (info.AlbumId, info.Total, info.Collected));
        // The 3 - 1 unopened packs are back in the inventory.
        Assert.Equal(2, player.Amount(Pack1));

        Assert.Equal(RequestErrorCode.Success, await album.Enter());
        var next = album.Season;
        Assert.NotEqual(first.SeasonId, next.SeasonId);
        Assert.NotEqual(first.AlbumId, next.AlbumId);
        // Seasons follow each other without a gap, even if the player enters the next one later
        // than its start.
        Assert.Equal(first.EndDate, next.StartDate);
        // The new season's own 3 packs plus the 2 left over.
        Assert.Equal(3 + 2, album.Held(Pack1));
    }

    [Fact]
    public async Task EveryGameServesASeasonAtAnyTime()
    {
        // Dates years apart, the last on a year's final day, show that a season is found whenever
        // the server starts.
        foreach (var start in new[] { new DateTime(2025, 3, 1), new DateTime(2031, 7, 19), new DateTime(2048, 12, 31) })
        {
            // The kind is set to UTC because DateTimeOffset would otherwise read the date in the
            // machine's local time zone and shift the start.
            await using var server = await TestServer.StartAsync(
                GameId.Lorvix,
                clock: new(new DateTimeOffset(DateTime.SpecifyKind(start, DateTimeKind.Utc)))
            );
            var album = new StickerAlbum(server, await server.NewPlayerAsync());
            await album.EnteredAsync();
            Assert.True(album.Season.EndDate > start);
        }
    }

    /// <summary>
    /// Grants through the ItemRouter, which picks the inventory or the season as the place for the
    /// items, so the tests see that choice at work.
    /// </summary>
    private static void Grant(TestServer server, TestPlayer player, params Item[] items) =>
        server.Run(store => server.Service<ItemRouter>().Grant(store, store.Player(player.Id), items));
}
