using Orindel.Games.Backgammon.Rules.Server.Bot;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>
/// How well the Backgammon bots play by the outside engine's judgement, over seeded games of each bot against itself,
/// beside the bot of before; and how long a turn offer takes to work out the hints of a double. The bots' duplicate
/// matches, blunders and think times are the bots measure's.
/// </summary>
internal static class BackgammonBotsMeasure
{
    private const int Decisions = 1000;

    /// <summary>For each cube decision to count, so many are played: most are far from a double.</summary>
    private const int CubeDecisionsPlayed = 6 * Decisions;

    public static void Run()
    {
        HintsMeasure.Run(new BackgammonBot(BotLevel.Strong, 1));
        if (Gnubg.Find() is not { } program)
        {
            Console.WriteLine("  the outside judge is not to be had: no engine figures");
            return;
        }
        var judge = new GnubgJudge(program);
        foreach (
            var (name, bot) in new (string, IBackgammonBot)[]
            {
                ("", new BackgammonBot(BotLevel.Strong, 1)),
                ("baseline.", new BaselineBot(IsEasy: false)),
            }
        )
        {
            var (checkers, cubes) = Record(bot, Decisions, CubeDecisionsPlayed);
            var losses = judge.CheckerLosses(checkers);
            PrintFine($"bgmm.gnubg.{name}checker.loss", losses.Average());
            // The plays that leave two hittable blots in the home board where another play leaves at most one.
            var loose = losses.Where((_, index) => BackgammonBlunders.LeavesASecondBlot(checkers[index])).ToList();
            Console.WriteLine(
                FormattableString.Invariant(
                    $"  {loose.Count} of them leave a second hittable blot at home where a play leaves one, losing {(loose.Count > 0 ? loose.Average() : 0):0.####} on average, {loose.Count(loss => loss > 0.08)} of them over 0.08"
                )
            );
            var (cube, count) = judge.CubeLoss(cubes, Decisions);
            PrintFine($"bgmm.gnubg.{name}cube.loss", cube);
            Console.WriteLine($"  over {checkers.Count} checker plays and {count} cube decisions");
        }
        foreach (
            var (name, bot) in new (string, IBackgammonBot)[]
            {
                ("medium.", new BackgammonBot(BotLevel.Medium, 1)),
                ("easy.", new BackgammonBot(BotLevel.Easy, 1)),
                ("baseline.easy.", new BaselineBot(IsEasy: true)),
            }
        )
            PrintFine(
                $"bgmm.gnubg.{name}checker.loss",
                judge.CheckerLosses(Record(bot, Decisions, 0).Checkers).Average()
            );
    }

    /// <summary>
    /// Plays seeded games of the bot against itself until it has made enough unforced plays and cube decisions, of
    /// which the judge counts the close ones; the first plays.
    /// </summary>
    private static (List<CheckerDecision> Checkers, List<CubeDecision> Cubes) Record(
        IBackgammonBot bot,
        int checkers,
        int cubes
    )
    {
        List<CheckerDecision> plays = [];
        List<CubeDecision> doubles = [];
        for (var seed = 1; plays.Count < checkers || doubles.Count < cubes; seed++)
        {
            var match = new BenchMatch(bot, bot, seed) { Records = true };
            match.Play();
            plays.AddRange(match.Checkers.Where(decision => decision.Results.Count > 1));
            doubles.AddRange(match.Cubes);
        }
        return ([.. plays.Take(checkers)], doubles);
    }
}
