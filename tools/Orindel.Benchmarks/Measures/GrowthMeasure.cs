using System.Diagnostics;
using System.Globalization;
using Orindel.Benchmarks.Games;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.TestAutomation.Games;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Looks for leaks, in every game, each in a process of its own. It runs on the stepped clock, since twenty matches take
/// an hour on the real one. The heap grows over the first dozen matches as what they meet for the first time is cached
/// (the bakes of views not seen before, the sounds played first, the serialisers of new documents), and then stays: the
/// growth counts from there on, so a leak is told from a cache that fills once.
/// </summary>
internal static class GrowthMeasure
{
    public const string Child = "growth-game";

    private const int WarmingMatches = 15;
    private const int Matches = 20;
    private const int MatchesBetweenReloads = 4;

    /// <summary>Some pictures are drawn, because what the renderer keeps counts too.</summary>
    private const int StepsBetweenPictures = 60;

    private const string Growth = "memory.growth.percent";

    public static void Run()
    {
        // The games run side by side: a heap's size does not depend on the processor's share it gets, and one after
        // another they would take half an hour.
        var runs = BenchGame
            .All.Select(game => (game.Code, Lines: Task.Run(() => ChildProcess.Lines(Child, game.Code))))
            .ToList();
        List<double> growths = [];
        List<string> failed = [];
        foreach (var (code, run) in runs)
        {
            var lines = run.Result;
            if (lines is null)
                failed.Add(code);
            foreach (var line in lines ?? [])
            {
                if (line.Split(": ") is [var name, var value] && name == $"{code}.{Growth}")
                    growths.Add(double.Parse(value, CultureInfo.InvariantCulture));
            }
        }

        if (growths.Count > 0)
            Print(Growth, growths.Max());
        if (failed.Count > 0)
            throw new InvalidOperationException($"No growth for {string.Join(", ", failed)}.");
    }

    public static void Measure(string code)
    {
        var game = BenchGame.All.Single(game => game.Code == code);
        var descriptor = GameDescriptors.Find(game.Game)!;
        using var app = HeadlessApp.InLobby(
            new Options { Game = game.Game },
            new Veteran { Level = 6, Chips = 1_000_000 }
        );
        var steps = 0;
        app.Host.Stepped += () =>
        {
            if (++steps % StepsBetweenPictures == 0)
                app.Host.Render().Dispose();
        };

        double first = 0;
        for (var match = 1; match <= WarmingMatches; match++)
        {
            PlayAndReload(app, descriptor, game, match);
            if (match == 1)
                first = HeapMebibytes(app);
        }

        var warm = HeapMebibytes(app);
        for (var match = 1; match <= Matches; match++)
            PlayAndReload(app, descriptor, game, match);

        var last = HeapMebibytes(app);
        Print($"{code}.memory.heap.first.mib", first);
        Print($"{code}.memory.heap.warm.mib", warm);
        Print($"{code}.memory.heap.last.mib", last);
        Print($"{code}.{Growth}", (last / warm - 1) * 100);
    }

    private static void PlayAndReload(HeadlessApp app, GameDescriptor descriptor, BenchGame game, int match)
    {
        // A new seat player for each match, as each table is new to it.
        var started = Stopwatch.GetTimestamp();
        var player = descriptor.Player(app);
        player.SitDown(game.Seats[0]);
        player.PlayToLobby();
        // A slow match is told from a stuck one.
        Console.Error.WriteLine($"  {game.Code} match {match}: {Stopwatch.GetElapsedTime(started).TotalSeconds:F1} s");

        // Never last, so that both heaps hold a visited table.
        if (match % MatchesBetweenReloads == 1)
            Reload(app);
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
