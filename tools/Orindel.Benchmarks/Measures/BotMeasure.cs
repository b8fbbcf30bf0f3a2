using System.Diagnostics;
using Orindel.Benchmarks.Bots;
using Orindel.Benchmarks.Games;
using Orindel.Server.Games;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Plays seeded matches of bots straight on each game's referee, and times every decision: each bot's choice, and each
/// ruling and step of the referee. The worst one is the game's figure, beside the median of the bots' choices; then
/// the bots' decisions with 200 matches at once on the server's host, and the duplicate matches of the game's bots.
/// </summary>
internal static class BotMeasure
{
    /// <summary>The seeded matches played at each kind of table, unless the command names another count.</summary>
    private const int Seeds = 3;
    private const int Rounds = 2;
    private const int MaxSteps = 100_000;
    private const int CrowdSize = 200;

    /// <summary>Long enough for most of the crowd's matches of a round; the decisions made until then count.</summary>
    private static readonly TimeSpan CrowdTime = TimeSpan.FromMinutes(3);

    /// <summary>Every game's rules, the server's own shelf: a game's rules may lie in its own assembly.</summary>
    public static IReadOnlyList<IGameRules> Shelf() => GameShelf.Find<IGameRules>();

    /// <param name="code">One game's code, or null for all.</param>
    /// <param name="budget">How long each duplicate duel may take; by default <see cref="DuplicateMeasure.Budget"/>.</param>
    /// <param name="crowd">Whether to play the crowd of matches on the host after the decisions alone.</param>
    /// <param name="seeds">The seeded matches played at each kind of table for the decisions alone.</param>
    public static void Run(
        string? code = null,
        int deals = DuplicateMeasure.Deals,
        TimeSpan? budget = null,
        bool crowd = true,
        int seeds = Seeds
    )
    {
        if (code is not null && BenchGame.All.All(game => game.Code != code))
            throw new ArgumentException($"No game has the code {code}.");
        var shelf = Shelf();
        foreach (var game in BenchGame.All.Where(game => code is null || game.Code == code))
        {
            var rules = shelf.Single(rules => rules.Games.Contains(game.Game));
            var tables = game.Definitions(rules.RuleSets, Rounds).ToList();
            var load = Load();
            // The first match pays for the compiler; it isn't counted.
            Play(rules, game, tables[0], Bots.Seeds.Of(0));

            var decisions = (
                from table in tables
                from seed in Enumerable.Range(1, seeds)
                from decision in Play(rules, game, table, Bots.Seeds.Of(seed))
                select decision
            ).ToList();
            Alone(game, decisions);
            Console.WriteLine($"  load {load} before, {Load()} after");

            if (crowd)
                Crowd(game, [.. game.Definitions(rules.RuleSets, rounds: 1)]);
        }

        // No deals: the think time alone.
        if (deals > 0)
            DuplicateMeasure.Run(code, deals, budget ?? DuplicateMeasure.Budget);
    }

    /// <summary>How many of the slowest decisions are listed with where they were met, to find the hardest positions.</summary>
    private const int Slowest = 5;

    /// <summary>
    /// The bots' decisions, apart from the referee's own work: their median and worst, each level's worst, and the
    /// slowest with where they were met; then the referee's worst ruling or step, which no bot waits for.
    /// </summary>
    private static void Alone(BenchGame game, List<Decision> decisions)
    {
        var bots = decisions.Where(decision => decision.Level is not null).ToList();
        var worst = bots.MaxBy(decision => decision.Milliseconds)!;
        Print($"{game.Code}.bot.worst.ms", worst.Milliseconds);
        Console.WriteLine($"  at {worst.What}");
        Print($"{game.Code}.bot.median.ms", bots.Select(d => d.Milliseconds).Median());
        if (bots.All(decision => decision.CpuMilliseconds is not null))
            Print($"{game.Code}.bot.worst.cpu.ms", bots.Max(decision => decision.CpuMilliseconds!.Value));
        foreach (var level in bots.GroupBy(decision => decision.Level!))
            Print($"{game.Code}.bot.{Name(level.Key)}.worst.ms", level.Max(decision => decision.Milliseconds));
        foreach (var slow in bots.OrderByDescending(decision => decision.Milliseconds).Take(Slowest))
            Console.WriteLine(
                FormattableString.Invariant(
                    $"  {slow.Milliseconds:0.##} ms ({slow.CpuMilliseconds:0.##} ms on the processor) at {slow.What}"
                )
            );

        var referee = decisions.Where(decision => decision.Level is null).MaxBy(decision => decision.Milliseconds);
        if (referee is not null)
        {
            Print($"{game.Code}.referee.worst.ms", referee.Milliseconds);
            Console.WriteLine($"  at {referee.What}");
        }

        static string Name(string level) => level.ToLowerInvariant();
    }

    /// <summary>
    /// The bots' decisions with <see cref="CrowdSize"/> matches at once on the server's host, as live tables run: their
    /// median and worst, and how many were made on a client's call or inside the database, which none should be.
    /// </summary>
    private static void Crowd(BenchGame game, List<CoreGameDefinition> tables)
    {
        var load = Load();
        var crowd = HostCrowd.Run(game, tables, CrowdSize, CrowdTime);
        Print($"{game.Code}.bot.crowd.median.ms", crowd.Times.Median());
        Print($"{game.Code}.bot.crowd.worst.ms", crowd.Times.Max());
        if (crowd.CpuTimes.Count > 0)
        {
            Print($"{game.Code}.bot.crowd.cpu.median.ms", crowd.CpuTimes.Median());
            Print($"{game.Code}.bot.crowd.cpu.worst.ms", crowd.CpuTimes.Max());
        }
        if (crowd.Late.Count > 0)
        {
            Print($"{game.Code}.bot.crowd.late.median.ms", crowd.Late.Median());
            Print($"{game.Code}.bot.crowd.late.worst.ms", crowd.Late.Max());
            Print($"{game.Code}.bot.crowd.late.worst.after.s", crowd.LatestAfter);
        }
        Print($"{game.Code}.bot.crowd.gc.pause.ms", crowd.GcPause);
        Print($"{game.Code}.bot.crowd.pool.threads", crowd.PoolThreads);
        Print($"{game.Code}.bot.crowd.on.calls", crowd.OnCalls);
        Print($"{game.Code}.bot.crowd.inside.database", crowd.InsideDatabase);
        Console.WriteLine(
            $"  over {crowd.Times.Count} decisions in {CrowdSize} matches at once on the host, {crowd.Finished} of them played to their end; load {load} before, {Load()} after"
        );
    }

    /// <summary>The machine's load over the last one, five and fifteen minutes, where the system tells it.</summary>
    public static string Load() =>
        File.Exists("/proc/loadavg")
            ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3))
            : "unknown";

    /// <param name="Level">The bots' level for a bot's choice, null for the referee's ruling or step.</param>
    private sealed record Decision(double Milliseconds, double? CpuMilliseconds, string What, string? Level);

    /// <summary>
    /// A referee reads no clock, so a seeded match is the same match each time: it is played thrice, and each decision
    /// counts with its fastest time, lest a busy machine be blamed for it.
    /// </summary>
    private static List<Decision> Play(IGameRules rules, BenchGame game, CoreGameDefinition table, ulong seed)
    {
        var runs = Enumerable.Range(0, 3).Select(_ => Decisions(rules, game, table, seed)).ToList();
        if (runs.Any(run => run.Count != runs[0].Count))
            throw new InvalidOperationException($"{game.Code} played a seeded match differently: {runs[0][0].What}.");
        return
        [
            .. runs[0]
                .Select(
                    (decision, index) =>
                        decision with
                        {
                            Milliseconds = runs.Min(run => run[index].Milliseconds),
                            CpuMilliseconds = runs.Min(run => run[index].CpuMilliseconds),
                        }
                ),
        ];
    }

    private static List<Decision> Decisions(IGameRules rules, BenchGame game, CoreGameDefinition table, ulong seed) =>
        [.. Steps(rules, game, table, seed)];

    private static IEnumerable<Decision> Steps(IGameRules rules, BenchGame game, CoreGameDefinition table, ulong seed)
    {
        List<CoreGamePlayerStatus> statuses =
        [
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, table.NumberOfPlayers),
        ];
        var referee = rules.CreateReferee(
            new(game.Game, table, seed, statuses, [.. statuses.Select(_ => (long?)null)])
        );
        var where = $"{table.Ruleset}, {table.NumberOfPlayers} seats, {table.NonHumanAiType} bots, seed {seed}";
        var level = table.NonHumanAiType;

        for (var step = 0; !referee.IsOver; step++)
        {
            if (step >= MaxSteps)
                throw new InvalidOperationException($"{game.Code} never ends: {where}.");

            if (referee.Waiting is not { Seats: [var seat, ..] })
            {
                yield return Note(Time(() => referee.Proceed()), "the referee's step", null);
                continue;
            }

            IReadOnlyList<byte[]> action = [];
            yield return Note(Time(() => action = referee.ChooseAction(seat, Mover.Bot)), $"seat {seat}'s bot", level);
            Ruling ruling = null!;
            yield return Note(Time(() => ruling = referee.Judge(new(seat, action, Mover.Bot))), "the ruling", null);
            if (!ruling.IsAccepted)
                throw new InvalidOperationException(
                    $"{game.Code}'s referee refused its bot's move at step {step}: {where}."
                );

            Decision Note((double Wall, double? Cpu) time, string who, string? of) =>
                new(time.Wall, time.Cpu, $"{where}, step {step}, {who}", of);
        }
    }

    private static (double Wall, double? Cpu) Time(Action decide)
    {
        var (start, cpu) = (Stopwatch.GetTimestamp(), ThreadCpu.Milliseconds());
        decide();
        return (MillisecondsSince(start), ThreadCpu.Milliseconds() - cpu);
    }
}
