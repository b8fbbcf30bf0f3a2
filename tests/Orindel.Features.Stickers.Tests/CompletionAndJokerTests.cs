/*
 * Plays the sticker album through a headless app: completed chapters and their rewards, and jokers
 * that fill a missing sticker. A test gets its own app from Collectors.InDevelopment and reaches
 * its starting state with a console cheat or by editing the progress document on the server. The
 * client follows such edits later, so a test waits for the change to arrive before it opens the
 * screens that depend on it. It then clicks through those screens and checks the client's
 * progress, the server's store or the widgets. Progress is asked from the service again after a
 * change, as an object fetched earlier may be out of date.
 */
using System.Text.RegularExpressions;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Features.Stickers.Popups.Jokers;
using Orindel.Features.Stickers.Screens.ChapterOverview;
using Orindel.Features.Stickers.Screens.Complete;
using Orindel.Features.Stickers.Screens.StickerOverview;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Tests;

/// <summary>
/// Tests that make the server refuse a request set ExpectsErrors just before it; several of the
/// others end by checking that the app logged no error.
/// </summary>
public sealed class CompletionAndJokerTests
{
    [Fact]
    public void A_full_chapter_is_celebrated_and_paid_once_and_a_refused_claim_flies_nothing()
    {
        using var app = Collectors.InDevelopment(10);
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        var flights = new List<FlyingRewardsMessages.ShowDefaultOnTargets>();
        // Collects the reward flights from here on. The list is cleared before the second claim,
        // so what it holds at the end can only come from the refused one.
        app.Resolve<IMessageBus>().Subscribe<FlyingRewardsMessages.ShowDefaultOnTargets>(flights.Add);
        app.Host.Run(app.Resolve<CheatFunctions>().FillChapterInCurrentAlbum(0));
        // Looks both at the progress fetched before the cheat and at a fresh one, so the wait ends
        // whether the service updates its object or replaces it.
        app.Until(
            () =>
                season.CurrentAlbumProgress.ChapterProgress.Count(Full) == 1
                || stickers.GetCurrentSeasonProgress()!.CurrentAlbumProgress.ChapterProgress.Any(Full),
            10
        );

        // Started but not run to its end yet: the check finishes only after the screen it opens
        // has been closed further down.
        var check = stickers.CheckForCompletion();
        var screen = app.Find<CollectionsCompleteScreenPresenter>(view => view.IsVisible);
        // Gives the celebration time to play before its close button is clicked.
        app.Wait(4);
        app.Click(screen.CloseButton);
        app.Host.Run(check, 30);
        Assert.NotEmpty(flights);
        var chapter = stickers.GetCurrentSeasonProgress()!.CurrentAlbumProgress.ChapterProgress.First(Full);
        // The paid mark comes back with the server's progress, which can be later than the flight,
        // so it is waited for. The second claim below relies on it being set.
        app.Until(
            () => stickers.GetCurrentSeasonProgress()!.CurrentAlbumProgress.ChapterProgress.First(Full).RewardCollected,
            10
        );

        // The same chapter again: the server refuses, nothing flies and the screen says it was not paid.
        flights.Clear();
        // Null means that no answer has come yet, which keeps a refusal, false, apart from a claim
        // still under way.
        bool? paid = null;
        // Opened directly for a chapter already paid, since the aim is a second claim, and the
        // callback hands over its result.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().CollectionsCompleteScreen,
                UiCanvasList.ForegroundScreens,
                new CollectionsCompleteScreenUiData(
                    season.AlbumId,
                    season.AlbumId,
                    chapter.ChapterId,
                    result => paid = result
                )
            );
        screen = app.Find<CollectionsCompleteScreenPresenter>(view => view.IsVisible);
        app.Wait(4);
        // The refusal is an error to the app, so it has to be announced before the click that
        // causes it.
        app.ExpectsErrors = true;
        app.Click(screen.CloseButton);
        app.Until(() => paid is not null, 30);
        Assert.False(paid);
        Assert.Empty(flights);
    }

    [Fact]
    public void A_chapter_filled_from_the_console_in_the_open_album_is_celebrated_and_paid_at_once()
    {
        using var app = Collectors.InDevelopment(10);
        var stickers = app.Resolve<IStickerCollectionService>();
        // With the album open, the celebration has to come by itself: this test never calls
        // CheckForCompletion.
        stickers.OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, "Test");
        app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        // Read from the server's store, so the later comparison proves that the reward was booked
        // and not merely shown.
        var chips = app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

        // The key opens the console for the cheat, and the second press closes it again, so that
        // it does not cover the screen that follows.
        app.Host.Press(Key.F1);
        app.Click("FillChapterInCurrentAlbum");
        app.Host.Press(Key.F1);
        var screen = app.Find<CollectionsCompleteScreenPresenter>(view => view.IsVisible, 10);
        app.Wait(4);
        app.Click(screen.CloseButton);

        app.Until(
            () => app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC)) > chips,
            10
        );
        // The client's progress must agree with the store: some chapter is both full and marked as
        // paid.
        Assert.Contains(
            stickers.GetCurrentSeasonProgress()!.CurrentAlbumProgress.ChapterProgress,
            chapter => Full(chapter) && chapter.RewardCollected
        );
    }

    /// <summary>
    /// The two cases differ in how the chapter gets its last stickers; the closing checks on the
    /// open page are shared.
    /// </summary>
    [Theory]
    [InlineData("console")]
    [InlineData("joker")]
    public void A_chapter_completed_while_its_page_is_open_shows_its_stickers_and_reward_as_held_after_collecting(
        string completion
    )
    {
        using var app = Collectors.InDevelopment(10);
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        var album = stickers.GetStickerCollectionAlbum(season.AlbumId)!;
        // Remembered by id before anything is filled. Asked again afterwards, the same search
        // would pass over this chapter and give another one.
        var chapterId = season.CurrentAlbumProgress.ChapterProgress.First(chapter => !Full(chapter)).ChapterId;
        CollectionsChapterOverviewScreenPresenter chapters;
        if (completion == "joker")
        {
            // The chapter lacks one common sticker only, which the joker fills.
            app.OnServer(store =>
            {
                var path = StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId);
                var progress = store.Get<StickerCollectionProgress>(path)!;
                var chapter = progress.CurrentSeasonProgress!.CurrentAlbumProgress.ChapterProgress.First(each =>
                    each.ChapterId == chapterId
                );
                // Sorted from rarest to most common, so SkipLast leaves out one sticker of the
                // lowest rarity. With rarities 4, 2, 1 and 1, the last 1 stays missing.
                var held = album.GetStickerForChapter(chapterId).OrderByDescending(each => each.Rarity).SkipLast(1);
                foreach (var sticker in held)
                    chapter.AddStickerId(sticker.StickerId, DateTime.UtcNow);
                store.Set(path, progress);
            });
            app.Until(() => !Full(stickers.GetStickerChapterProgress(season.AlbumId, chapterId, false)!), 10);
            chapters = ChaptersWaitingForAJoker(app);
        }
        else
        {
            stickers.OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, "Test");
            chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
            app.Wait(1);
        }
        // Picked by chapter id and not by position, so the order of the tiles does not matter.
        app.Click(
            chapters
                .ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>()
                .First(tile => tile.ChapterId == chapterId)
                .Button
        );
        var page = app.Find<CollectionsStickerOverviewScreenPresenter>(view => view.IsVisible);
        app.Wait(1);

        if (completion == "joker")
        {
            // Single also checks the setup: it throws unless exactly one sticker on the page is
            // waiting for the joker.
            var missing = page
                .ListContainer.GetAllInChildren<CollectionsStickerItemWidget>()
                .Single(card => card.LayerComposition!.Active?.Name == "UseJoker");
            var bus = app.Resolve<IMessageBus>();
            var used = false;
            // Subscribed before the clicks, so that the message cannot pass unheard.
            bus.Subscribe<StickerCollectionMessages.CollectionJokerUsed>(_ => used = true);
            app.Click(missing.Button);
            app.Click(app.Find<CollectionsConfirmJokerUsePopupPresenter>(view => view.IsVisible).ConfirmButton);
            // The album's news of the exchange may come while the joker still flies to its sticker.
            app.Until(() => used, 10);
            // Published by hand to force the awkward order: a progress update right after the
            // joker is used, while its flight may still be running.
            bus.Publish(StickerCollectionMessages.ProgressUpdated.Instance);
            app.Find<CollectionsCompleteScreenPresenter>(view => view.IsVisible, 20);
            // The card is looked up again by its sticker, so the check holds even if the update
            // made the page replace its cards.
            Assert.Equal(
                "Unlocked",
                page.ListContainer.GetAllInChildren<CollectionsStickerItemWidget>()
                    .Single(card => card.StickerDefinition.StickerId == missing.StickerDefinition.StickerId)
                    .LayerComposition!.Active?.Name
            );
        }
        else
        {
            app.Host.Press(Key.F1);
            app.Click("FillChapterInCurrentAlbum");
            app.Host.Press(Key.F1);
        }
        var screen = app.Find<CollectionsCompleteScreenPresenter>(view => view.IsVisible, 20);
        app.Wait(4);
        app.Click(screen.CloseButton);
        // The page can show the reward as collected only once the client knows of it, so this
        // comes before the look at the page.
        app.Until(() => stickers.GetStickerChapterProgress(season.AlbumId, chapterId, false)!.RewardCollected, 10);
        app.Wait(1);

        // The page still open shows every sticker held and the reward collected, without being opened again.
        Assert.Same(page, app.Find<CollectionsStickerOverviewScreenPresenter>(view => view.IsVisible));
        Assert.All(
            page.ListContainer.GetAllInChildren<CollectionsStickerItemWidget>(),
            card => Assert.Equal("Unlocked", card.LayerComposition!.Active?.Name)
        );
        // The header must have changed from the reward still to be won to the completed state,
        // with exactly one of the two visible.
        Assert.Equal(
            (false, true),
            (
                page.HeaderBar.BonusWrapperSetBonusContainer.ActiveInHierarchy,
                page.HeaderBar.BonusWrapperCompletedContainer.ActiveInHierarchy
            )
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_first_joker_is_explained_then_fills_a_chosen_sticker_with_its_flight()
    {
        using var app = Collectors.InDevelopment(10);
        // Turned on before the pending jokers are checked, since this test plays the path on which
        // the joker leads the player into the album.
        app.Flags[FeatureFlag.ForcedUseJokerEnabled] = true;
        var stickers = app.Resolve<IStickerCollectionService>();
        var joker = ItemConstants.GetCollectionsJokerId(5);
        app.OnServer(store =>
        {
            var path = StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId);
            var progress = store.Get<StickerCollectionProgress>(path)!;
            // Jokers lie in the inventory of the season's progress, not in the player's general
            // one that holds the chips.
            progress.CurrentSeasonProgress!.Inventory.Add(new Item(joker, 1));
            store.Set(path, progress);
        });
        // The check below works on what the client knows, so the joker must have arrived there
        // first.
        app.Until(() => stickers.GetCurrentSeasonProgress()!.Inventory.Any(item => item.Id == joker), 10);

        stickers.CheckPendingCollectionsJokers();
        var received = app.Find<CollectionsJokerReceivedPopupPresenter>(view => view.IsVisible);
        app.Click(received.ContinueButton);
        // Several info screens may share this presenter, so the view's name is needed to tell the
        // joker's explanation from another.
        var explanation = app.Find<GenericPagesInfoScreenPresenter>(view =>
            view.IsVisible && view.UiViewDefinition.UiViewName == "CollectionsJokerInfoScreen"
        );
        app.Click(explanation.InfoHeaderBarPresenter.CloseButton);

        var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        // Takes the first chapter that can be clicked, as not every tile need be open to this
        // joker.
        app.Click(
            chapters
                .ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>()
                .First(tile => tile.Button.Interactable)
                .Button
        );
        var overview = app.Find<CollectionsStickerOverviewScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        var missing = overview
            .ListContainer.GetAllInChildren<CollectionsStickerItemWidget>()
            .First(card => card.LayerComposition!.Active?.Name == "UseJoker");
        // A sticker that the joker can take is named once, on the joker's band.
        Assert.Equal(
            (false, true),
            (
                missing.StickerNameText.Node.ActiveInHierarchy,
                missing.StickerNameUseJokerStateText.Node.ActiveInHierarchy
            )
        );
        app.Click(missing.Button);
        var confirm = app.Find<CollectionsConfirmJokerUsePopupPresenter>(view => view.IsVisible);
        app.Click(confirm.ConfirmButton);
        // Covers the exchange with the server and the joker's flight to the sticker, both of which
        // must be over before the checks.
        app.Wait(4);

        Assert.Null(stickers.PendingJoker);
        Assert.Contains(
            missing.StickerDefinition.StickerId,
            stickers
                .GetCurrentSeasonProgress()!
                .CurrentAlbumProgress.ChapterProgress.SelectMany(chapter => chapter.StickerIds)
        );
        // Accepts a used joker either way: its entry removed, or still there with an amount of 0.
        Assert.DoesNotContain(
            stickers.GetCurrentSeasonProgress()!.Inventory,
            item => item.Id == joker && item.Amount > 0
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_jokers_help_names_in_every_language_the_joker_that_fills_a_legendary_sticker_as_the_server_plays_it()
    {
        // The game that speaks the most languages.
        using var app = Collectors.InDevelopment(10, GameId.Tarot);
        var localization = app.Resolve<ILocalizationService>();
        var named = new Dictionary<LanguageId, string>();
        foreach (var language in localization.AvailableLanguages)
        {
            // The language is switched for this run only and not saved to the preferences.
            app.Host.Run(localization.SwitchLanguage(language, saveToPlayerPrefs: false));
            app.Resolve<IUiSystem>().Open(app.Resolve<UiCatalog>().CollectionsJokerInfoScreen, UiCanvasList.Screens);
            var help = app.Find<GenericPagesInfoScreenPresenter>(view =>
                view.IsVisible && view.UiViewDefinition.UiViewName == "CollectionsJokerInfoScreen"
            );
            // The number stands on the second page, so the help is turned once; the text read is
            // the last label of that page.
            app.Click(help.PaginationWidget.ButtonRight!);
            app.Wait(1);
            named[language] = help.Content.Children[1].GetAllInChildren<Label>()[^1].PlainText;
            // Closed before the next language, so that the next search cannot find this screen
            // with its old text.
            help.Close();
            app.Wait(1);
        }
        // Guards against a list of languages so short that the comparison would prove little.
        Assert.Contains(LanguageId.French, named.Keys);
        // Takes the first run of digits in each text. A language that writes the number as a word
        // fails the next check, whose message lists the texts.
        var figures = named.Select(page => Regex.Match(page.Value, @"\d+")).ToList();
        Assert.True(figures.All(figure => figure.Success), string.Join(" / ", named.Values));
        // Distinct leaves one value only if every language names the same number, and Single fails
        // otherwise.
        var stars = int.Parse(Assert.Single(figures.Select(figure => figure.Value).Distinct()));

        // A joker of that many stars fills a missing legendary sticker, and one of a star fewer is refused it.
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        // The sticker must still be missing, or the exchange could be refused for a reason other
        // than the joker's stars.
        var legendary = stickers
            .GetStickerCollectionAlbum(season.AlbumId)!
            .GetStickerForSubAlbum(season.CurrentAlbumProgress.SubAlbumId)
            .First(sticker =>
                sticker.Rarity == StickerRarity.Legendary
                && !season.CurrentAlbumProgress.ChapterProgress.Any(chapter =>
                    chapter.StickerIds.Contains(sticker.StickerId)
                )
            );
        app.OnServer(store =>
        {
            var path = StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId);
            var progress = store.Get<StickerCollectionProgress>(path)!;
            // Both jokers are put into the inventory, so the weaker one cannot be refused merely
            // for not being owned.
            foreach (var rarity in new[] { stars - 1, stars })
                progress.CurrentSeasonProgress!.Inventory.Add(new Item(ItemConstants.GetCollectionsJokerId(rarity), 1));
            store.Set(path, progress);
        });
        var functions = app.Resolve<StickerCollectionFunctions>();
        app.ExpectsErrors = true;
        // The weaker joker goes first, while the sticker is still missing. After a successful
        // exchange its refusal would no longer say anything about the stars.
        var refused = app.Host.Run(
            functions.ExchangeStickerWithJoker(legendary.StickerId, ItemConstants.GetCollectionsJokerId(stars - 1))
        );
        var filled = app.Host.Run(
            functions.ExchangeStickerWithJoker(legendary.StickerId, ItemConstants.GetCollectionsJokerId(stars))
        );
        // A missing answer also counts as refused, because null does not equal Success. The second
        // exchange must succeed and name the very sticker asked for.
        Assert.Equal(
            (false, RequestErrorCode.Success, legendary.StickerId),
            (
                refused?.ErrorCode == RequestErrorCode.Success,
                filled?.ErrorCode,
                filled?.Payload?.StickerDropResult.StickerId
            )
        );
    }

    [Fact]
    public void The_frames_of_the_chapters_a_joker_can_fill_never_reach_into_each_other_and_the_close_button_goes_home()
    {
        using var app = Collectors.InDevelopment(10);
        var chapters = ChaptersWaitingForAJoker(app);

        // Only frames visible right now count, which are those of the chapters offered to the
        // joker.
        var frames = chapters
            .ListContainer.Descendants()
            .Where(node => node is { Name: "JokerFrame", ActiveInHierarchy: true })
            .ToList();
        // With fewer than two frames there would be no pair to compare, and the loop below would
        // pass without testing anything.
        Assert.True(frames.Count >= 2);
        // Follows the frames over 90 steps and measures them anew in each, so an overlap that
        // lasts only part of a movement is caught as well.
        for (var frame = 0; frame < 90; frame++)
        {
            app.Host.Step();
            var rects = frames.Select(node => node.ScreenRect).ToList();
            // Skipping up to the frame's own index compares each pair once and no frame with
            // itself: three frames give 0-1, 0-2 and 1-2.
            Assert.All(
                rects.Index(),
                one => Assert.DoesNotContain(rects.Skip(one.Index + 1), other => other.Overlaps(one.Item))
            );
        }

        // The joker's header shows a close button alone, and it leaves for the lobby.
        app.Click(chapters.HeaderBarUseJokers.CloseButton!);
        app.Until(() => !app.IsOpen<CollectionsChapterOverviewScreenPresenter>(), 5);
        Assert.True(app.IsOpen("HomeScreen"));
    }

    /// <summary>A pending joker, its popup and explanation sent on: the chapters wait for the sticker it fills.</summary>
    private static CollectionsChapterOverviewScreenPresenter ChaptersWaitingForAJoker(HeadlessApp app)
    {
        // The callers need not set the flag themselves, but the app must already be in the lobby,
        // as InDevelopment leaves it.
        app.Flags[FeatureFlag.ForcedUseJokerEnabled] = true;
        var stickers = app.Resolve<IStickerCollectionService>();
        var joker = ItemConstants.GetCollectionsJokerId(5);
        app.OnServer(store =>
        {
            var path = StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId);
            var progress = store.Get<StickerCollectionProgress>(path)!;
            progress.CurrentSeasonProgress!.Inventory.Add(new Item(joker, 1));
            store.Set(path, progress);
        });
        // Without this wait the check for pending jokers could run before the client knows of the
        // new one.
        app.Until(() => stickers.GetCurrentSeasonProgress()!.Inventory.Any(item => item.Id == joker), 10);
        stickers.CheckPendingCollectionsJokers();
        app.Click(app.Find<CollectionsJokerReceivedPopupPresenter>(view => view.IsVisible).ContinueButton);
        app.Click(
            app.Find<GenericPagesInfoScreenPresenter>(view =>
                view.IsVisible && view.UiViewDefinition.UiViewName == "CollectionsJokerInfoScreen"
            ).InfoHeaderBarPresenter.CloseButton
        );
        // The chapter screen comes by itself once the explanation is closed; the second of waiting
        // lets it settle before callers click or measure it.
        var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
        app.Wait(1);
        return chapters;
    }

    [Fact]
    public void A_joker_that_fits_no_missing_sticker_becomes_points_and_the_album_leaves_joker_mode()
    {
        using var app = Collectors.InDevelopment(10);
        app.Flags[FeatureFlag.ForcedUseJokerEnabled] = true;
        var stickers = app.Resolve<IStickerCollectionService>();
        var season = stickers.GetCurrentSeasonProgress()!;
        var album = stickers.GetStickerCollectionAlbum(season.AlbumId)!;
        var joker = ItemConstants.GetCollectionsJokerId(3);
        // Every sticker that a three-star joker could fill is held: only epic and legendary ones are missing.
        app.OnServer(store =>
        {
            var path = StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, app.PlayerId);
            var progress = store.Get<StickerCollectionProgress>(path)!;
            foreach (var chapter in progress.CurrentSeasonProgress!.CurrentAlbumProgress.ChapterProgress)
            {
                // Adds the stickers below epic in every chapter of the album, so that a three-star
                // joker finds nothing left to fill.
                foreach (var sticker in album.GetStickerForChapter(chapter.ChapterId))
                    if (sticker.Rarity < StickerRarity.Epic)
                        chapter.AddStickerId(sticker.StickerId, DateTime.UtcNow);
            }
            progress.CurrentSeasonProgress.Inventory.Add(new Item(joker, 1));
            store.Set(path, progress);
        });
        app.Until(() => stickers.GetCurrentSeasonProgress()!.Inventory.Any(item => item.Id == joker), 10);
        // Read before the popups, because the exchange raises it and only the difference is
        // checked.
        var points = stickers.GetCurrentSeasonProgress()!.DuplicateRank.Points;

        stickers.CheckPendingCollectionsJokers();
        app.Click(app.Find<CollectionsJokerReceivedPopupPresenter>(view => view.IsVisible).ContinueButton);
        var explanation = app.Find<GenericPagesInfoScreenPresenter>(view =>
            view.IsVisible && view.UiViewDefinition.UiViewName == "CollectionsJokerInfoScreen"
        );
        app.Click(explanation.InfoHeaderBarPresenter.CloseButton);
        var unable = app.Find<CollectionsUnableToUseJokerPopupPresenter>(view => view.IsVisible);
        app.Click(unable.ConfirmButton);
        // Waits for exactly 40 more points, so a different amount, or the same joker paid twice,
        // would end in a timeout.
        app.Until(() => stickers.GetCurrentSeasonProgress()!.DuplicateRank.Points == points + 40, 10);
        // Leaves time for the popup to close and the album to change its layer, both checked
        // below.
        app.Wait(2);

        Assert.Null(stickers.PendingJoker);
        var chapters = app.Find<CollectionsChapterOverviewScreenPresenter>(view => view.IsVisible);
        // The album stays open but back in its ordinary layer, no longer asking for a sticker to
        // fill.
        Assert.Equal("RunningAlbum", chapters.LayerComposition.Active?.Name);
        Assert.False(app.IsOpen("CollectionsUnableToUseJokerPopup"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_joker_popup_shown_again_opens_the_album_once()
    {
        using var app = Collectors.InDevelopment(10);
        // Marks the joker's explanation as seen, so that Continue leads straight to the album in
        // both rounds.
        app.Resolve<Frontend.Config.Preferences.IUserPrefsService>()
            .Remote.SetBool(CollectionsJokerReceivedPopupPresenter.SeenCollectionJokerOnboardingPrefsKey, true);
        var stickers = app.Resolve<IStickerCollectionService>();
        var (ui, views) = (app.Resolve<IUiSystem>(), app.Resolve<UiCatalog>());
        var albums = 0;
        // Counts openings of the chapter screen alone; other views add 0.
        ui.UiOpened += (view, _) => albums += view == views.CollectionsChapterOverviewScreen ? 1 : 0;
        // The second round is the point of the test: a handler left over from the first would open
        // the album twice and bring the count to 3.
        for (var time = 1; time <= 2; time++)
        {
            // Set directly on the service, as this test needs only the popup and never exchanges
            // the joker.
            stickers.PendingJoker = new(ItemConstants.GetCollectionsJokerId(3), 3);
            ui.Open(views.CollectionsJokerReceivedPopup, UiCanvasList.Popups);
            app.Click(app.Find<CollectionsJokerReceivedPopupPresenter>(view => view.IsVisible).ContinueButton);
            app.Until(() => albums == time, 10);
            // Reaching the count is not enough. The extra time lets a late second opening show
            // itself before the exact comparison.
            app.Wait(2);
            Assert.Equal(time, albums);
            // Goes back to the lobby alone, so that the next round has to open the album anew and
            // cannot find it already there.
            ui.OpenMultipleCloseAllOthers([views.HomeScreen], UiCanvasList.Screens);
            app.Wait(1);
        }
    }

    /// <summary>
    /// Tells only whether the stickers are complete. Whether the reward was paid is kept apart in
    /// RewardCollected, so a full chapter may still be unpaid.
    /// </summary>
    private static bool Full(StickerChapterProgress chapter) => chapter.StickerIds.Count == chapter.TotalStickers;
}
