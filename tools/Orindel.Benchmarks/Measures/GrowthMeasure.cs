using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Scenarios.Players;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>Looks for leaks. It runs on the stepped clock, since twenty matches take an hour on the real one.</summary>
internal static class GrowthMeasure
{
    private const int Matches = 20;
    private const int MatchesBetweenReloads = 4;

    public static void Run()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 6, Chips = 1_000_000 });
        double first = 0;
        for (var match = 1; match <= Matches; match++)
        {
            Play(app);
            if (match == 1)
                first = HeapMebibytes(app);

            // Never last, so that both heaps hold a visited table.
            if (match % MatchesBetweenReloads == 1)
                Reload(app);
        }

        var last = HeapMebibytes(app);
        Print("memory.heap.first.mib", first);
        Print("memory.heap.last.mib", last);
        Print("memory.growth.percent", (last / first - 1) * 100);
    }

    // Some pictures are drawn, because what the renderer keeps counts too.
    private static void Play(HeadlessApp app)
    {
        var player = new RummyPlayer(app);
        app.Host.Render().Dispose();
        player.SitDown(seats: 2);
        while (player.AwaitTurn())
        {
            app.Host.Render().Dispose();
            player.PlayTurn();
        }
        player.PlayToLobby();
    }

    private static void Reload(HeadlessApp app)
    {
        app.Resolve<IAppService>().ReloadApp();
        app.Until(() => app.IsOpen(nameof(UiCatalog.LoadingScreen)));
        app.ReachLobby();
    }

    private static double HeapMebibytes(HeadlessApp app)
    {
        app.Wait(5);
        return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
    }
}
