using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Scenarios.Players;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Looks for leaks. It runs on the stepped clock, since twenty matches take an hour on the real one. The heap grows
/// over the first dozen matches as what they meet for the first time is cached (the bakes of views not seen before,
/// the sounds played first, the serialisers of new documents), and then stays: the growth counts from there on, so a
/// leak is told from a cache that fills once.
/// </summary>
internal static class GrowthMeasure
{
    private const int WarmingMatches = 15;
    private const int Matches = 20;
    private const int MatchesBetweenReloads = 4;

    public static void Run()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 6, Chips = 1_000_000 });
        double first = 0;
        for (var match = 1; match <= WarmingMatches; match++)
        {
            PlayAndReload(app, match);
            if (match == 1)
                first = HeapMebibytes(app);
        }

        var warm = HeapMebibytes(app);
        for (var match = 1; match <= Matches; match++)
            PlayAndReload(app, match);

        var last = HeapMebibytes(app);
        Print("memory.heap.first.mib", first);
        Print("memory.heap.warm.mib", warm);
        Print("memory.heap.last.mib", last);
        Print("memory.growth.percent", (last / warm - 1) * 100);
    }

    private static void PlayAndReload(HeadlessApp app, int match)
    {
        Play(app);
        // Never last, so that both heaps hold a visited table.
        if (match % MatchesBetweenReloads == 1)
            Reload(app);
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
