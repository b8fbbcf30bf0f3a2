/*
 * Covers the cheat requests for levels and sticker albums from both sides. One test sends six of
 * them to a server that must refuse them all. The other walks a development server through one
 * connected story: set the level, enter the season, fill chapters, switch albums, finish, add an
 * old album and clear everything. Its steps build on each other, so their order matters.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Stickers;

public sealed class StickerCheatTests
{
    [Fact]
    public async Task ProductionRefusesEveryCheat()
    {
        // No environment is passed here, unlike in the test below, and the server must then refuse
        // cheats as production does.
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        IBackendRequestPayload[] cheats =
        [
            new CheatsRequests.SetLevel.RequestPayload { LevelToSet = 9 },
            new CheatsRequests.ForceStartStickerSeason.RequestPayload { AlbumId = 1 },
            new CheatsRequests.ForceFinishCurrentStickerSeason.RequestPayload(),
            new CheatsRequests.AddOldAlbum.RequestPayload { AlbumId = 1 },
            new CheatsRequests.ClearStickerCollection.RequestPayload(),
            new CheatsRequests.FillChapterInCurrentAlbum.RequestPayload { ChapterId = 11 },
        ];
        foreach (var cheat in cheats)
            Assert.Equal(RequestErrorCode.InvalidData, await player.Call(cheat));
        // The first cheat asked for level 9, so an unchanged level shows that the refusal came
        // before any effect.
        Assert.Equal(1, player.PublicProfile.Level);
    }

    [Fact]
    public async Task ADevelopersCheatsSetTheLevelAndStartFillAgeAndClearTheAlbum()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Development.Reference
        );
        var player = await server.NewPlayerAsync();
        var album = new StickerAlbum(server, player);

        // Zero is below the lowest level and is refused, so the jump that follows starts from an
        // untouched profile.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await Cheat(new CheatsRequests.SetLevel.RequestPayload { LevelToSet = 0 })
        );
        Assert.Equal(
            RequestErrorCode.Success,
            await Cheat(new CheatsRequests.SetLevel.RequestPayload { LevelToSet = 9 })
        );
        Assert.Equal(9, player.PublicProfile.Level);
        // The cheat skips from level 1 to 9 without queuing the level-up rewards in between.
        Assert.Empty(player.PrivateProfile.PendingLevelUpRewards);
        Assert.Equal(RequestErrorCode.Success, await album.Enter());

        // Position and id of a chapter are different things, so the id is read from the chapter at
        // index 1 and passed to the cheat.
        var chapter = album.Season.CurrentAlbumProgress.ChapterProgress[1];
        Assert.Equal(
            RequestErrorCode.Success,
            await Cheat(new CheatsRequests.FillChapterInCurrentAlbum.RequestPayload { ChapterId = chapter.ChapterId })
        );
        Assert.Equal(9, album.Season.CurrentAlbumProgress.ChapterProgress[1].StickerIds.Count);
        // The reward can be claimed like an earned one, so the cheat leaves the chapter in a state
        // that the regular request accepts.
        Assert.Equal(RequestErrorCode.Success, await album.ClaimChapter(chapter.ChapterId));
        // With no chapter id given, the cheat picks a chapter itself, here the one at index 0.
        Assert.Equal(
            RequestErrorCode.Success,
            await Cheat(new CheatsRequests.FillChapterInCurrentAlbum.RequestPayload())
        );
        Assert.Equal(9, album.Season.CurrentAlbumProgress.ChapterProgress[0].StickerIds.Count);

        // Starting album 2 while album 1 is still running moves the latter to the old albums
        // instead of dropping it.
        Assert.Equal(
            RequestErrorCode.Success,
            await Cheat(new CheatsRequests.ForceStartStickerSeason.RequestPayload { AlbumId = 2 })
        );
        Assert.Equal(2, album.Season.AlbumId);
        Assert.Equal(1, Assert.Single(album.Progress.OldAlbumProgress).SubAlbumId);

        Assert.Equal(
            RequestErrorCode.Success,
            await Cheat(new CheatsRequests.ForceFinishCurrentStickerSeason.RequestPayload())
        );
        // The forced finish does not replace the player's own request; the regular finish still
        // has to be accepted afterwards.
        Assert.Equal(RequestErrorCode.Success, await album.Finish());

        Assert.Equal(
            RequestErrorCode.Success,
            await Cheat(new CheatsRequests.AddOldAlbum.RequestPayload { AlbumId = 1, PartiallyComplete = true })
        );
        // Single also checks for duplicates: album 1 was already filed as old when album 2
        // started, so the cheat must not leave a second entry beside it.
        var old = album.Progress.OldAlbumProgress.Single(each => each.SubAlbumId == 1);
        // Partially complete means at least one sticker collected and at least one missing.
        Assert.InRange(old.GetCollectedStickerCount(), 1, old.GetTotalStickerCount() - 1);
        Assert.False(old.RewardCollected);

        Assert.Equal(RequestErrorCode.Success, await Cheat(new CheatsRequests.ClearStickerCollection.RequestPayload()));
        Assert.Empty(album.Progress.OldAlbumProgress);
        // The public profile keeps its own list of albums, which has to be emptied along with the
        // progress.
        Assert.Empty(player.PublicProfile.Albums);

        Task<RequestErrorCode> Cheat(IBackendRequestPayload request) => player.Call(request);
    }
}
