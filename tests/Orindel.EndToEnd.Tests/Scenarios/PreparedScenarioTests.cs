/*
 * Runs test scenarios inside a headless app that the test can reach into, to show that they pass
 * for a prepared player and fail when something on screen is wrong. Start plays a given function
 * as a scenario, with its own player and feature flags; StartTutorial plays scenario 0, for the
 * tests that spoil the run. AssertPasses and AssertFails both wait until the app quits, then judge
 * its exit code and results. Any tampering must therefore come before them, while the scenario is
 * still playing.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.Games.Rummy.Scenarios;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Server.Hubs;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.EndToEnd.Tests.Scenarios;

/// <summary>Scenarios that need a hand: a prepared player, or an app that has been tampered with.</summary>
public sealed class PreparedScenarioTests
{
    /// <summary>
    /// The number under which Start registers its own scenario. It must lie outside the numbers
    /// that the games bind themselves.
    /// </summary>
    private const int Unbound = 100;

    // One finished game makes the next deal the guided one.
    private static readonly Veteran Graduate = new() { Level = 2, GamesFinished = 1 };

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void The_smoke_test_signs_in(GameId game)
    {
        using var app = Start(
            game,
            Graduate,
            VivurOvTesterExtensions.GetFtueFlags(false),
            tester => tester.StartupSmokeTest()
        );

        AssertPasses(app);
        Assert.True(app.IsOpen<HomeScreenPresenter>());
    }

    [Fact]
    public void The_joker_test_draws_and_moves_the_joker_into_the_hand()
    {
        // A copy of Graduate whose preparation also deletes the player's preferences document, so
        // that the deal isn't the guided one.
        var unguided = Graduate with
        {
            Also = call => call.Store.Delete(UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)),
        };
        using var app = Start(
            GameId.Romme,
            unguided,
            RommeTesterExtensions.GetFtueFlags(true),
            new RommeJokerTest().Run
        );

        AssertPasses(app);
        // Kept in hand order, so that an index is a place in the hand. A missing card has index
        // -1, which the range below rejects along with both ends: in a hand of 14, only 1 to 12
        // pass.
        var hand = app.Resolve<IRommePilesManager>().GetLocalHand()!.CardViews.Select(card => card.Id).ToList();
        Assert.Contains(90, hand);

        // The sort leaves it at one end. Just where it lands depends on cards that are still in flight.
        Assert.InRange(hand.IndexOf(104), 1, hand.Count - 2);
    }

    [Fact]
    public void The_tour_visits_a_table_the_shop_the_wheel_and_the_profile()
    {
        using var app = Start(
            GameId.Romme,
            Graduate,
            RommeTesterExtensions.GetFtueFlags(false),
            new DemoLoopHomeScreen().Run
        );

        AssertPasses(app);
        Assert.Contains("Close daily spin", app.Results.ToString());
    }

    [Theory]
    [InlineData(GameId.Skat)]
    [InlineData(GameId.MauMau)]
    public void The_home_screen_tour_that_a_game_binds_takes_it_as_a_newcomer(GameId game)
    {
        var scenarios = GameDescriptors.Find(game)!.Scenarios.ScenarioTypes;
        // Single fails unless the game binds exactly one tour derived from DemoLoopHomeScreen; the
        // base class itself doesn't count.
        var tour = scenarios.Single(type => type.IsSubclassOf(typeof(DemoLoopHomeScreen)));
        // A scenario's number is its place in the game's list, so the third type is number 2.
        using var app = new HeadlessApp(new Options { Game = game, Scenario = scenarios.ToList().IndexOf(tour) });

        app.Until(() => app.Results.ToString().Contains("Wait for FTUE"), seconds: 300);

        // Read only after the scenario has reported its first wait, by which time it has set its
        // flags. Flags that are still null fail the assertion.
        var flags = app.Resolve<ITester>().MockFeatureFlags;
        Assert.True(flags?[FeatureFlag.IsOnboardingEnabled], tour.Name);
    }

    [Fact]
    public void A_wrong_gift_amount_fails_the_tutorial()
    {
        using var app = StartTutorial();
        var gift = app.Find<WelcomeGiftPopupPresenter>(seconds: 120);
        // Changes only the amount that the popup shows. The tutorial then waits for an amount that
        // never appears.
        gift.ItemListWidget.Node.GetInChildren<ItemBoxWidget>()!.SetItem(new Item(ItemConstants.SC, 2_300));

        // The failure comes as the scenario's own timeout of 360 seconds, well within the 600 that
        // ExitCodeOf allows.
        AssertFails(app, "Test timeout of 360.0s has elapsed");
        Assert.DoesNotContain("coins balance of 2500", app.Results.ToString());
    }

    [Theory]
    [InlineData(GameId.VivurOv, LanguageId.German, "2.500")]
    [InlineData(GameId.Romme, LanguageId.German, "2.500")]
    [InlineData(GameId.Tarot, LanguageId.French, "2\u202F500")]
    public void The_tutorial_reads_its_rewards_as_the_language_on_show_writes_them(
        GameId game,
        LanguageId language,
        string balance
    )
    {
        using var app = new HeadlessApp(
            new Options
            {
                Game = game,
                Scenario = 0,
                Language = language,
            }
        );

        app.Until(() => app.Results.ToString().Contains("Wait for the overlay"), seconds: 600);

        // The same 2500 coins are written with a dot in German and with a narrow no-break space in
        // French.
        Assert.Equal(balance, app.Find<HomeHeaderBarPresenter>().SoftCurrencyInventoryItemWidget.AmountText.PlainText);
    }

    [Fact]
    public void An_invisible_cover_over_a_button_fails_the_tutorial()
    {
        using var app = StartTutorial();
        var button = app.Find<RommeSortButtonPresenter>().SortButton.Node;
        // The cover has a hit area and nothing to draw, so only a check of what lies over the
        // button can notice it.
        button.Parent!.Add(new Node("Cover").With(new HitArea()).Cover());

        AssertFails(app, "/SortButton' is obscured by '");
    }

    [Fact]
    public void One_logged_error_fails_the_tutorial()
    {
        using var app = StartTutorial();
        // Waits for the loading screen, so that the error is logged while the app is running.
        app.Find<LoadingScreenPresenter>();
        Log.Error("Something is amiss");

        AssertFails(app, "Error:\nMessage: Something is amiss");
        // The error doesn't cut the run short: a later step still appears in the results, and the
        // exit code tells of the failure at the end.
        Assert.Contains("Wait until core game is gone", app.Results.ToString());
    }

    /// <summary>
    /// For runs that are meant to go wrong, hence ExpectsErrors.
    /// </summary>
    private static HeadlessApp StartTutorial() => new(new Options { Scenario = 0 }) { ExpectsErrors = true };

    /// <summary>
    /// Registers the function under the same key that the options ask for, which is how the app
    /// comes to play it.
    /// </summary>
    private static HeadlessApp Start(
        GameId game,
        Veteran player,
        Dictionary<FeatureFlag, bool> flags,
        Func<ITester, Task> play
    ) =>
        new(
            new Options { Game = game, Scenario = Unbound },
            player,
            builder => builder.RegisterInstance(new Flagged(flags, play)).Keyed<ITestScenario>(Unbound)
        );

    private static void AssertPasses(HeadlessApp app) => Assert.True(ExitCodeOf(app) == 0, app.Results.ToString());

    private static void AssertFails(HeadlessApp app, string reason)
    {
        // The exit code comes first because getting it waits for the app to quit; only then are
        // the results complete.
        Assert.Equal(1, ExitCodeOf(app));
        Assert.Contains(reason, app.Results.ToString());
        Assert.DoesNotContain(DemoLoopRunner.Passed, app.Results.ToString());
    }

    private static int ExitCodeOf(HeadlessApp app)
    {
        app.Until(() => app.Stage.App.IsQuitting, seconds: 600);
        return app.Stage.App.ExitCode;
    }

    /// <summary>
    /// Sets the flags before it calls the function, so that they are in place from its first step.
    /// </summary>
    private sealed class Flagged(Dictionary<FeatureFlag, bool> flags, Func<ITester, Task> play) : ITestScenario
    {
        public Task Run(ITester tester)
        {
            tester.MockFeatureFlags = flags;
            return play(tester);
        }
    }
}
