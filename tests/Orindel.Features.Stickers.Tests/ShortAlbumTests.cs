/*
 * Takes one player from a completed main album into a short one. The setup fills every chapter and
 * claims its reward through function calls, then claims the album's own reward; after that the
 * test goes by clicks through the teaser popup and the selection screen to the chapters. Each
 * stage builds on the one before it, so the calls must stay in order.
 */
using Orindel.Features.Stickers.Popups.ShortAlbums;
using Orindel.Features.Stickers.Screens.ChapterOverview;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Stickers.Tests;

public sealed class ShortAlbumTests
{
    [Fact]
    public void A_paid_main_album_leads_through_the_teaser_and_the_choice_into_a_short_album()
    {
        using var app = Collectors.InDevelopment(10);
        var (stickers, cheats, functions) = (
            app.Resolve<IStickerCollectionService>(),
            app.Resolve<CheatFunctions>(),
            app.Resolve<StickerCollectionFunctions>()
        );
        var season = stickers.GetCurrentSeasonProgress()!;
        // ToList loops over a copy, so a change to the progress during the fills and claims cannot
        // disturb the loop.
        foreach (var chapter in season.CurrentAlbumProgress.ChapterProgress.ToList())
        {
            app.Host.Run(cheats.FillChapterInCurrentAlbum(chapter.ChapterId));
            app.Host.Run(functions.GetChapterReward(season.AlbumId, season.AlbumId, chapter.ChapterId));
        }

        // Both arguments are the season's album id, because the main album is the sub-album that
        // carries the album's own id.
        app.Host.Run(functions.GetAlbumReward(season.AlbumId, season.AlbumId));
        app.Until(() => stickers.GetCurrentSeasonProgress()!.CurrentAlbumProgress.RewardCollected, 10);

        // German names the short album at length.
        app.Host.Run(app.Resolve<ILocalizationService>().SwitchLanguage(LanguageId.German, saveToPlayerPrefs: false));
        stickers.CheckShortAlbumStartFlow();
        app.Click(app.Find<CollectionsShortAlbumTeaserPopupPresenter>(view => view.IsVisible).OkButton);
        var choice = app.Find<CollectionsShortAlbumSelectionScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        var tile = Assert.Single(choice.ListContainer.GetAllInChildren<CollectionsShortAlbumSelectionScreenItemView>());
        app.Click(tile.Button);

        var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
        app.Until(() => chapters.ShortIndicator.Active, 10);
        var now = stickers.GetCurrentSeasonProgress()!;
        // In the main album these two ids are equal, so a difference shows that a short album is
        // now in play.
        Assert.NotEqual(now.AlbumId, now.CurrentAlbumProgress.SubAlbumId);
        Assert.Contains(stickers.GetOldAlbumProgress(), album => album.SubAlbumId == season.AlbumId);

        // Its long name shrinks into the header beside the album's reward.
        var header = chapters.Node.GetAllInChildren<CollectionsHeaderBarPresenter>().Single();
        app.Until(() => header.BonusWrapperContainer.ActiveInHierarchy, 10);
        var (title, reward) = (header.HeaderText, header.BonusWrapperContainer.ScreenRect);
        Assert.False(title.Overflows, title.Text);
        // The title's right edge may touch the reward's left edge but not pass it.
        Assert.True(title.Node.ScreenRect.Right <= reward.Left, $"{title.Text} reaches {reward.Left}.");
        Assert.Empty(app.Errors);
    }
}
