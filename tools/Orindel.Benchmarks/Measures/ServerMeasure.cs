using System.Diagnostics;
using Newtonsoft.Json;
using Orindel.Benchmarks.Games;
using Orindel.Benchmarks.Load;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// The stand-alone server under many players at once: each plays whole matches against the server's bots, every game in
/// turn, from processes of their own. A level that ends a match early, loses a step or miscounts chips is the last.
/// </summary>
internal static class ServerMeasure
{
    public const string Levels = "ORINDEL_SERVER_LEVELS";

    /// <summary>Long enough for a match or two of the short games; a match under way then is played to its end.</summary>
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(75);

    /// <summary>What the server should hold on this machine: p99 at the first level, and the second without an error.</summary>
    private const int AimedMatches = 1_000;
    private const int AimedCalmly = 2_000;
    private const double AimedP99Ms = 100;
    private const int PlayersPerProcess = 250;

    public static void Run()
    {
        var levels = Environment.GetEnvironmentVariable(Levels) is { Length: > 0 } named
            ? named.Split(',').Select(int.Parse).ToArray()
            : [100, 300, 1_000, 2_000];
        Print("server.cores", Environment.ProcessorCount);
        var (reached, lost, unbalanced) = (0, 0L, 0L);
        Dictionary<int, Level> measured = [];
        foreach (var matches in levels)
        {
            var level = measured[matches] = Measure(matches).GetAwaiter().GetResult();
            (lost, unbalanced) = (lost + level.Lost + level.Doubled, unbalanced + level.Unbalanced);
            if (!level.IsSound)
                break;
            reached = matches;
        }

        Print("server.max.matches", reached);
        Print("server.lost.steps", lost);
        Print("server.unbalanced.players", unbalanced);
        Console.WriteLine(Aim(measured, lost + unbalanced == 0));
    }

    private sealed record Level(long Lost, long Doubled, long Unbalanced, bool IsSound, double P99);

    private static string Aim(Dictionary<int, Level> measured, bool isWhole)
    {
        var first = measured.GetValueOrDefault(AimedMatches);
        var second = measured.GetValueOrDefault(AimedCalmly);
        List<string> missed = [];
        if (first is null)
            missed.Add(FormattableString.Invariant($"{AimedMatches:N0} was not measured"));
        else if (!(first.IsSound && first.P99 <= AimedP99Ms))
            missed.Add(FormattableString.Invariant($"{AimedMatches:N0}: p99 {first.P99:0} ms, sound: {first.IsSound}"));
        if (second is not { IsSound: true })
            missed.Add(
                FormattableString.Invariant($"{AimedCalmly:N0}: {(second is null ? "not measured" : "not sound")}")
            );
        if (!isWhole)
            missed.Add("steps lost or chips unbalanced");
        return missed.Count == 0
            ? FormattableString.Invariant(
                $"server.aim: met ({AimedMatches:N0} at p99 <= {AimedP99Ms:0} ms, {AimedCalmly:N0} without an error)"
            )
            : $"server.aim: not met ({string.Join("; ", missed)})";
    }

    private static async Task<Level> Measure(int matches)
    {
        var (server, address) = await ServerProcess.Start();
        using var _ = server;
        var idle = server.Mebibytes;
        var games = BenchGame.All.Select(game => game.Game).ToList();
        var processes = (matches + PlayersPerProcess - 1) / PlayersPerProcess;

        var start = Stopwatch.GetTimestamp();
        var processorBefore = server.ProcessorTime;
        var peak = idle;
        List<double> loads = [];
        using var sampling = new CancellationTokenSource();
        var sampler = Task.Run(async () =>
        {
            while (!sampling.IsCancellationRequested)
            {
                peak = Math.Max(peak, server.Mebibytes);
                if (MachineLoad is { } load)
                    loads.Add(load);
                await Task.Delay(TimeSpan.FromSeconds(1), CancellationToken.None);
            }
        });

        var reports = await Task.WhenAll(
            Enumerable
                .Range(0, processes)
                .Select(index =>
                {
                    var first = index * PlayersPerProcess;
                    var count = Math.Min(PlayersPerProcess, matches - first);
                    return Task.Run(() => Players(LoadClients.Arguments(address, first, count, Playing, games)));
                })
        );
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var processor = (server.ProcessorTime - processorBefore).TotalSeconds;
        var scheduled = server.Scheduled;
        sampling.Cancel();
        await sampler;
        server.Stop();

        var bins = new long[reports[0].Latencies.Length];
        foreach (var report in reports)
            for (var bin = 0; bin < bins.Length; bin++)
                bins[bin] += report.Latencies[bin];
        long Sum(Func<LoadReport, long> count) => reports.Sum(count);

        var name = $"server.{matches}";
        Print($"{name}.p50.ms", Percentile(bins, 50));
        Print($"{name}.p99.ms", Percentile(bins, 99));
        Print($"{name}.steps.per.second", Sum(report => report.Steps) / seconds);
        Print($"{name}.cpu.percent", 100 * processor / seconds);
        Print($"{name}.mib", peak);
        Print($"{name}.mib.per.match", (peak - idle) / matches);
        Print($"{name}.database.mib", server.DatabaseMebibytes);
        Print($"{name}.database.kib.per.move", server.DatabaseMebibytes * 1024 / Math.Max(1, Sum(r => r.Moves)));
        Print($"{name}.matches.played", Sum(report => report.Ended));
        Print($"{name}.moves", Sum(report => report.Moves));
        Print($"{name}.errors", Sum(report => report.Errors) + server.ErrorCount);
        Print($"{name}.refused.calls", Sum(report => report.Refused));
        Print($"{name}.unfinished.matches", Sum(report => report.Unfinished));
        Print($"{name}.seconds", seconds);
        if (loads.Count > 0)
        {
            Print($"{name}.machine.load", loads.Average());
            Print($"{name}.machine.load.peak", loads.Max());
        }
        // Whether the machine is the knee: how long the server's threads waited for a core against how long they ran.
        Print($"{name}.threads.on.core.s", scheduled.OnCore.TotalSeconds);
        Print($"{name}.threads.waiting.for.core.s", scheduled.Waiting.TotalSeconds);
        Print($"{name}.writer.on.core.s", scheduled.Writer!.OnCore.TotalSeconds);
        Print($"{name}.writer.waiting.for.core.s", scheduled.Writer.Waiting.TotalSeconds);
        Console.WriteLine($"  {server.Writes}");
        Console.WriteLine($"  {server.Moves}");
        foreach (var note in reports.SelectMany(report => report.Notes).Concat(server.FirstErrors).Take(8))
            Console.WriteLine($"  {note}");

        var unfinished = Sum(report => report.Unfinished) + Sum(report => report.Matches - report.Ended);
        return new(
            Sum(report => report.Lost),
            Sum(report => report.Doubled),
            Sum(report => report.Unbalanced),
            IsSound: unfinished == 0 && Sum(report => report.Errors) + server.ErrorCount == 0,
            Percentile(bins, 99)
        );
    }

    /// <summary>
    /// The players collect garbage on every core, as the server does: a process of 250 of them paused the world for
    /// nearly a third of the time with one collector thread on a busy machine, and every step that arrived in a pause
    /// was counted late.
    /// </summary>
    private static readonly Dictionary<string, string?> PlayersRuntime = new() { ["DOTNET_gcServer"] = "1" };

    private static LoadReport Players(string[] arguments)
    {
        var (line, _, _) = ChildProcess.AwaitLine(PlayersRuntime, arguments);
        return line.StartsWith(LoadClients.ReportPrefix, StringComparison.Ordinal)
            ? JsonConvert.DeserializeObject<LoadReport>(line[LoadClients.ReportPrefix.Length..])!
            : throw new InvalidOperationException($"The load players said: {line}");
    }

    /// <summary>The histogram's first bin holds what lies below zero, each other one millisecond.</summary>
    private static double Percentile(long[] bins, int percent)
    {
        var total = bins.Sum();
        if (total == 0)
            return double.NaN;
        var wanted = (long)Math.Ceiling(total * percent / 100.0);
        long seen = 0;
        for (var bin = 0; bin < bins.Length; bin++)
            if ((seen += bins[bin]) >= wanted)
                return Math.Max(bin - 1, 0);
        return bins.Length;
    }
}
