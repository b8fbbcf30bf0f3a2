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
/// the same with 200 matches at once, and the duplicate matches of the game's bots.
/// </summary>
internal static class BotMeasure
{
    private const int Seeds = 3;
    private const int Rounds = 2;
    private const int MaxSteps = 100_000;
    private const int Crowd = 200;

    /// <summary>Every game's rules, the server's own shelf: a game's rules may lie in its own assembly.</summary>
    public static IReadOnlyList<IGameRules> Shelf() => GameShelf.Find<IGameRules>();

    /// <param name="code">One game's code, or null for all.</param>
    /// <param name="budget">How long each duplicate duel may take; by default <see cref="DuplicateMeasure.Budget"/>.</param>
    public static void Run(string? code = null, int deals = DuplicateMeasure.Deals, TimeSpan? budget = null)
    {
        if (code is not null && BenchGame.All.All(game => game.Code != code))
            throw new ArgumentException($"No game has the code {code}.");
        var shelf = Shelf();
        foreach (var game in BenchGame.All.Where(game => code is null || game.Code == code))
        {
            var rules = shelf.Single(rules => rules.Games.Contains(game.Game));
            var tables = game.Definitions(rules.RuleSets, Rounds).ToList();
            // The first match pays for the compiler; it isn't counted.
            Play(rules, game, tables[0], seed: 0);

            var decisions = (
                from table in tables
                from seed in Enumerable.Range(1, Seeds)
                from decision in Play(rules, game, table, (ulong)seed)
                select decision
            ).ToList();
            var worst = decisions.MaxBy(decision => decision.Milliseconds)!;
            Print($"{game.Code}.bot.worst.ms", worst.Milliseconds);
            Console.WriteLine($"  at {worst.What}");
            Print($"{game.Code}.bot.median.ms", decisions.Where(d => d.IsBot).Select(d => d.Milliseconds).Median());

            var crowd = PlayAtOnce(rules, game, tables);
            Print($"{game.Code}.bot.crowd.median.ms", crowd.Median());
            Print($"{game.Code}.bot.crowd.worst.ms", crowd.Max());
        }

        DuplicateMeasure.Run(code, deals, budget ?? DuplicateMeasure.Budget);
    }

    private sealed record Decision(double Milliseconds, string What, bool IsBot);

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
                .Select((decision, index) => decision with { Milliseconds = runs.Min(run => run[index].Milliseconds) }),
        ];
    }

    /// <summary>
    /// The bots' choices, timed, with <see cref="Crowd"/> matches of the game's tables in play at once on the thread pool,
    /// each giving way to the others after every move, as a host's matches do.
    /// </summary>
    private static List<double> PlayAtOnce(IGameRules rules, BenchGame game, List<CoreGameDefinition> tables)
    {
        var matches = Enumerable
            .Range(0, Crowd)
            .Select(match =>
                Task.Run(async () =>
                {
                    List<double> times = [];
                    await foreach (
                        var decision in DecisionsAsync(rules, game, tables[match % tables.Count], Bots.Seeds.Of(match))
                    )
                        if (decision.IsBot)
                            times.Add(decision.Milliseconds);
                    return times;
                })
            )
            .ToArray();
        Task.WaitAll(matches);
        return [.. matches.SelectMany(match => match.Result)];
    }

    private static async IAsyncEnumerable<Decision> DecisionsAsync(
        IGameRules rules,
        BenchGame game,
        CoreGameDefinition table,
        ulong seed
    )
    {
        foreach (var decision in Steps(rules, game, table, seed))
        {
            yield return decision;
            await Task.Yield();
        }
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

        for (var step = 0; !referee.IsOver; step++)
        {
            if (step >= MaxSteps)
                throw new InvalidOperationException($"{game.Code} never ends: {where}.");

            if (referee.Waiting is not { Seats: [var seat, ..] })
            {
                yield return Note(Time(() => referee.Proceed()), "the referee's step", isBot: false);
                continue;
            }

            IReadOnlyList<byte[]> action = [];
            yield return Note(Time(() => action = referee.ChooseAction(seat, Mover.Bot)), $"seat {seat}'s bot", true);
            Ruling ruling = null!;
            yield return Note(Time(() => ruling = referee.Judge(new(seat, action, Mover.Bot))), "the ruling", false);
            if (!ruling.IsAccepted)
                throw new InvalidOperationException(
                    $"{game.Code}'s referee refused its bot's move at step {step}: {where}."
                );

            Decision Note(double milliseconds, string who, bool isBot) =>
                new(milliseconds, $"{where}, step {step}, {who}", isBot);
        }
    }

    private static double Time(Action decide)
    {
        var start = Stopwatch.GetTimestamp();
        decide();
        return MillisecondsSince(start);
    }
}
