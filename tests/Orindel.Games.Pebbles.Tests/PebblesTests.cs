/*
 * Tests Pebbles as a whole app, from the command line to a finished match. Apart from the gallery
 * test, which starts a process of its own, each test opens a HeadlessApp in the lobby and disposes
 * it at the end. Events on IMainState start and leave a match, and since the app takes time to
 * follow, app.Until waits for a state before anything is asserted.
 */
using System.Diagnostics;
using Autofac;
using Fsm.V1;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Gallery;
using Orindel.Games.Pebbles.Tests.Game;
using Orindel.Games.Pebbles.Tests.Table;
using Orindel.Server.GameDesign;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Pebbles.Tests;

public sealed class PebblesTests
{
    /// <summary>
    /// The code "pebl" is parsed to the id, and the id then finds the descriptor and the design.
    /// Those lookups rest on the GamePart attributes of this assembly, so a class dropped from them
    /// is no longer found here.
    /// </summary>
    [Fact]
    public void A_game_of_its_own_project_is_found_under_its_own_code_and_boots_to_its_lobby_without_a_deck()
    {
        var options = CommandLine.Parse(["game=pebl"]);
        Assert.Equal(PebblesInfo.Pebbles, options.Game);
        Assert.IsType<PebblesGame>(GameDescriptors.Find(PebblesInfo.Pebbles));
        Assert.IsType<PebblesDesign>(Designs.For(PebblesInfo.Pebbles));
        Assert.Contains("pebl (Pebbles)", CommandLine.Help);

        using var app = HeadlessApp.InLobby(options);

        // Single also checks that the start scene is loaded exactly once.
        var scope = app.Stage.Scenes.Loaded.Single(scene => scene.Name == SceneNameOf(app)).Scope;
        Assert.IsType<BootState>(scope.Resolve<IBootState>());
        // Asks IsRegistered because resolving a service that is absent would throw.
        Assert.False(scope.IsRegistered<ICardSpritesService>());
        Assert.NotEmpty(app.Stage.Scenes.FindAll<HomeScreenTableItemView>());
    }

    [Fact]
    public async Task The_shared_views_draw_without_a_flaw_for_a_game_without_cards_that_has_none_of_its_own()
    {
        // The gallery starts apps of its own, and a process runs one app.
        var folder = Directory.CreateTempSubdirectory("orindel-pebbles-gallery-");
        try
        {
            // The first argument is the assembly that dotnet runs; the rest are the gallery's own
            // options.
            string[] arguments =
            [
                typeof(GalleryCommand).Assembly.Location,
                $"out={folder}",
                "game=pebl",
                "size=640x360",
            ];
            using var gallery = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            // The output is read to its end before the wait for exit: a process that fills the
            // redirected pipe blocks until someone reads it, and would never exit.
            var report = await gallery.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
            await gallery.WaitForExitAsync(TestContext.Current.CancellationToken);

            // The gallery's output serves as the failure message, so a failed run shows its own
            // report.
            Assert.True(gallery.ExitCode == 0, report);
            Assert.Contains(folder.GetFiles(), file => file.Name == "SettingsPopup.png");
        }
        finally
        {
            // Runs after a failed assertion too, so no folder of images stays behind.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void What_the_start_scene_keeps_for_a_match_starts_clean_at_each_match()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = PebblesInfo.Pebbles });
        var (pebbles, main) = (app.Resolve<PebblesClientModel>(), app.Resolve<IMainState>());

        foreach (var match in new[] { 1, 2 })
        {
            // Spoils the model on purpose, so that a full heap afterwards can only come from the
            // match's own reset.
            pebbles.Left = 3;
            main.StartCoreGameEvent.Trigger(Ticket());
            // The count must reach 1 and then 2 on the same model, which shows that it is kept
            // between matches while Left is not.
            app.Until(() => pebbles.Matches == match);
            Assert.Equal(PebblesClientModel.Start, pebbles.Left);
            main.SwitchToMetaGameEvent.Trigger(new SwitchToMetaGameEventData("TableSelection_", "LeaveTable"));
            // The next round triggers a new match, so the lobby has to be reached first.
            app.ReachLobby();
        }
    }

    [Fact]
    public void A_game_that_tells_no_rules_of_its_own_has_the_support_desks_page_that_points_to_its_table()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = PebblesInfo.Pebbles });

        app.Resolve<IHelpshiftService>().ShowGameInstructions();

        app.Until(() => app.Shows("Take a seat at any table"));
        app.ReachLobby();
    }

    /// <summary>
    /// The second case comes from a tournament table, where a chart that returns to tournaments
    /// would open their screen instead of home.
    /// </summary>
    [Theory]
    [InlineData("TableSelection_FixedEntry")]
    [InlineData(MetaGameChart.FromTournamentTable)]
    public void Its_lobby_opens_at_home_whatever_table_it_comes_back_from(string screen)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = PebblesInfo.Pebbles });
        var main = app.Resolve<IMainState>();
        main.StartCoreGameEvent.Trigger(Ticket());
        // Waits for the home screen to close as well; were it still open, the wait after the
        // return would pass at once and prove nothing.
        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && !app.IsOpen(nameof(UiCatalog.HomeScreen)));

        main.SwitchToMetaGameEvent.Trigger(new SwitchToMetaGameEventData(screen, "LeaveTable"));

        // Accepts either screen, so a wrong turn to the tournaments fails at the assertion below
        // and not by running out of time.
        app.Until(() => app.IsOpen(nameof(UiCatalog.HomeScreen)) || app.IsOpen(nameof(UiCatalog.TournamentScreen)));
        Assert.False(app.IsOpen(nameof(UiCatalog.TournamentScreen)));
        app.ReachLobby();
    }

    /// <summary>
    /// Plays through the table's own screen by way of PebblesPlayer, and compares the shared client
    /// model with what is shown.
    /// </summary>
    [Fact]
    public void A_match_against_a_bot_is_played_through_the_table_to_its_end_and_back_to_the_lobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = PebblesInfo.Pebbles });
        var model = app.Resolve<PebblesClientModel>();
        var player = Assert.IsType<PebblesPlayer>(GameDescriptors.Find(PebblesInfo.Pebbles)!.Player(app));

        player.SitDown(seats: 2);
        player.PlayOut();

        Assert.Equal(0, model.Left);
        // The opponent takes at least one pebble before the heap is empty, so the player's total
        // lies between 1 and 14 of the 15.
        Assert.InRange(player.Taken, 1, PebblesClientModel.Start - 1);
        Assert.True(app.Shows(model.IsLocalPlayer(model.Winner!.Value) ? "and won!" : "Your opponent took"));
        player.PlayToLobby();
        // Checked last, so errors on the way back to the lobby count too.
        Assert.Empty(app.Errors);
    }

    private static string SceneNameOf(HeadlessApp app) => app.Resolve<Frontend.App.Settings.SceneCatalog>().StartScene;

    /// <summary>
    /// The group id is made from the same category and player count as in PebblesDesign.Ladder; if
    /// either changes there, this ticket names a group that the config does not hold.
    /// </summary>
    private static TicketData Ticket() =>
        new() { TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, 2), TableId = "table_1" };
}
