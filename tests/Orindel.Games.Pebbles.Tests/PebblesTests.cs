using Autofac;
using Fsm.V1;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Pebbles.Tests.Game;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Pebbles.Tests;

public sealed class PebblesTests
{
    [Fact]
    public void A_game_of_its_own_project_is_found_and_boots_to_its_lobby_without_a_deck()
    {
        Assert.IsType<PebblesGame>(GameDescriptors.Find(PebblesGame.Borrowed));

        using var app = HeadlessApp.InLobby(new Options { Game = PebblesGame.Borrowed });

        var scope = app.Stage.Scenes.Loaded.Single(scene => scene.Name == SceneNameOf(app)).Scope;
        Assert.IsType<BootState>(scope.Resolve<IBootState>());
        Assert.False(scope.IsRegistered<ICardSpritesService>());
        Assert.NotEmpty(app.Stage.Scenes.FindAll<HomeScreenTableItemView>());
    }

    [Fact]
    public void What_the_start_scene_keeps_for_a_match_starts_clean_at_each_match()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = PebblesGame.Borrowed });
        var (pebbles, main) = (app.Resolve<PebbleCount>(), app.Resolve<IMainState>());

        foreach (var match in new[] { 1, 2 })
        {
            pebbles.Left = 3;
            main.StartCoreGameEvent.Trigger(Ticket());
            app.Until(() => pebbles.Matches == match);
            Assert.Equal(PebbleCount.Start, pebbles.Left);
            main.SwitchToMetaGameEvent.Trigger(new SwitchToMetaGameEventData("TableSelection_", "LeaveTable"));
            app.ReachLobby();
        }
    }

    private static string SceneNameOf(HeadlessApp app) => app.Resolve<Frontend.App.Settings.SceneCatalog>().StartScene;

    private static TicketData Ticket() =>
        new() { TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, 2), TableId = "table_1" };
}
