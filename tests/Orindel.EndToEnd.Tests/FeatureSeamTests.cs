/*
 * Tests the lists through which a feature joins the lobby: the chain of checks, the bottom bar,
 * the deeplink targets, the header widgets and the tile widgets. One test registers a sample
 * feature in a headless app and follows it through each of these lists. The others start a game's
 * app in its lobby and compare its resolved chain, flags or event options with what is expected of
 * that game. The expected chains are all derived from one ordered list of names, so a change to
 * the usual order is made there once.
 */
using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Features;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using static Orindel.Frontend.App.Shell.MetaGameChecks;

namespace Orindel.EndToEnd.Tests;

public sealed class FeatureSeamTests
{
    /// <summary>
    /// The order counts, since the tests compare it name by name with the chain that the app
    /// resolves. A check added to the usual chain belongs here at its place, and in the left-out
    /// names of each game that does without it.
    /// </summary>
    private static readonly string[] RummyChain =
    [
        TableUnlocks,
        LevelUps,
        FeatureUnlocks,
        Promotions,
        Purchases,
        VipRankUps,
        CollectionsSeasonStart,
        TournamentResults,
        EventFeatureRewards,
        ClubsActivity,
        TableModsActivity,
        TableActions,
        CrmTriggers,
    ];

    [Fact]
    public void AFeatureAddsItsCheckButtonAndPlaceThroughTheLobbysLists()
    {
        var sample = new SampleFeature();
        using var app = new HeadlessApp(
            player: new(),
            extras: builder =>
            {
                // The entries have to be in the container before sign-in, as the sample's check is
                // expected to have run by the time the lobby is reached.
                builder.RegisterModule(sample);
                // What a game without clubs and table modifiers would state.
                builder.Omit<MetaGameCheck>(TableModsActivity).Omit<BottomBarButton>("Clubs");
            }
        );
        app.SignInAsGuest();
        app.ReachLobby();

        // The usual 13 names lose TableModsActivity and gain the sample's check, so 13 are
        // expected again, with checkPendingSample between Promotions and Purchases.
        Assert.Equal(
            [.. RummyChain.Where(name => name != TableModsActivity).SelectMany(ThenSample)],
            app.Resolve<MetaGameChart>().Chain.Select(check => check.Name)
        );
        // A second run on the way to the lobby would fail here as well as none.
        Assert.Equal(1, sample.Runs);

        Assert.Null(app.FindButton("Button_Clubs"));
        // The button's handler is Opened.Add itself, so the click leaves the referrer that the
        // bottom bar hands over in the list, and the wait ends once it is there.
        app.Click("Button_Sample");
        app.Until(() => sample.Opened.Contains(BottomBarPresenter.UIReferrer));

        app.Resolve<IDeeplinkTargets>().GoTo("Sample");
        Assert.Contains("link", sample.Opened);

        // The header's badge is told apart by its null table, because nothing calls Show on it.
        // Only active nodes are searched, and exactly one such badge may be found.
        Assert.Single(app.Stage.Scenes.FindAll<SampleBadge>(includeInactive: false), badge => badge.Table is null);
        var tiles = app.Stage.Scenes.FindAll<HomeScreenTableItemView>(includeInactive: true);
        var shown = app
            .Stage.Scenes.FindAll<SampleBadge>(includeInactive: true)
            .Where(badge => badge.Table is not null);
        // Tiles out of sight are counted on both sides. Counting distinct table ids shows that the
        // badges were given as many different tables as there are tiles; two badges noting the
        // same table count once.
        Assert.Equal(tiles.Count(), shown.Select(badge => badge.Table!.TableId).Distinct().Count());

        // Turns Promotions into the pair of itself and the sample's check, and leaves every other
        // name alone, so that SelectMany inserts the check in place.
        static IEnumerable<string> ThenSample(string name) => name == Promotions ? [name, SampleFeature.Check] : [name];
    }

    /// <summary>Each game's chain, as its own app builds it, is the usual one with some checks left out.</summary>
    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    [InlineData(GameId.Tarot, TournamentResults, TableModsActivity)]
    [InlineData(GameId.Skat, TableModsActivity)]
    [InlineData(GameId.Canasta, TableModsActivity)]
    [InlineData(GameId.MauMau, EventFeatureRewards, ClubsActivity, TableModsActivity)]
    [InlineData(GameId.Spades, TournamentResults, TableModsActivity)]
    [InlineData(GameId.Backgammon, ClubsActivity, TableModsActivity)]
    public void EveryGamesChainIsTheUsualOrderLessWhatItLacks(GameId game, params string[] lacks)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });

        // With no names left out, the whole list of 13 is expected; Mau Mau, which lacks three,
        // must have the other ten in the same order.
        Assert.Equal(
            RummyChain.Where(name => !lacks.Contains(name)),
            app.Resolve<MetaGameChart>().Chain.Select(check => check.Name)
        );
    }

    /// <summary>
    /// The lobby's check that shows the player what each feature brought while they were away: a tournament's result,
    /// an event's rewards, the club points of a match, a table modifier's news.
    /// </summary>
    private static readonly (FeatureFlag Flag, string Check)[] FeatureChecks =
    [
        (FeatureFlag.TournamentsEnabled, TournamentResults),
        (FeatureFlag.EventFeatureEnabled, EventFeatureRewards),
        (FeatureFlag.CommunityEventEnabled, EventFeatureRewards),
        (FeatureFlag.MomentumEventFeatureEnabled, EventFeatureRewards),
        (FeatureFlag.EventFeatureTriviaEnabled, EventFeatureRewards),
        (FeatureFlag.ClubsEnabled, ClubsActivity),
        (FeatureFlag.ClubsActivityFeedEnabled, ClubsActivity),
        (FeatureFlag.ClubsMissionEnabled, ClubsActivity),
        (FeatureFlag.TableModifiersEnabled, TableModsActivity),
        (FeatureFlag.StickerCollectionEnabled, CollectionsSeasonStart),
        (FeatureFlag.VipSystemEnabled, VipRankUps),
    ];

    /// <summary>
    /// A feature that the login switches on has its check in the game's lobby, or shows what it brings another way: a
    /// table modifier is introduced and then announced among the home screen's introductions, and the club points of
    /// a match are listed among its rewards at its end, where only the lobby's fly-in is missing.
    /// </summary>
    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    [InlineData(GameId.Tarot)]
    [InlineData(GameId.Skat)]
    [InlineData(GameId.Canasta)]
    [InlineData(GameId.MauMau, ClubsActivity)]
    [InlineData(GameId.Spades)]
    [InlineData(GameId.Backgammon)]
    public void EveryFeatureThatTheLoginSwitchesOnHasItsCheckInTheGamesLobby(
        GameId game,
        params string[] shownAtMatchEnd
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var chain = app.Resolve<MetaGameChart>().Chain.Select(check => check.Name).ToList();
        var flags = app.Resolve<IFeatureFlagsService>();
        var introductions = ((CrmService)app.Resolve<ICrmService>()).Onboardings.Select(step => step.Name).ToList();

        // A flag that is off, or whose check is in the chain, drops out first. Of the rest, a
        // table modifier is excused by its introduction and any other check by the names given for
        // the game. Were TournamentsEnabled on for Tarot, whose chain has no TournamentResults,
        // the list would hold "TournamentsEnabled without TournamentResults" and the test would
        // fail with that text.
        var missing = FeatureChecks
            .Where(feature => flags.GetFlag(feature.Flag) && !chain.Contains(feature.Check))
            .Where(feature =>
                feature.Check switch
                {
                    TableModsActivity => !introductions.Contains(CrmOnboardings.TableMods),
                    var check => !shownAtMatchEnd.Contains(check),
                }
            )
            .Select(feature => $"{feature.Flag} without {feature.Check}");
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(GameId.VivurOv, false, false)]
    [InlineData(GameId.Romme, true, true)]
    public void EachRummyStatesItsEventsThroughTheFrontend(GameId game, bool community, bool tandem)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var options = app.Resolve<EventFeatureGameOptions>();

        Assert.Equal((community, tandem), (options.CommunityEvents, options.Tandem));
    }

    /// <summary>A widget of the sample, in the header or on a tile, which notes the table that its tile shows.</summary>
    private sealed class SampleBadge : Component, ITableTileWidget
    {
        /// <summary>
        /// Stays null until Show is called, which is how the test tells the header's badge from
        /// those on tiles.
        /// </summary>
        public TableDefinition? Table { get; private set; }

        public static Node Build() => Icon(MaterialIconKind.Star, 40).With(new SampleBadge());

        public void Show(ITableGroupDefinition group, TableDefinition table) => Table = table;
    }

    /// <summary>A feature of its own, as an <c>Orindel.Features.*</c> project would write it.</summary>
    private sealed class SampleFeature : FeatureModule
    {
        public const string Check = "checkPendingSample";

        public int Runs { get; private set; }
        /// <summary>
        /// Shared by the button, which adds its referrer, and the deeplink, which adds "link", so
        /// the test can tell which way the sample was opened.
        /// </summary>
        public List<string> Opened { get; } = [];

        protected override void RegisterService(ContainerBuilder builder) { }

        /// <summary>
        /// The check's position, 50 past that of Promotions, is what puts it directly behind
        /// Promotions in the expected chain. SampleBadge.Build serves both widget lists and makes a
        /// new badge on each call, so no two places share a Table.
        /// </summary>
        protected override void RegisterEntries(ContainerBuilder builder) =>
            builder
                .AddEntry(MetaGameCheck.Plain(Check, MetaGameChecks.PromotionsPosition + 50, Run))
                .AddEntry(
                    new BottomBarButton(
                        "Sample",
                        350,
                        MaterialIconKind.Star,
                        Palette.Go,
                        FeatureButtonId.Clubs,
                        Opened.Add
                    )
                )
                .AddEntry(new DeeplinkTarget("Sample", () => Opened.Add("link")))
                .AddEntry(new HeaderWidget("Sample", 0, SampleBadge.Build))
                .AddEntry(new TableTileWidget("Sample", 0, SampleBadge.Build));

        /// <summary>
        /// Counts the run and completes the activity at once, as the sample has nothing to show the
        /// player.
        /// </summary>
        private void Run(Fsm.V1.IFsmDoActivity activity)
        {
            Runs++;
            activity.Complete();
        }
    }
}
