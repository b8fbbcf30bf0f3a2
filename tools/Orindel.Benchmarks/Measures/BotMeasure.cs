using System.Diagnostics;
using Orindel.Benchmarks.Games;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Plays seeded matches of bots straight on each game's referee, and times every decision: each bot's choice, and each
/// ruling and step of the referee. The worst one is the game's figure.
/// </summary>
internal static class BotMeasure
{
    private const int Seeds = 3;
    private const int Rounds = 2;
    private const int MaxSteps = 100_000;

    public static void Run()
    {
        var shelf = typeof(IGameRules)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsClass: true } && type.IsAssignableTo(typeof(IGameRules)))
            .Select(type => (IGameRules)Activator.CreateInstance(type)!)
            .ToList();

        foreach (var game in BenchGame.All)
        {
            var rules = shelf.Single(rules => rules.Games.Contains(game.Game));
            var tables = game.Definitions(rules.RuleSets, Rounds).ToList();
            // The first match pays for the compiler; it isn't counted.
            Play(rules, game, tables[0], seed: 0);

            var worst = (
                from table in tables
                from seed in Enumerable.Range(1, Seeds)
                select Play(rules, game, table, (ulong)seed)
            ).MaxBy(decision => decision.Milliseconds)!;
            Print($"{game.Code}.bot.worst.ms", worst.Milliseconds);
            Console.WriteLine($"  at {worst.What}");
        }
    }

    private sealed record Decision(double Milliseconds, string What);

    /// <summary>
    /// A referee reads no clock, so a seeded match is the same match each time: it is played thrice, and each decision
    /// counts with its fastest time, lest a busy machine be blamed for it.
    /// </summary>
    private static Decision Play(IGameRules rules, BenchGame game, CoreGameDefinition table, ulong seed)
    {
        var runs = Enumerable.Range(0, 3).Select(_ => Decisions(rules, game, table, seed)).ToList();
        if (runs.Any(run => run.Count != runs[0].Count))
            throw new InvalidOperationException($"{game.Code} played a seeded match differently: {runs[0][0].What}.");
        return runs[0]
            .Select((decision, index) => decision with { Milliseconds = runs.Min(run => run[index].Milliseconds) })
            .MaxBy(decision => decision.Milliseconds)!;
    }

    private static List<Decision> Decisions(IGameRules rules, BenchGame game, CoreGameDefinition table, ulong seed)
    {
        List<CoreGamePlayerStatus> statuses =
        [
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, table.NumberOfPlayers),
        ];
        var referee = rules.CreateReferee(
            new(game.Game, table, seed, statuses, [.. statuses.Select(_ => (long?)null)])
        );
        var where = $"{table.Ruleset}, {table.NumberOfPlayers} seats, {table.NonHumanAiType} bots, seed {seed}";
        List<Decision> decisions = [];

        for (var step = 0; !referee.IsOver; step++)
        {
            if (step >= MaxSteps)
                throw new InvalidOperationException($"{game.Code} never ends: {where}.");

            if (referee.Waiting is not { Seats: [var seat, ..] })
            {
                Note(Time(() => referee.Proceed()), "the referee's step");
                continue;
            }

            IReadOnlyList<byte[]> action = [];
            Note(Time(() => action = referee.ChooseAction(seat, Mover.Bot)), $"seat {seat}'s bot");
            Ruling ruling = null!;
            Note(Time(() => ruling = referee.Judge(new(seat, action, Mover.Bot))), "the referee's ruling");
            if (!ruling.IsAccepted)
                throw new InvalidOperationException(
                    $"{game.Code}'s referee refused its bot's move at step {step}: {where}."
                );

            void Note(double milliseconds, string who) =>
                decisions.Add(new(milliseconds, $"{where}, step {step}, {who}"));
        }

        return decisions;
    }

    private static double Time(Action decide)
    {
        var start = Stopwatch.GetTimestamp();
        decide();
        return MillisecondsSince(start);
    }
}
