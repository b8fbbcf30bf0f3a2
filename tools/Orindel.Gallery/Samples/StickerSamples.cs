using Orindel.Driving;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Gallery.Samples;

/// <summary>The sticker album's screens, for a player who is half way through this season's album.</summary>
public sealed class StickerSamples : ISampleSet
{
    private static readonly GameId[] Rummy = [GameId.VivurOv, GameId.Romme];

    public IEnumerable<Sample> Samples =>
        [
            Collector("Collections_ChapterOverview", app => OpenAlbum(app)),
            Collector("Collections_StickerOverview", OpenChapter),
            Collector("Collections_AlbumOverview", app => Show(app, views => views.CollectionsAlbumOverviewScreen)),
            Collector(
                "Collections_InfoScreen",
                app => app.Open(views => views.CollectionsInfoScreen, new CollectionsInfoPopupUiData())
            ),
        ];

    private AppSample Collector(string view, Action<HeadlessApp> open) =>
        new(view, open)
        {
            Games = Rummy,
            Player = new Veteran { Level = 12, Also = call => Seed(call) },
        };

    private static void OpenAlbum(HeadlessApp app)
    {
        app.Resolve<IStickerCollectionService>()
            .OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, "BottomBar");
        app.Wait(1);
    }

    private static void OpenChapter(HeadlessApp app)
    {
        OpenAlbum(app);
        app.Click("ChapterTile");
        app.Wait(1);
    }

    private static void Show(HeadlessApp app, Func<UiCatalog, Frontend.Core.Ui.UiViewDefinition> view)
    {
        app.Open(view, layer: UiCanvasList.Screens);
        app.Wait(1);
    }

    /// <summary>This season's album with a few chapters partly filled, packs to open and a reward waiting.</summary>
    public static void Seed(Call call, int filledChapters = 1, bool joker = false)
    {
        string[] seen =
        [
            UserPrefsConstants.UserPrefsKeys.SeenFirstTableOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenForceEnterPlayerName,
            UserPrefsConstants.UserPrefsKeys.SeenTableModsOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding,
        ];
        call.Store.Set(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            seen.ToDictionary(key => key, _ => true)
        );

        var config = Designs.For(call.Game).Config;
        var season = config.StickerSeasons.Value.First(each => each.StartDate <= call.Now && call.Now < each.EndDate);
        var album = config.StickerAlbums.Value.First(each =>
            each.TimeSlots.Any(slot => slot.TimeSlotId == season.TimeSlotId)
        );
        var stickers = config.StickerList.Value.First(list => list.AlbumId == album.AlbumId);
        var main = album.Albums.First(sub => sub.SubAlbumId == album.AlbumId);
        var chapters = main
            .Chapters.Select(
                (chapter, index) =>
                {
                    var own = stickers.Sticker.Where(sticker => sticker.ChapterId == chapter.ChapterId).ToList();
                    var held = index < filledChapters ? own.Count : own.Count * (index + 1) % 7;
                    return new StickerChapterProgress
                    {
                        ChapterId = chapter.ChapterId,
                        TotalStickers = own.Count,
                        StickerIds = [.. own.Take(held).Select(sticker => sticker.StickerId)],
                        RewardCollected = index < filledChapters,
                    };
                }
            )
            .ToList();
        List<Item> inventory = [new(ItemConstants.GetStickerPackId(1), 3), new(ItemConstants.GetStickerPackId(3), 1)];
        if (joker)
            inventory.Add(new(ItemConstants.GetCollectionsJokerId(3), 1));
        call.Store.Set(
            StickerCollectionConstants.GetStickerCollectionProgressPath(call.Root, call.PlayerId),
            new StickerCollectionProgress
            {
                CurrentSeasonProgress = new()
                {
                    SeasonId = season.SeasonId,
                    AlbumId = album.AlbumId,
                    StartDate = season.StartDate,
                    EndDate = season.EndDate,
                    CurrentAlbumProgress = new() { SubAlbumId = album.AlbumId, ChapterProgress = chapters },
                    Inventory = inventory,
                    DuplicateRank = new() { Rank = 2, Points = 30 },
                    PendingDuplicateRewards = [2],
                },
            }
        );
    }
}
