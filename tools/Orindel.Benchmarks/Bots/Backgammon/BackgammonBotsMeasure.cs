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

    /// <summary>How long a turn offer takes to work out the hints of a double, by the bot that plays at the tables.</summary>
    public static void Hints() => HintsMeasure.Run(new BackgammonBot(BotLevel.Strong, 1));

    public static void Run()
    {
        Hints();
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
            var (checkers, cubes, answers) = Record(bot, Decisions, CubeDecisionsPlayed);
            var losses = judge.CheckerLosses(checkers);
            PrintFine($"bgmm.gnubg.{name}checker.loss", losses.Average());
            // The plays that leave two hittable blots in the home board where another play leaves at most one.
            var loose = losses.Where((_, index) => BackgammonBlunders.LeavesASecondBlot(checkers[index])).ToList();
            Console.WriteLine(
                FormattableString.Invariant(
                    $"  {loose.Count} of them leave a second hittable blot at home where a play leaves one, losing {(loose.Count > 0 ? loose.Average() : 0):0.####} on average, {loose.Count(loss => loss > BackgammonBlunders.Loss)} of them over {BackgammonBlunders.Loss}"
                )
            );
            var (cube, count) = judge.CubeLoss(cubes, Decisions);
            PrintFine($"bgmm.gnubg.{name}cube.loss", cube);
            Console.WriteLine($"  over {checkers.Count} checker plays and {count} cube decisions");
            // A stand-in doubles and answers as this bot does: its answers are the ones measured here.
            var (answered, asked) = judge.CubeLoss(answers, Decisions);
            PrintFine($"bgmm.gnubg.{name}standin.cube.loss", answered);
            Console.WriteLine($"  over {asked} answers to a double, offered or where doubling and not lie close");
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
                judge.CheckerLosses(Record(bot, Decisions, 0, 0).Checkers).Average()
            );
    }

    /// <summary>
    /// Plays seeded games of the bot against itself until it has made enough unforced plays, cube decisions and
    /// answers, of which the judge counts the close ones; the first plays.
    /// </summary>
    private static (List<CheckerDecision> Checkers, List<CubeDecision> Cubes, List<CubeDecision> Answers) Record(
        IBackgammonBot bot,
        int checkers,
        int cubes,
        int answers = CubeDecisionsPlayed
    )
    {
        List<CheckerDecision> plays = [];
        List<CubeDecision> doubles = [];
        List<CubeDecision> answered = [];
        for (var seed = 1; plays.Count < checkers || doubles.Count < cubes || answered.Count < answers; seed++)
        {
            var match = new BenchMatch(bot, bot, seed) { Records = true };
            match.Play();
            plays.AddRange(match.Checkers.Where(decision => decision.Results.Count > 1));
            doubles.AddRange(match.Cubes);
            answered.AddRange(match.Answers);
        }
        return ([.. plays.Take(checkers)], doubles, answered);
    }
}
