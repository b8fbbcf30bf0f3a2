using System.Diagnostics;
using Orindel.Benchmarks.Measures;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Matchmaking;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Bots;

/// <summary>
/// Duplicate matches of each game's bots on the server's own referees: the default level against the frozen bots it
/// replaced, and the levels against each other, on the same seeded deals with the seats swapped; and each level's
/// blunders, where the game has a check for them.
/// </summary>
internal static class DuplicateMeasure
{
    public const int Deals = 2000;

    /// <summary>
    /// A deal on each core at once. Each deal is a function of its seed alone and keeps its place in seed order, so the
    /// figures for the same deals are the same however many are played at once; run the measure under nice on a shared
    /// machine.
    /// </summary>
    private static readonly int AtOnce = Environment.ProcessorCount;

    /// <summary>
    /// How long one duel may take: on a busy machine it plays the deals it can in that time, the first ones in seed
    /// order, and says how many.
    /// </summary>
    public static readonly TimeSpan Budget = TimeSpan.FromMinutes(10);

    private const double Z95 = 1.96;

    public static void Run(string? code, int deals, TimeSpan budget)
    {
        var shelf = BotMeasure.Shelf();
        foreach (var plugged in BotDuels.All.Where(duel => code is null || duel.Code == code))
        {
            var rules = shelf.Single(rules => rules.Games.Contains(plugged.Game));
            var duel = plugged.Ruleset is "" ? plugged with { Ruleset = rules.RuleSets[0] } : plugged;
            Side easy = new("easy", AiType.Easy);
            Side medium = new("medium", AiType.Medium);
            Side best = new("default", AiType.Default);

            if (duel.Baseline is { } baseline)
            {
                var outcomes = Play(rules, duel, best, new("the baseline", AiType.Default, baseline), deals, budget);
                Report($"{duel.Code}.bots.duplicate", outcomes);
                Blunders(duel, $"{duel.Code}.bots", outcomes, side: 0);
                Blunders(duel, $"{duel.Code}.bots.baseline", outcomes, side: 1);
            }
            else if (duel.Blunder is not null)
                Print(
                    $"{duel.Code}.bots.blunders",
                    Play(rules, duel, best, best, deals, budget).Sum(o => o.Blunders[0])
                );

            var mediumOverEasy = Play(rules, duel, medium, easy, deals, budget);
            Report($"{duel.Code}.bots.medium.over.easy", mediumOverEasy);
            Report($"{duel.Code}.bots.default.over.medium", Play(rules, duel, best, medium, deals, budget));
            // The judge is asked about the default level alone: the other levels' blunders are what the check finds.
            if (duel.Blunder is not null && duel.Judge is null)
            {
                Blunders(duel, $"{duel.Code}.bots.medium", mediumOverEasy, side: 0);
                Blunders(duel, $"{duel.Code}.bots.easy", mediumOverEasy, side: 1);
            }
        }
    }

    /// <summary>
    /// The deals in seed order, a few at once, until all are played or the time is up; each one begun is played out, so
    /// that the deals played are always the first ones.
    /// </summary>
    private static List<DuplicateDeal.Outcome> Play(
        IGameRules rules,
        BotDuel duel,
        Side first,
        Side second,
        int deals,
        TimeSpan budget
    )
    {
        var deal = new DuplicateDeal(rules, duel, first, second);
        var outcomes = new DuplicateDeal.Outcome[deals];
        var end = Stopwatch.GetTimestamp() + (long)(budget.TotalSeconds * Stopwatch.Frequency);
        var taken = -1;
        System.Threading.Tasks.Parallel.For(
            0,
            AtOnce,
            _ =>
            {
                while (Stopwatch.GetTimestamp() < end && Interlocked.Increment(ref taken) is var index && index < deals)
                    outcomes[index] = deal.Play(Seeds.Of(index));
            }
        );
        var played = Math.Min(taken + 1, deals);
        if (played < deals)
            Console.WriteLine($"  the time ran out after {played} of {deals} deals");
        return [.. outcomes.Take(played)];
    }

    /// <summary>
    /// A side's blunders: those its game's check found, or, where the game has a judge, the check's suspects and those
    /// of them that the judge rules blunders.
    /// </summary>
    private static void Blunders(BotDuel duel, string name, List<DuplicateDeal.Outcome> outcomes, int side)
    {
        if (duel.Judge is not { } judge)
        {
            Print($"{name}.blunders", outcomes.Sum(outcome => outcome.Blunders[side]));
            return;
        }
        List<object> suspects = [.. outcomes.SelectMany(outcome => outcome.Suspects[side])];
        Print($"{name}.suspects", suspects.Count);
        if (judge.Blunders(suspects) is { } blunders)
            Print($"{name}.blunders", blunders);
        else
            Console.WriteLine($"  the judge is not to be had: {name}.blunders not ruled on");
    }

    /// <summary>Points a round that the first side gained, and the lower end of its 95 % interval.</summary>
    private static void Report(string name, List<DuplicateDeal.Outcome> outcomes)
    {
        var gains = outcomes.Select(outcome => outcome.Gain).ToList();
        var mean = gains.Average();
        var spread = Math.Sqrt(gains.Sum(gain => (gain - mean) * (gain - mean)) / Math.Max(1, gains.Count - 1));
        Print($"{name}.gain", mean);
        Print($"{name}.low", mean - Z95 * spread / Math.Sqrt(gains.Count));
        var times = outcomes.SelectMany(outcome => outcome.Milliseconds).ToList();
        // A game played to a target score deals as many rounds as it takes, each the same cards at every seating.
        var rounds = outcomes.Sum(outcome => outcome.Rounds);
        var dealt = rounds > gains.Count ? FormattableString.Invariant($" ({rounds:0} rounds dealt)") : "";
        Console.WriteLine(
            FormattableString.Invariant($"  over {gains.Count} deals{dealt}, median decision {times.Median():0.###} ms")
        );
    }
}
