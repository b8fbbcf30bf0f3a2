/*
 * Drives the events through a headless app and its embedded server, from the cheat that starts a
 * run to what the player sees and is paid. A test usually starts an event, waits until the
 * client's service reports it as active, then finds a view and checks its state. The server's
 * work, animations and loading take time, so conditions are polled with Until before anything is
 * asserted; a fixed Wait serves where nothing observable marks the end. Some screens are opened
 * straight from the catalog with made-up data, which skips the event itself.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Screens.Granting;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Screens.Momentum;
using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Screens.Tile;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Tests;

/// <summary>The events in the running app, against its embedded server.</summary>
public sealed class EventLobbyTests : IDisposable
{
    private readonly HeadlessApp app;

    /// <summary>
    /// The test framework builds a new instance for each test case, so each starts with its own
    /// app, signed in as a fresh guest in the lobby, and no event progress carries over. The
    /// momentum flag is set before sign-in so that it already holds when the lobby is reached.
    /// </summary>
    public EventLobbyTests()
    {
        app = new HeadlessApp(
            new Options { Environment = EnvironmentId.Development.Reference },
            new Veteran { Level = 8 }
        );
        app.Flags[FeatureFlag.MomentumEventFeatureEnabled] = true;
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
    }

    private EventFeatureClientService Events => app.Resolve<EventFeatureClientService>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMomentumEventsTileShowsTheMultiplierThatAMilestoneRaises()
    {
        var cheats = app.Resolve<EventCheatFunctions>();
        app.Host.Run(cheats.StartEvent(EventFeatureConstants.MomentumEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.MomentumEvent);
        var tile = app.Find<EventFeatureMomentumCarouselView>();
        // Index 0 is the view in front and index 1 the one that rolls in. The tile may exist
        // before its data does, so the wait for 1 must come before the next multiplier is read.
        app.Until(() => tile.CurrentRankViews[0].GetItem().Amount == 1);
        Assert.Equal(2, tile.NextRankViews[0].GetItem().Amount);

        // The bar's level-up rolls both multipliers on by one, and the roll's end puts them in front.
        app.Host.Run(cheats.ReachNextMilestone());
        app.Until(() => tile.AnimatorController.StateName == "RankUp");
        // These values can be read only while the roll runs, which is why the state is awaited
        // first: the incoming pair already shows 2 and 3 while the front pair has yet to take them
        // over.
        Assert.Equal([2, 3], new[] { tile.CurrentRankViews[1], tile.NextRankViews[1] }.Select(Amount));
        app.Until(() => tile.CurrentRankViews[0].GetItem().Amount == 2);
        Assert.Equal(3, tile.NextRankViews[0].GetItem().Amount);
        Assert.Equal("Idle", tile.AnimatorController.StateName);

        static long Amount(Frontend.Ui.Kit.Items.TableModsIndicatorWidget view) => view.GetItem().Amount;
    }

    [Fact]
    public void TheMomentumScreensBarGivesEachStepAnEqualShareAndFillsThoseReached()
    {
        var cheats = app.Resolve<EventCheatFunctions>();
        app.Host.Run(cheats.StartEvent(EventFeatureConstants.MomentumEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.MomentumEvent);
        Events.OpenEventFeatureScreen("test", EventFeatureConstants.MomentumEvent);
        var timeline = app.Find<EventFeatureRewardsPresenter>();
        var bar = Assert.IsType<ImageProgressBarWidget>(timeline.MomentumProgressBarWidget);
        // The list fills after the screen opens. Waiting for one child per milestone makes sure
        // that the bar is read once the timeline has been built.
        app.Until(() => timeline.ListContainer.Children.Count == Momentum().EventFeatureMilestoneRewards.Count);
        Assert.Equal(0, bar.Image.FillAmount, 3);

        // One milestone reached: the first step's share is full, and the next one fills by the points in it.
        app.Host.Run(cheats.ReachNextMilestone());
        app.Until(() => Momentum().MilestoneRewardRank.Rank == 2);
        var (points, steps) = (Momentum().MilestoneRewardRank.Points, Momentum().EventFeatureMilestoneRewards);
        // Every step has the same width whatever its goal. With five steps and 10 of 40 points in
        // the second, the fill is (1 + 0.25) / 5 = 0.25.
        var expected = (1 + (float)points / steps[1].MilestoneGoal) / steps.Count;
        app.Until(() => Math.Abs(bar.Image.FillAmount - expected) < 0.001f);
        // Checks the expected value itself: after one milestone it has to lie within the second
        // step's share, or the comparison above would prove little.
        Assert.InRange(expected, 1f / steps.Count, 2f / steps.Count);

        // Progress is fetched anew at each call, so the polling sees updates from the server. It
        // takes the first current season, which must be the momentum event, since the lookup by id
        // would otherwise find nothing.
        MomentumEventSeasonProgress Momentum()
        {
            var progress = Events.GetEventFeatureProgress();
            return progress.GetMomentumEventById(progress.EventFeatureCurrentSeasonsProgresses[0].EventInstanceId)!;
        }
    }

    [Fact]
    public void TheEventsTileSpeaksTheLanguageThatThePlayerSwitchesTo()
    {
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.SingleHomeEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.SingleHomeEvent);
        var tile = app.Find<EventFeatureSingleHomeCarouselView>();
        // The English title must be in place before it is stored, or an empty string would make
        // the later inequality pass for nothing.
        app.Until(() => tile.EventTitle.Text.Length > 0);
        var english = tile.EventTitle.Text;

        app.Host.Run(app.Resolve<ILocalizationService>().SwitchLanguage(LanguageId.German, saveToPlayerPrefs: false));

        // No wait stands between the switch and this check: the tile has to have its new text once
        // the switch is done. The inequality below then rules out a title that is the same in both
        // languages.
        Assert.Equal(Events.GetActiveEventTitleFullTerm(), tile.EventTitle.Text);
        Assert.NotEqual(english, tile.EventTitle.Text);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMomentumNewsNamesNoMultiplierButThoseItsRowShows(bool german)
    {
        // The language changes before the event starts, so the news is written in German from the
        // outset rather than translated while open.
        if (german)
            app.Host.Run(
                app.Resolve<ILocalizationService>().SwitchLanguage(LanguageId.German, saveToPlayerPrefs: false)
            );
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.MomentumEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.MomentumEvent);

        // The task is left running because the test must act on the screen that it opens; awaiting
        // it here could hold the test up before the player's answer.
        Events.CheckEventFeatureOnboarding(UiCanvasList.ForegroundScreens, debug: true).Forget();
        var news = app.Find<EventFeatureStartedScreenPresenter>(view => view.IsVisible);
        app.Until(() => news.MomentumRow.ActiveInHierarchy);

        var shown = news.MomentumMultipliers.Select(widget => widget.GetItem().Amount).ToHashSet();
        // Takes the digits after each x, so "x3" yields 3. A text that names no multiplier passes
        // the check below, which is why the text is also required not to be empty.
        var named = System
            .Text.RegularExpressions.Regex.Matches(news.DescriptionText.Text, @"x(\d+)")
            .Select(match => long.Parse(match.Groups[1].Value));
        Assert.All(named, multiplier => Assert.Contains(multiplier, shown));
        Assert.NotEmpty(news.DescriptionText.Text);
    }

    [Fact]
    public void TheMomentumOnboardingPointsAtTheTablesCurrencyWithNoPopupOverIt()
    {
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.MomentumEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.MomentumEvent);
        // The rings go round the icons that the tiles show as the page opens, and an icon's picture loads off the
        // frame: on a busy machine the tiles can still be without it a few frames after the event has started.
        app.Until(TheTilesShowTheEventsCurrency);

        Events.CheckEventFeatureOnboarding(UiCanvasList.ForegroundScreens, debug: true).Forget();
        app.Click(app.Find<EventFeatureStartedScreenPresenter>(view => view.IsVisible).AcceptButton);
        var onboarding = app.Find<EventFeatureMomentumOnboardingPresenter>();
        // Two taps lead from the first page to the third, the currency's. The pause before each
        // gives the page time to accept the tap.
        for (var page = 0; page < 2; page++)
        {
            app.Wait(0.5);
            app.Click(onboarding.ContinueButton!);
        }
        app.Wait(1);

        Assert.Equal([false, false, true], onboarding.Pages.Select(page => page.ActiveInHierarchy));
        // Only active nodes count: a sheet may exist in the tree as long as it isn't shown over
        // the tables.
        Assert.DoesNotContain(onboarding.Node.Descendants(), node => node.Name == "Sheet" && node.ActiveInHierarchy);
        Assert.Contains(onboarding.CurrencyHighlight!.MaskObjects, ring => ring.ActiveInHierarchy);

        // The property pattern fails on a missing image or sprite, so a tile whose icon is still
        // loading simply doesn't count yet. One loaded event icon is enough.
        bool TheTilesShowTheEventsCurrency() =>
            app
                .Stage.Scenes.FindAll<HomeScreenTableItemView>()
                .SelectMany(tile => tile.Node.GetAllInChildren<ItemIconImage>())
                .Any(icon =>
                    icon.GetIconImage() is { Enabled: true, Sprite.Name: var name }
                    && name.Contains(ItemConstants.EventCurrencyPrefix)
                );
    }

    /// <summary>
    /// The currency's page rings each table's hint whole, its amount with its icon: a ring round the icon alone shows
    /// only the amount's first digit through the shade, 1 where the table reads 12.
    /// </summary>
    [Fact]
    public void TheCurrencyOnboardingRingsTheTablesAmountsWhole()
    {
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.SingleHomeEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.SingleHomeEvent);
        // OfType also drops the null entries of tiles that have no hint. The wait that follows
        // needs a visible amount above zero, as the width of the label is what the rings are
        // measured against.
        var hints = app
            .Stage.Scenes.FindAll<HomeScreenTableItemView>()
            .Select(tile => tile.EventCurrencyItem)
            .OfType<ItemWidget>();
        app.Until(() => hints.Any(hint => hint.Node.ActiveInHierarchy && hint.VisibleAmount > 0));

        // Opens the onboarding page directly at index 1 instead of clicking through the news, so
        // that only the rings are under test.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiEventFeatureCatalog>()
                    .GetEventOnboardingScreen(EventFeatureConstants.SingleHomeEvent, 1)!,
                UiCanvasList.ForegroundScreens,
                new EventsUnlockCurrencyOnboardingPopupUiData(null, Events.GetActiveEventFontSprite())
            );
        var rings = app.Find<DynamicTableIconHighlightWidget>().MaskObjects;
        app.Wait(1.5);

        var ringed = rings.Where(ring => ring.ActiveInHierarchy).Select(ring => ring.WorldRect).ToList();
        // Without this, a page with no rings would pass, since the loop would then have nothing to
        // compare.
        Assert.NotEmpty(ringed);
        foreach (var hint in hints.Where(hint => hint.Node.ActiveInHierarchy))
        {
            var (icon, amount) = (hint.ItemIconImage!.Node.WorldRect, hint.LabelText!.Node.WorldRect);
            // Find returns a default rectangle when no ring meets the icon, and the IsEmpty test
            // filters that out, so hints without a ring are skipped. Only the left and right edges
            // are compared, because the amount stands beside its icon.
            if (ringed.Find(ring => ring.Overlaps(icon)) is { IsEmpty: false } ring)
                Assert.True(
                    ring.Left <= amount.Left && amount.Right <= ring.Right,
                    $"the ring {ring} shows only part of \"{hint.LabelText.PlainText}\" at {amount}"
                );
        }
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void CurrencyThatPassesAMilestoneIsGrantedOnceByTheLobbysCheck()
    {
        // The calendar runs other kinds on some days: start a single-home run whatever today is.
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.SingleHomeEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.SingleHomeEvent);
        var run = Events.GetActiveSeasonProgressByType(EventFeatureConstants.SingleHomeEvent)!;
        var items = (ItemRouter)app.Client.Server.Services.GetService(typeof(ItemRouter))!;
        // Grants the currency in the server's store, past the client, so the milestone has to
        // arrive as a pending reward through the progress. The 45 leave exactly one pending,
        // number 2.
        app.OnServer(store => items.Grant(store, store.Player(app.PlayerId), [new Item(run.EventCurrencyId, 45)]));
        app.Until(() =>
            Events.GetEventFeatureProgress().GetSingleHomeEventById(run.EventInstanceId)!.PendingMilestoneRewards is [2]
        );
        var chips = Chips();

        Events.CheckCollectedMilestones(UiCanvasList.ForegroundScreens, "none", true).Forget();
        var granting = app.Find<EventFeatureGrantingScreenPresenter>();
        app.Click(granting.CollectButton.Node);
        // The run is looked up again by id, because the copy held in run need not follow later
        // updates. An empty list means that the server has taken the collection.
        app.Until(() =>
            Events.GetEventFeatureProgress().GetSingleHomeEventById(run.EventInstanceId)!.PendingMilestoneRewards is []
        );
        app.Wait(3);
        Assert.True(Chips() > chips);

        // Nothing is left to show, so a second check opens nothing.
        var paid = Chips();
        // The amount is stored after the first payout and compared after a pause, so a second
        // grant of the same milestone would show as a difference.
        Events.CheckCollectedMilestones(UiCanvasList.ForegroundScreens, "none", true).Forget();
        app.Wait(2);
        Assert.Equal(paid, Chips());
    }

    [Fact]
    public void AReachedMilestonesTileOnTheTimelineCollectsItWithATap()
    {
        var cheats = app.Resolve<EventCheatFunctions>();
        app.Host.Run(cheats.StartEvent(EventFeatureConstants.SingleHomeEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.SingleHomeEvent);
        var run = Events.GetActiveSeasonProgressByType(EventFeatureConstants.SingleHomeEvent)!;
        app.Host.Run(cheats.ReachNextMilestone());
        // The pattern asks for exactly one pending milestone, whatever its number, so the empty
        // list further down can only come from the tap on its tile.
        app.Until(() =>
            Events.GetEventFeatureProgress().GetSingleHomeEventById(run.EventInstanceId)!.PendingMilestoneRewards is [_]
        );
        var chips = Chips();

        Events.OpenEventFeatureScreen("test", EventFeatureConstants.SingleHomeEvent);
        // The Completed state marks a tile that is reached but not yet collected, and so the one
        // that a tap can collect.
        var tile = app.Find<Frontend.Ui.Kit.RewardTiles.GenericRewardTileWidget>(tile =>
            tile.TileCompletionState == Frontend.Ui.Kit.RewardTiles.RewardTileCompletionState.Completed
        );
        app.Click(tile.Button.Node);
        app.Until(() =>
            Events.GetEventFeatureProgress().GetSingleHomeEventById(run.EventInstanceId)!.PendingMilestoneRewards is []
        );
        app.Until(() => Chips() > chips);
    }

    [Fact]
    public void ACommunityStageIsCheeredByDifferentPlayersWithDifferentWordsOneAfterTheOther()
    {
        var catalog = app.Resolve<UiEventFeatureCatalog>();
        app.Resolve<Frontend.Core.Ui.IUiSystem>()
            .Open(
                catalog.GetEventGrantingScreen(EventFeatureConstants.CommunityEvent, 1)!,
                UiCanvasList.ForegroundScreens,
                new Screens.Community.CommunityEventRewardInfoScreenUiData(
                    null,
                    new("item_info_stage_4", 1),
                    "item_ec_eastereggs"
                )
            );
        var screen = app.Find<Screens.Community.CommunityEventInfoRewardScreenPresenter>();
        var players = screen.PlayerFeedbacks;
        // The picture comes in at the stage that the reward grows, and grows into the next before anyone cheers.
        app.Until(() => screen.Picture.Picture?.AnimationController.StateName == "Stage_5_Animated");
        Assert.All(players, player => Assert.NotEqual("Bubble", player.AnimationController.StateName));
        // The first wait catches the moment when some cheer and others don't, which proves that
        // they start in turn; the second needs them all to have joined in.
        app.Until(() => players.Any(player => player.AnimationController.StateName == "Bubble"));
        Assert.Contains(players, player => player.AnimationController.StateName != "Bubble");
        app.Until(() => players.All(player => player.AnimationController.StateName == "Bubble"));

        var texts = app.Resolve<Frontend.App.Localization.L10N>();
        // There are two quotes for each player, numbered from one, so three players would draw
        // from six. The sprite tag fills the text's placeholder, as the bubbles hold the finished
        // text.
        var quotes = Enumerable
            .Range(1, 2 * players.Count)
            .Select(n =>
                texts.GetText(
                    $"CommunityEvent.MilestoneReached.Celebration.Speechbubble{n}",
                    ["<sprite name=\"item_ec_eastereggs\"/>"]
                )
            )
            .ToList();
        var shown = players.Select(player => player.SpeechBubble.Text).ToList();
        Assert.Equal(players.Count, shown.Distinct().Count());
        Assert.All(shown, quote => Assert.Contains(quote, quotes));
        // Distinct counts a missing sprite as one value, so two players without a picture would
        // fail here.
        Assert.Equal(
            players.Count,
            players.Select(player => player.AvatarWidget.AvatarImage.Sprite?.Name).Distinct().Count()
        );
    }

    [Fact]
    public void TheWonFrameScreenLetsThePlayerGoOnOnlyOnceTheFrameIsPutOnAndThenOnlyOnce()
    {
        var continued = 0;
        var catalog = app.Resolve<UiEventFeatureCatalog>();
        app.Resolve<Frontend.Core.Ui.IUiSystem>()
            .Open(
                catalog.GetEventGrantingScreen(EventFeatureConstants.CommunityEvent, 2)!,
                UiCanvasList.ForegroundScreens,
                new Screens.Community.CommunityEventRewardAvatarFrameScreenUiData(
                    () => continued++,
                    new("item_avf_community_1", 1),
                    "item_ec_eastereggs"
                )
            );
        var screen = app.Find<Screens.Community.CommunityEventAvatarFrameRewardScreenPresenter>();
        app.Until(() => screen.ContinueButton.Node.IsInteractable);
        // The click and the key go straight to the host while the frame is still being put on. The
        // button is already interactable, so it is the screen that has to hold both back.
        app.Host.Click(app.Reach(screen.ContinueButton.Node));
        app.Host.Press(Engine.Input.Key.Escape);
        app.Wait(0.1);
        Assert.True(app.IsOpen<Screens.Community.CommunityEventAvatarFrameRewardScreenPresenter>());
        Assert.Equal(0, continued);

        // Only from this state on may the player continue. The Escape after closing then shows
        // that a late second input doesn't run the callback again: the counter stays at 1.
        app.Until(() => screen.AnimationController!.StateName == "Shown");
        app.Wait(1);
        app.Click(screen.ContinueButton.Node);
        app.Until(() => !app.IsOpen<Screens.Community.CommunityEventAvatarFrameRewardScreenPresenter>());
        app.Host.Press(Engine.Input.Key.Escape);
        app.Wait(0.5);
        Assert.Equal(1, continued);
    }

    /// <summary>
    /// Reads the balance from the server's store, not from the client's display, so the tests
    /// measure what was really paid and no counting animation can blur it.
    /// </summary>
    private long Chips() => app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));
}
