using Orindel.Games.Backgammon.Rules.Server.Bot;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>
/// What the outside engine makes of recorded decisions, in equity lost against its own best choice at 2-ply. A play is
/// weighed by the position it leaves, the other side on roll: every play of the roll at 0-ply first, and the five best
/// of them with the one chosen again at 2-ply, as the engine itself sifts plays.
/// </summary>
internal sealed class GnubgJudge(string program)
{
    private const int Sifted = 5;
    private const int Processes = 4;

    /// <summary>A double is a decision to count where doubling and not doubling lie this close, and wherever one was offered.</summary>
    private const double CloseCube = 0.2;

    /// <summary>The equity each play gave away, in the order of the decisions.</summary>
    public List<double> CheckerLosses(IReadOnlyList<CheckerDecision> decisions)
    {
        var glance = Evaluate(
            decisions.SelectMany(decision => Candidates(decision, decision.Results.Select((_, index) => index))),
            plies: 0
        );
        var offset = 0;
        List<(CheckerDecision Decision, int[] Looked)> sifted = [];
        foreach (var decision in decisions)
        {
            var equities = new double[decision.Results.Count];
            for (var index = 0; index < equities.Length; index++)
                equities[index] = IsOver(decision.Results[index])
                    ? Won(decision.Results[index])
                    : -glance[offset++].Cubeful;
            var looked = Enumerable
                .Range(0, equities.Length)
                .OrderByDescending(index => equities[index])
                .Take(Sifted)
                .Append(decision.Chosen)
                .Distinct()
                .ToArray();
            sifted.Add((decision, looked));
        }

        var deep = Evaluate(sifted.SelectMany(entry => Candidates(entry.Decision, entry.Looked)), plies: 2);
        offset = 0;
        var losses = new List<double>();
        foreach (var (decision, looked) in sifted)
        {
            var equities = looked.ToDictionary(
                index => index,
                index => IsOver(decision.Results[index]) ? Won(decision.Results[index]) : -deep[offset++].Cubeful
            );
            losses.Add(Math.Max(0, equities.Values.Max() - equities[decision.Chosen]));
        }
        return losses;
    }

    /// <summary>
    /// The average loss of the decisions that count, and how many counted: each double and answer that was made, and
    /// each decision, doubling or answering, where doubling and not lie close.
    /// </summary>
    public (double Loss, int Count) CubeLoss(IReadOnlyList<CubeDecision> decisions, int most)
    {
        var glance = Evaluate(
            decisions.Select(decision => Commands(decision.OnRoll, decision.Cube, decision.Access)),
            plies: 0
        );
        var counted = decisions
            .Where(
                (decision, index) =>
                    decision.IsAsked && (decision.IsAnswer || decision.Acted)
                    || glance[index] is { NoDouble: { } noDouble, Take: { } take, Pass: { } pass }
                        && Math.Abs(Math.Min(take, pass) - noDouble) < CloseCube
            )
            .Take(most)
            .ToList();
        var deep = Evaluate(
            counted.Select(decision => Commands(decision.OnRoll, decision.Cube, decision.Access)),
            plies: 2
        );
        var losses = counted.Zip(deep, Loss).Where(loss => !double.IsNaN(loss)).ToList();
        return (losses.Average(), losses.Count);
    }

    /// <summary>
    /// The equity the decision gave away, per cube as it stood: for a double, against the better of doubling and not;
    /// for an answer, against the doubled side's better answer.
    /// </summary>
    private static double Loss(CubeDecision decision, Evaluation evaluation)
    {
        if (evaluation is not { NoDouble: { } noDouble, Take: { } take, Pass: { } pass })
            return double.NaN;
        var doubled = Math.Min(take, pass);
        if (decision.IsAnswer)
            return (decision.Acted ? take : pass) - doubled;
        return Math.Max(noDouble, doubled) - (decision.Acted ? doubled : noDouble);
    }

    private static IEnumerable<IEnumerable<string>> Candidates(CheckerDecision decision, IEnumerable<int> indices) =>
        indices
            .Where(index => !IsOver(decision.Results[index]))
            .Select(index => Commands(decision.Results[index].Swapped(), decision.Cube, Theirs(decision.Access)));

    private static CubeAccess Theirs(CubeAccess access) =>
        access switch
        {
            CubeAccess.Own => CubeAccess.Theirs,
            CubeAccess.Theirs => CubeAccess.Own,
            _ => CubeAccess.Centred,
        };

    private static bool IsOver(BotPosition after) => after.Left(own: true) == 0;

    /// <summary>A won game's worth per cube: 1, a gammon 2, a backgammon 3.</summary>
    private static double Won(BotPosition after)
    {
        var won = Chances.Won(after);
        return 1 + won.WinGammon + won.WinBackgammon;
    }

    private static IEnumerable<string> Commands(BotPosition onRoll, int cube, CubeAccess access) =>
        [.. Gnubg.SetUp(onRoll, cube, access), "eval"];

    private bool started;

    /// <summary>
    /// Evaluates the positions in order, a few engine processes at a time. The engine makes its folder of settings on
    /// its first start, and of two first starts side by side one finds the folder made and ends at once: so it starts
    /// once alone first.
    /// </summary>
    internal List<Evaluation> Evaluate(IEnumerable<IEnumerable<string>> positions, int plies)
    {
        if (!started)
        {
            Gnubg.RunScript(program, []);
            started = true;
        }
        var all = positions.ToList();
        var chunk = Math.Max(1, (all.Count + Processes - 1) / Processes);
        var chunks = all.Chunk(chunk).ToList();
        var results = new List<Evaluation>[chunks.Count];
        try
        {
            Parallel.For(
                0,
                chunks.Count,
                index =>
                {
                    var output = Gnubg.RunScript(
                        program,
                        [.. Gnubg.Plies(plies), .. chunks[index].SelectMany(commands => commands)]
                    );
                    results[index] = Gnubg.Parse(output);
                    if (results[index].Count != chunks[index].Length)
                        throw new GnubgFailure(
                            $"The engine evaluated {results[index].Count} of {chunks[index].Length} positions."
                        );
                }
            );
        }
        catch (AggregateException failed) when (failed.InnerExceptions.All(inner => inner is GnubgFailure))
        {
            throw new GnubgFailure(string.Join(" ", failed.InnerExceptions.Select(inner => inner.Message).Distinct()));
        }
        return [.. results.SelectMany(result => result)];
    }
}
