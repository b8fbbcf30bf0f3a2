/*
 * Drives the developer console by clicks in a headless app and checks each cheat against the
 * server's store rather than the screen. Its test signs in as a guest, goes to the lobby and opens
 * the console with F1, then raises the level and takes one album season from start to finish. The
 * order of the season's cheats matters: a chapter can only be filled in an album that has been
 * started. Each click is followed by a wait before the store is read.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.EndToEnd.Tests.App;

public sealed class DevConsoleCheatTests
{
    [Fact]
    public void The_console_raises_the_level_and_starts_fills_and_ends_an_album_season()
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference },
            new Veteran()
        );
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        app.Host.Press(Key.F1);

        // Read before the click, so the check holds whatever level the account starts at.
        var level = Level();
        app.Click("SetLevel");
        app.Wait(2);
        Assert.Equal(level + 1, Level());

        app.Click("ForceStartStickerSeason");
        app.Wait(2);
        app.Click("FillChapterInCurrentAlbum");
        app.Wait(2);
        var season = Collection()!.CurrentSeasonProgress!;
        // Full means as many sticker ids as the chapter has stickers; only the first chapter is
        // looked at.
        Assert.Equal(
            season.CurrentAlbumProgress.ChapterProgress[0].TotalStickers,
            season.CurrentAlbumProgress.ChapterProgress[0].StickerIds.Count
        );

        app.Click("ForceFinishCurrentStickerSeason");
        app.Wait(2);
        // A finished season stays in the progress document, with an end date already past by the
        // server's own clock.
        Assert.True(
            app.OnServer(store =>
                store
                    .Get<StickerCollectionProgress>(
                        StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId)
                    )!
                    .CurrentSeasonProgress!.EndDate < store.Now
            )
        );

        int Level() =>
            app.OnServer(store =>
                store
                    .Get<PublicProfile>(PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, app.PlayerId))!
                    .Level
            );

        StickerCollectionProgress? Collection() =>
            app.OnServer(store =>
                store.Get<StickerCollectionProgress>(
                    StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId)
                )
            );
    }
}
