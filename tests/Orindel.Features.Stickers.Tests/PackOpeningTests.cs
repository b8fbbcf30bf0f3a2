/*
 * Plays the sticker pack screens and checks the result on three sides: what the client shows, what
 * it announces on the message bus, and what the embedded server stored. Apart from the test
 * without a season, each test opens the screen, clicks a pack or the open-all button, waits for
 * the collect button, clicks it and waits for the screen to close. Server state comes through
 * Season and Chips, announcements through the list that Announcements fills, so that subscription
 * has to exist before the collect.
 */
using System.Numerics;
using Orindel.Art.Kit.Buttons;
using Orindel.Driving;
using Orindel.Engine.Drawing;
using Orindel.Features.Stickers.Screens.ChapterOverview;
using Orindel.Features.Stickers.Screens.Complete;
using Orindel.Features.Stickers.Screens.PackOpening;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Features.Stickers.Tests;

/// <summary>Both pack screens by mouse, against the embedded server.</summary>
public sealed class PackOpeningTests
{
    [Fact]
    public void Opening_all_packs_announces_every_duplicates_points_and_only_new_stickers_for_the_chapters()
    {
        using var app = Collectors.InDevelopment(10);
        var announced = Announcements(app);
        app.Resolve<IStickerCollectionService>().OpenPackOpeningScreen(null);
        var screen = app.Find<CollectionsPackOpenAllScreenPresenter>(view => view.IsVisible);
        app.Click("OpenAllButton");
        app.Until(() => screen.CollectStickersButton.Node.ActiveInHierarchy, 30);
        app.Click(screen.CollectStickersButton);
        // While the stickers land, the album behind shows its chapters counting them, as bright as it is alone.
        var tile = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible)
            .ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>()
            .First();
        app.Wait(2);
        Assert.True(app.IsOpen("CollectionsPackOpeningScreen"));
        // Measured while the pack screen is still open over the album, and compared after it has
        // closed: if the tile alone averages 0.5, it must have shown at least 0.4 behind the
        // screen. The upper end is open, so a brighter tile passes.
        var behind = Brightness(app, tile.Node.ScreenRect);
        app.Until(() => !app.IsOpen("CollectionsPackOpeningScreen"), 30);
        app.Wait(1);
        Assert.InRange(behind, 0.8 * Brightness(app, tile.Node.ScreenRect), double.MaxValue);

        // One collect sends one message for all packs together, so the expected totals are summed
        // over the stickers of the whole opening history, not per pack.
        var message = Assert.Single(announced);
        var opened = Season(app)
            .CurrentAlbumProgress.OpenedStickerPacksHistory.SelectMany(pack => pack.Stickers)
            .ToList();
        Assert.Equal(opened.Sum(sticker => sticker.DuplicatePoints), message.DuplicatePoints);
        // In the server's history a new sticker has 0 duplicate points, and only these count for
        // the chapters: of five stickers, two of which gave points, the chapters' StickerCount
        // values must add up to 3.
        Assert.Equal(
            opened.Count(sticker => sticker.DuplicatePoints == 0),
            message.StickersEarned.Values.Sum(chapter => chapter.StickerCount)
        );
        // A chapter listed with a count of 0 got nothing but duplicates and must have IsDuplicate
        // set; one new sticker is enough to clear the flag.
        Assert.All(
            message.StickersEarned.Values,
            chapter => Assert.Equal(chapter.StickerCount == 0, chapter.IsDuplicate)
        );
        Assert.Equal(0, Season(app).GetTotalStickerPackCount());

        // The album behind counts its chapters up, and a chapter that got a new sticker has played its collect clip.
        var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
        app.Until(
            () =>
                chapters
                    .ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>()
                    .Any(tile => tile.StickerCollectAnimation?.Player.Clip is { Name: "StickerCollect" }),
            10
        );
        // Each bounce comes back, so no tile stays larger than its neighbours.
        app.Wait(3);
        Assert.All(
            chapters.ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>(),
            tile => Assert.Equal(Vector2.One, (tile.Node.GetWrapper() ?? tile.Node).Scale)
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void After_each_collect_every_chapters_badge_counts_its_stickers_not_yet_seen()
    {
        using var app = Collectors.InDevelopment(10);
        var stickers = app.Resolve<IStickerCollectionService>();
        // The second round matters because stickers from the first collect are still unseen: a
        // chapter with 2 unseen stickers that gains 1 must show 3, not 1.
        for (var collect = 1; collect <= 2; collect++)
        {
            stickers.OpenPackOpeningScreen(null);
            var screen = app.Find<CollectionsPackOpenAllScreenPresenter>(view => view.IsVisible);
            app.Click("OpenAllButton");
            app.Until(() => screen.CollectStickersButton.Node.ActiveInHierarchy, 30);
            app.Click(screen.CollectStickersButton);
            app.Until(() => !app.IsOpen("CollectionsPackOpeningScreen"), 30);

            var season = Season(app);
            var unseen = stickers.GetUnseenSticker(season.AlbumId);
            Assert.NotEmpty(unseen);
            var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
            foreach (var tile in chapters.ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>())
            {
                // A chapter that the album in play leaves out has no progress, and nothing new.
                var fresh =
                    season
                        .CurrentAlbumProgress.ChapterProgress.FirstOrDefault(chapter =>
                            chapter.ChapterId == tile.ChapterId
                        )
                        ?.StickerIds.Count(unseen.Contains)
                    ?? 0;
                // A hidden badge reads as empty text, the same value expected for a chapter with
                // nothing unseen, so a visible badge showing 0 fails.
                var shown = tile.NotificationBadge.Node.ActiveInHierarchy ? tile.NotificationBadge.Text.PlainText : "";
                Assert.Equal(fresh > 0 ? $"{fresh}" : "", shown);
            }

            // More packs for the second collect, as the tables bring them.
            var packs = new AddRewards.RequestPayload { ItemsToAdd = [new(ItemConstants.GetStickerPackId(1), 3)] };
            app.Host.Run(app.Resolve<CheatFunctions>().Run(packs));
            // The next round opens packs straight away, so it has to wait until the server holds
            // them.
            app.Until(() => Season(app).GetTotalStickerPackCount() > 0);
        }
    }

    [Fact]
    public void The_one_pack_screen_opens_the_tapped_pack_and_sends_its_stickers_to_their_chapters()
    {
        using var app = Collectors.InDevelopment(10);
        var views = app.Resolve<UiCatalog>();
        // Must come before the screen is opened: the catalog entry decides which of the two pack
        // screens OpenPackOpeningScreen shows.
        views.CollectionsPackOpeningScreen = views.CollectionsPackOpeningScreen.WithTemplate(
            PackOpeningTemplate.OnePack
        );
        var announced = Announcements(app);
        var before = Season(app).GetTotalStickerPackCount();
        app.Resolve<IStickerCollectionService>().OpenPackOpeningScreen(null);
        var screen = app.Find<CollectionsPackOpeningScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        app.Click("PackTile_1");
        app.Until(() => screen.CollectButton.Node.ActiveInHierarchy, 30);
        app.Click(screen.CollectButton);
        app.Until(() => !app.IsOpen("CollectionsPackOpeningScreen"), 30);

        Assert.Equal(before - 1, Season(app).GetTotalStickerPackCount());
        var message = Assert.Single(announced);
        // Single also proves that just one pack was opened: a second history entry would make it
        // fail.
        var opened = Assert.Single(Season(app).CurrentAlbumProgress.OpenedStickerPacksHistory).Stickers;
        Assert.Equal(opened.Sum(sticker => sticker.DuplicatePoints), message.DuplicatePoints);
        Assert.Equal(
            opened.Count(sticker => sticker.DuplicatePoints == 0),
            message.StickersEarned.Values.Sum(chapter => chapter.StickerCount)
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_chapter_filled_before_a_collect_is_celebrated_and_paid_over_the_pack_screen_which_then_closes()
    {
        using var app = Collectors.InDevelopment(10);
        var stickers = app.Resolve<IStickerCollectionService>();
        app.Host.Run(app.Resolve<CheatFunctions>().FillChapterInCurrentAlbum(0));
        // Waits for the client's own progress to show the filled chapter, so that it is complete
        // before any pack is opened.
        app.Until(() => stickers.GetCurrentSeasonProgress()!.CurrentAlbumProgress.ChapterProgress.Any(Full), 10);
        // Taken before the pack screen opens, so the growth awaited at the end includes the
        // chapter's reward.
        var chips = Chips(app);

        stickers.OpenPackOpeningScreen(null);
        var screen = app.Find<CollectionsPackOpenAllScreenPresenter>(view => view.IsVisible);
        app.Click("OpenAllButton");
        app.Until(() => screen.CollectStickersButton.Node.ActiveInHierarchy, 30);
        app.Click(screen.CollectStickersButton);
        var complete = app.Find<CollectionsCompleteScreenPresenter>(view => view.IsVisible, 30);
        app.Click(complete.CloseButton);

        app.Until(() => !app.IsOpen("CollectionsPackOpeningScreen"), 30);
        app.Until(() => Chips(app) > chips, 10);
        // Single demands that exactly one chapter is full, so the test also relies on the packs
        // not completing another one.
        Assert.True(Season(app).CurrentAlbumProgress.ChapterProgress.Single(Full).RewardCollected);
    }

    /// <summary>The mean brightness of the picture within the rectangle, from 0 to 1.</summary>
    private static double Brightness(HeadlessApp app, Rect area)
    {
        using var picture = app.Host.Render();
        // The screen's y points up, the picture's rows run down.
        var pixels = Enumerable
            .Range((int)area.Left, (int)area.Width)
            .SelectMany(x =>
                Enumerable
                    .Range((int)area.Bottom, (int)area.Height)
                    .Select(y => picture.GetPixel(x, picture.Height - 1 - y))
            )
            .ToList();
        // Averages the three channels of each pixel and scales them to the range 0 to 1: pure red
        // gives 255 / 765, about 0.33. Average throws on an empty list, so the area must be at
        // least one pixel wide and high.
        return pixels.Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255.0));
    }

    private static bool Full(StickerChapterProgress chapter) => chapter.StickerIds.Count == chapter.TotalStickers;

    /// <summary>
    /// Reads the amount from the server's store, so a rise shows that the reward was booked there
    /// and not just displayed.
    /// </summary>
    private static long Chips(HeadlessApp app) =>
        app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

    [Fact]
    public void Without_a_season_a_tapped_pack_opens_nothing_and_the_tiers_stay()
    {
        using var app = Collectors.InDevelopment(3);
        app.Resolve<Frontend.Core.Ui.IUiSystem>()
            .Open(app.Resolve<UiCatalog>().CollectionsPackOpeningScreen, UiCanvasList.ForegroundScreens);
        var screen = app.Find<CollectionsPackOpenAllScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        app.Click("PackTile_1");
        // A pack that does not open gives no event to wait for, so a fixed time passes before the
        // state is checked.
        app.Wait(3);
        Assert.True(screen.PackOverviewContainer.ActiveInHierarchy);
        Assert.False(screen.PackOpeningContainer.ActiveInHierarchy);
        app.Click(screen.InfoHeaderBarPresenter.CloseButton);
        app.Until(() => !app.IsOpen("CollectionsPackOpeningScreen"), 10);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Returns a live list: it is empty at first and grows as messages arrive, so a test reads it
    /// after the collect.
    /// </summary>
    private static List<StickerCollectionMessages.UpdateChapterOverviewProgress> Announcements(HeadlessApp app)
    {
        List<StickerCollectionMessages.UpdateChapterOverviewProgress> announced = [];
        app.Resolve<IMessageBus>().Subscribe<StickerCollectionMessages.UpdateChapterOverviewProgress>(announced.Add);
        return announced;
    }

    /// <summary>
    /// Fetches the progress from the server's store on each call, so values read before and after
    /// an action can differ. Call it only for a player in a season, since both null-forgiving marks
    /// assume one.
    /// </summary>
    private static StickerSeasonProgress Season(HeadlessApp app) =>
        app.OnServer(store =>
            store
                .Get<StickerCollectionProgress>(
                    StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId)
                )!
                .CurrentSeasonProgress!
        );
}
