/*
 * Drives the sticker album's first introduction through a headless app, clicking as a player
 * would, and checks one onboarding popup on its own. The first test walks a fixed chain: season
 * screen, unlock popup, info popup, tiles popup, chapters, stickers, and back to the lobby. Each
 * step waits with Find for the next view, so the clicks must keep this order. The second test
 * opens the tiles popup directly through the UI system and compares the on-screen rectangles of
 * its highlight rings with the packs they surround.
 */
using Orindel.Driving;
using Orindel.Features.Stickers.Popups.Onboarding;
using Orindel.Features.Stickers.Screens.AlbumOverview;
using Orindel.Features.Stickers.Screens.ChapterOverview;
using Orindel.Features.Stickers.Screens.Info;
using Orindel.Features.Stickers.Screens.SeasonStarted;
using Orindel.Features.Stickers.Screens.StickerOverview;
using Orindel.Features.Stickers.Service;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Windows;

namespace Orindel.Features.Stickers.Tests;

public sealed class OnboardingTests
{
    [Fact]
    public void At_the_unlock_level_the_album_is_introduced_once_and_then_opened_and_its_way_back_ends_in_the_lobby()
    {
        using var app = Collectors.Quiet(new HeadlessApp(player: Collectors.AtLevel(9)));
        app.SignInAsGuest();

        var started = app.Find<CollectionsSeasonStartedScreenPresenter>(screen => screen.IsVisible, seconds: 90);
        app.Click(started.AcceptButton);
        var unlock = app.Find<CollectionsUnlockOnboardingPopupPresenter>(popup => popup.IsVisible, seconds: 90);
        app.Click(unlock.ContinueButton);
        var info = app.Find<CollectionsInfoPopupPresenter>(popup => popup.IsVisible);
        app.Click(info.InfoHeaderBarPresenter.CloseButton);
        var tiles = app.Find<CollectionsTableTileOnboardingPopup>(popup => popup.IsVisible);
        // Read while the tiles popup is still open: the seen flag is stored before its
        // ContinueButton is clicked, so leaving at this point would still count the introduction
        // as shown.
        Assert.True(
            app.Resolve<IUserPrefsService>()
                .Remote.GetBool(StickerCollectionOnboardingExtension.SeenCollectionsOnboardingPrefsKey)
        );
        app.Click(tiles.ContinueButton);

        var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(screen => screen.IsVisible);
        Assert.Empty(app.Errors);

        // A chapter's stickers take the lobby's place; back from them, the chapters go back to the albums, whose back
        // key only closes them, over the lobby.
        app.Click(chapters.ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>().First().Button);
        app.Find<CollectionsStickerOverviewScreenPresenter>(screen => screen.IsVisible);
        app.Host.Press(Key.Escape);
        app.Click(
            app.Find<CollectionsChapterOverviewScreenPresenter>(screen => screen.IsVisible).HeaderBar.BackButton!
        );
        app.Find<CollectionsAlbumOverviewScreenPresenter>(screen => screen.IsVisible);
        app.Host.Press(Key.Escape);
        app.Until(() => !app.IsOpen<CollectionsAlbumOverviewScreenPresenter>(), 5);
        Assert.True(app.IsOpen("HomeScreen"));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The tiles' page rings each table's row of packs once and whole, the packs at its ends too; a ring per pack
    /// icon stacked three rings over the one row, each cutting the row short.
    /// </summary>
    [Fact]
    public void The_table_tiles_page_rings_a_tables_row_of_packs_once_and_whole()
    {
        using var app = Collectors.InDevelopment(10);
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().CollectionsTableTileOnboardingPopup,
                UiCanvasList.ForegroundScreens,
                new CollectionsInfoPopupUiData()
            );
        var rings = app.Find<DynamicTableIconHighlightWidget>().MaskObjects;
        app.Wait(1.5);

        // ToList takes the rectangles once, after the wait, and leaves out inactive mask objects,
        // so the checks below compare one fixed picture.
        var ringed = rings.Where(ring => ring.ActiveInHierarchy).Select(ring => ring.WorldRect).ToList();
        Assert.NotEmpty(ringed);
        // Every ring overlaps itself, so a single match means that no other ring touches it; three
        // stacked rings would each find three.
        Assert.All(ringed, ring => Assert.Single(ringed, other => other.Overlaps(ring)));
        // Single demands exactly one active slot container per visible table and throws otherwise.
        // The query is lazy, so it runs again for each ring.
        var rows = app
            .Stage.Scenes.FindAll<CollectionsTableDropWidget>()
            .Where(drops => drops.IsVisible)
            .Select(drops => drops.Slots.Single(slot => slot.Container.Active).Container.WorldRect);
        foreach (var ring in ringed)
        {
            var row = Assert.Single(rows, row => row.Overlaps(ring));
            // Only the left and right edges count: a ring from 100 to 400 holds a row from 110 to
            // 390, but not one from 90 to 390.
            Assert.True(
                ring.Left <= row.Left && row.Right <= ring.Right,
                $"the ring {ring} shows only part of the packs at {row}"
            );
        }
        Assert.Empty(app.Errors);
    }
}
