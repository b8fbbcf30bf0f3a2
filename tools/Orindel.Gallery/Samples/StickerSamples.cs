/*
 * Lists the sticker album's gallery entries and prepares the player they need. Collector and Joker
 * wrap each view in a sample whose player is a level 12 Veteran, and Seed writes that player's
 * album progress to the store. The delegates then open a view directly or click their way to it,
 * reading the current season back through IStickerCollectionService. They depend on Seed: the
 * season, the filled first chapter and the packs come from there.
 */
using Orindel.Driving;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Profile;

namespace Orindel.Gallery.Samples;

/// <summary>The sticker album's screens, for a player who is half way through this season's album.</summary>
public sealed class StickerSamples : ISampleSet
{
    /// <summary>
    /// Replaces the single game that Collector sets, for the chapter overview alone.
    /// </summary>
    private static readonly GameId[] Rummy = [GameId.VivurOv, GameId.Romme];

    /// <summary>
    /// Entries that go through Show get the Screens canvas and a second's wait. Those that call
    /// app.Open themselves choose their own canvas or leave it to the default, and add a wait only
    /// where they ask for one.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            Collector("Collections_ChapterOverview", OpenAlbum) with
            {
                Games = Rummy,
            },
            Collector("Collections_StickerOverview", OpenChapter),
            Collector("Collections_StickerZoom", ZoomSticker),
            Collector("Collections_AlbumOverview", app => Show(app, views => views.CollectionsAlbumOverviewScreen)),
            Collector(
                "Collections_InfoScreen",
                app => app.Open(views => views.CollectionsInfoScreen, new CollectionsInfoPopupUiData())
            ),
            Collector("Collections_JokerInfoScreen", app => app.Open(views => views.CollectionsJokerInfoScreen)),
            Collector(
                "Collections_DuplicatesInfoScreen",
                app => app.Open(views => views.CollectionsDuplicatesInfoScreen)
            ),
            Collector("Collections_PackOpening", OpenPacks),
            Collector("Collections_PackOpening_Result", OpenAllPacks),
            Collector("Collections_Duplicates", app => Show(app, views => views.CollectionsDuplicatesScreen)),
            Collector("Collections_CompleteScreen", CompleteChapter),
            Collector("Collections_SeasonStarted", AnnounceSeason),
            Collector("Collections_PackGranting", GrantPack),
            Joker("Collections_JokerReceived", app => app.Open(views => views.CollectionsJokerReceivedPopup)),
            Joker("Collections_UnableToUseJoker", app => app.Open(views => views.CollectionsUnableToUseJokerPopup)),
            Joker("Collections_ConfirmJokerUse", ConfirmJoker),
            Collector("Collections_ShortAlbumTeaser", app => app.Open(views => views.CollectionsShortAlbumTeaserPopup)),
            Collector(
                "Collections_ShortAlbumSelection",
                app => Show(app, views => views.CollectionsShortAlbumSelectionScreen)
            ),
            Collector(
                "Collections_UnlockOnboarding",
                app => app.Open(views => views.CollectionsUnlockOnboardingPopup, new CollectionsInfoPopupUiData())
            ),
            Collector("Collections_LobbyTableDrops", app => app.Wait(1)),
            Collector("Collections_ProfileAlbums", ShowFinishedAlbums),
            Collector(
                "Collections_TableTileOnboarding",
                app => Show(app, views => views.CollectionsTableTileOnboardingPopup, new CollectionsInfoPopupUiData())
            ),
        ];

    /// <summary>
    /// Seed is wrapped in a lambda because a method with optional parameters can't be passed
    /// directly as a delegate of one argument. Its defaults apply here: one filled chapter and no
    /// joker.
    /// </summary>
    private static AppSample Collector(string view, Action<HeadlessApp> open) =>
        new(view, open)
        {
            Games = [GameId.VivurOv],
            Player = new Veteran { Level = 12, Also = call => Seed(call) },
        };

    private static AppSample Joker(string view, Action<HeadlessApp> open) =>
        new(
            view,
            app =>
            {
                // The pending joker is set on the client's service before the view opens, so the
                // popup finds it there. Seeding the inventory is a separate step, done through the
                // player below.
                app.Resolve<IStickerCollectionService>().PendingJoker = new(ItemConstants.GetCollectionsJokerId(4), 4);
                open(app);
            }
        )
        {
            Games = [GameId.VivurOv],
            Player = new Veteran { Level = 12, Also = call => Seed(call, joker: true) },
        };

    /// <summary>
    /// Goes through the player's own profile popup, because the albums are a tab in it and not a
    /// view of their own. The first wait gives the popup time to appear before its tab button is
    /// looked up and clicked.
    /// </summary>
    private static void ShowFinishedAlbums(HeadlessApp app)
    {
        app.Resolve<Frontend.Profile.Players.IPlayerProfileService>().OpenMyPlayerInfoPopup();
        app.Wait(1);
        app.Click(app.Find<Frontend.Ui.Account.PlayerProfile.PlayerProfilePopupPresenter>().AlbumsTabButton);
        app.Wait(1);
    }

    /// <summary>
    /// Builds on OpenChapter, which builds on OpenAlbum. Each of the three steps waits a second
    /// before the next click, so a change to OpenAlbum reaches the chapter and zoom samples too.
    /// </summary>
    private static void ZoomSticker(HeadlessApp app)
    {
        OpenChapter(app);
        app.Click("StickerCard_4");
        app.Wait(1);
    }

    /// <summary>
    /// Seed leaves four packs in the inventory, three of one kind and one of another, so there is
    /// something to open here.
    /// </summary>
    private static void OpenPacks(HeadlessApp app)
    {
        app.Resolve<IStickerCollectionService>().OpenPackOpeningScreen(null);
        app.Wait(2);
    }

    /// <summary>
    /// The button belongs to the pack opening screen, so OpenPacks and its wait must come first.
    /// </summary>
    private static void OpenAllPacks(HeadlessApp app)
    {
        OpenPacks(app);
        app.Click("OpenAllButton");
        app.Wait(3);
    }

    private static void CompleteChapter(HeadlessApp app)
    {
        var stickers = app.Resolve<IStickerCollectionService>();
        // The season is taken to exist because Seed has stored one that is running; without it the
        // next line would fail on null.
        var season = stickers.GetCurrentSeasonProgress()!;
        // Seed fills chapters from the front, so the first one is the complete chapter that this
        // screen is about.
        var chapter = season.CurrentAlbumProgress.ChapterProgress[0].ChapterId;
        app.Open(
            views => views.CollectionsCompleteScreen,
            new CollectionsCompleteScreenUiData(season.AlbumId, season.AlbumId, chapter, null),
            UiCanvasList.ForegroundScreens
        );
        app.Wait(4);
    }

    private static void AnnounceSeason(HeadlessApp app)
    {
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        // The album is looked up by the season's id because the name shown comes from its
        // definition, while the end date comes from the season's progress.
        var album = stickers.GetStickerCollectionAlbum(season.AlbumId)!;
        app.Open(
            views => views.CollectionsSeasonStartedScreen,
            new CollectionsSeasonStartedScreenUiData(
                album.StickerAlbumDefinition.AlbumName,
                season.AlbumId,
                season.EndDate,
                null
            ),
            UiCanvasList.ForegroundScreens
        );
        app.Wait(2);
    }

    /// <summary>
    /// The pack is named in the popup's data, so this entry reads nothing from the seeded
    /// inventory.
    /// </summary>
    private static void GrantPack(HeadlessApp app)
    {
        app.Open(
            views => views.CollectionsPackGrantingPopup,
            new CollectionsPackGrantingPopupUiData(ItemConstants.GetStickerPackId(4), TableModsType.PackUpgrade),
            UiCanvasList.Rewards
        );
        app.Wait(1);
    }

    private static void ConfirmJoker(HeadlessApp app)
    {
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        var album = stickers.GetStickerCollectionAlbum(season.AlbumId)!;
        var chapter = album.StickerAlbumDefinition.Chapters[1];
        // Takes the third sticker from the end of the second chapter, so the album needs at least
        // two chapters and this one three stickers. Seed hands out a partly filled chapter from
        // the front, so a sticker near the end is likely one the player still lacks.
        var sticker = album.GetStickerForChapter(chapter.ChapterId)[^3];
        app.Open(
            views => views.CollectionsConfirmJokerUsePopup,
            new CollectionsConfirmJokerUsePopupUiData(
                album.StickerAlbumDefinition.AlbumName,
                chapter.ChapterName,
                sticker
            )
        );
    }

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

    /// <summary>
    /// Passes null data for views that need none. Popups shown through here also land on the
    /// Screens canvas, as the table tile onboarding does.
    /// </summary>
    private static void Show(
        HeadlessApp app,
        Func<UiCatalog, Frontend.Core.Ui.UiViewDefinition> view,
        Frontend.Core.Ui.IUiData? data = null
    )
    {
        app.Open(view, data, UiCanvasList.Screens);
        app.Wait(1);
    }

    /// <summary>This season's album with a few chapters partly filled, packs to open and a reward waiting.</summary>
    public static void Seed(Call call, int filledChapters = 1, bool joker = false)
    {
        // These onboardings are stored as already seen, so that they don't come up over the view
        // being shown. A key listed twice would make ToDictionary throw.
        string[] seen =
        [
            UserPrefsConstants.UserPrefsKeys.SeenFirstTableOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenForceEnterPlayerName,
            UserPrefsConstants.UserPrefsKeys.SeenTableModsOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboardingTandem,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboardingMomentum,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboardingCommunity,
            UserPrefsConstants.UserPrefsKeys.SeenMissionsOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenTournamentsOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenClubsOnboarding,
        ];
        call.Store.Set(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            seen.ToDictionary(key => key, _ => true)
        );

        var config = Designs.For(call.Game).Config;
        // Every configured album gets an entry, with counts worked out from its id and not from
        // its stickers: album 1 has 47 of 54, album 2 has 40. The count stays at zero or above
        // only for ids up to 7.
        call.Player.PublicProfile.Albums =
        [
            .. config.StickerAlbums.Value.Select(album => new AlbumInfo
            {
                AlbumId = album.AlbumId,
                Total = 54,
                Collected = 54 - album.AlbumId * 7,
            }),
        ];
        // The start counts as inside the season and the end as outside, so two seasons that meet
        // never both match. First throws if no season is running at call.Now.
        var season = config.StickerSeasons.Value.First(each => each.StartDate <= call.Now && call.Now < each.EndDate);
        // A season leads to its album through the shared time slot. The sticker list and the main
        // sub-album are then found by the album's own id, and a missing one throws as well.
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
                    // The product is taken before the remainder, so a partly filled chapter holds
                    // 0 to 6 stickers. With nine stickers each and one filled chapter, the next
                    // ones hold 18 % 7 = 4, then 27 % 7 = 6, then 36 % 7 = 1. Take stops at the
                    // end of a shorter chapter.
                    var held = index < filledChapters ? own.Count : own.Count * (index + 1) % 7;
                    // Filled chapters count as already rewarded, so the reward left waiting is the
                    // one in PendingDuplicateRewards below.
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
        // Ids and dates are copied from the configured season and album, so the stored progress
        // matches what the client looks up. SubAlbumId repeats the album's id because the chapters
        // were taken from the sub-album with that id.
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
