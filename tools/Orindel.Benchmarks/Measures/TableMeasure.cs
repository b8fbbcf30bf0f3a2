using System.Diagnostics;
using Autofac;
using Orindel.Benchmarks.Floors;
using Orindel.Benchmarks.Games;
using Orindel.Benchmarks.Windowed;
using Orindel.Desktop.Startup;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.TestAutomation.Games;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Sits down at each game's table in a window of its own, times the frames of the deal against the floor, and the
/// moves that the player's seat makes after it, and what the app costs while a bot thinks between them.
/// </summary>
internal static class TableMeasure
{
    public const string Child = "table";

    /// <summary>The deal's cards fly for about this long after the table has been dealt.</summary>
    private const double DealSeconds = 3;

    private const int Moves = 12;
    private static readonly TimeSpan WaitTime = TimeSpan.FromSeconds(0.1);
    private const double MostSeconds = 90;

    /// <summary>A table's process takes two minutes or so on a busy machine, its start and its end included.</summary>
    private static readonly TimeSpan MostForATable = TimeSpan.FromMinutes(10);

    public static void Run()
    {
        // One game that fails to play on leaves the others' figures, and the run still fails.
        var failed = BenchGame.All.Where(game => ChildProcess.Run(MostForATable, Child, game.Code) != 0).ToList();
        if (failed.Count > 0)
            throw new InvalidOperationException(
                $"No figures for {string.Join(", ", failed.Select(game => game.Code))}."
            );
    }

    public static void Measure(string code)
    {
        var game = BenchGame.All.Single(game => game.Code == code);
        var descriptor = GameDescriptors.Find(game.Game)!;
        var calls = new TimedHubCalls();
        using var data = DataFolder.Temporary();
        using var app = new WindowedApp(
            data["app"],
            builder => builder.RegisterInstance(calls).As<ISignalRInstrumentation>(),
            game.Game
        );
        using var blit = new BareBlit(app.Window);
        app.MoveIn();

        // Only the table's frames count: the way there may pass a celebration in the lobby, such as the confetti of
        // the table modifiers that have just started.
        var player = descriptor.Player(app);
        player.SitDown(game.Seats[0]);

        // The seat counts as dealt while the search's popup may still tell that the table is ready and play its way
        // out over it, in frames that redraw the whole window: the table's own frames begin once it has gone.
        app.Until(() => !IsSearchShown(app), what: "the search's popup gone");
        var deal = app.Host.Record(() => app.Wait(DealSeconds)).Milliseconds().ToList();
        var floor = blit.Measure();
        Print($"{code}.table.frame.ms", deal.Median());
        Print($"{code}.table.frame.floor.ms", floor);
        Print($"{code}.table.frame.ratio", deal.Median() / floor);

        // While a bot thinks, the table only shows whose turn it is and what the bots play. The player's own turns,
        // and the match's end once it has come, are not counted.
        calls.Clear();
        var (start, moves, idle) = (Stopwatch.GetTimestamp(), 0, Usage.Zero);
        while (moves < Moves && MillisecondsSince(start) < MostSeconds * 1000 && !BotTurn.IsMatchOver(app))
            if (player.PlayStep())
                moves++;
            else if (BotTurn.IsOn(app))
                idle += Usage.While(app, WaitTime, () => BotTurn.IsOn(app));
            else
                Usage.While(app, WaitTime, () => !BotTurn.IsOn(app));
        Print($"{code}.move.ms", calls.Times is { Count: > 0 } times ? times.Median() : double.NaN);
        Print($"{code}.moves", moves);
        Print($"{code}.idle.cpu.percent", idle.CpuPercent);
        Print($"{code}.idle.jit.percent", idle.JitPercent);
        Print($"{code}.idle.probe.percent", idle.ProbePercent);
        Print($"{code}.idle.frames.per.s", idle.FramesPerSecond);
    }

    /// <summary>The search's popup, its way out included, which the seat's player may already count as dealt.</summary>
    private static bool IsSearchShown(WindowedApp app) =>
        app
            .Stage.Scenes.FindAll<UiPresenter>()
            .Any(view => view.IsVisible && view.UiViewDefinition.UiViewName == nameof(UiCatalog.MatchmakingPopup));
}
