/*
 * Trains a position network by self-play and saves it once the last game is done. Play walks one
 * game: Greedy picks the mover's play, then Learn pulls the network's answer for the position
 * before the roll towards the chances Greedy returned. Positions are held from the side to roll,
 * so they are swapped after each ply. Learn changes the one shared network in place, so each ply
 * is chosen with what the earlier ones taught.
 */
using System.Diagnostics;
using Orindel.Games.Backgammon.Rules.Server.Bot;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>
/// Teaches the Backgammon network by playing it against itself: after every play the chances it gave the position
/// before the roll move towards those it gives the position after, or towards the game's result once it is over.
/// </summary>
internal static class NetTrainer
{
    public static void Run(string path, int games, int hidden, int seed)
    {
        // One generator serves the network's constructor and the dice, so an extra draw anywhere
        // changes every later roll of the same seed.
        var random = new Random(seed);
        var net = new PositionNet(hidden, random);
        var start = Stopwatch.GetTimestamp();
        Span<float> scratch = stackalloc float[hidden];
        for (var game = 0; game < games; game++)
        {
            // The rate holds at 0.1 for the first third, then falls in a straight line towards
            // 0.02: of 30,000 games, game 20,000 learns at 0.06.
            var rate = (float)(game < games / 3 ? 0.1 : 0.1 - 0.08 * (game - games / 3.0) / (games * 2 / 3.0));
            Play(net, random, rate);
            if ((game + 1) % 10_000 == 0)
                Console.WriteLine(
                    $"{game + 1} games, {Stopwatch.GetElapsedTime(start).TotalSeconds:0} s, rate {rate:0.000}"
                );
        }
        using var file = File.Create(path);
        net.Save(file);
    }

    /// <summary>
    /// Checkers by point as their owner counts: 5 on the 6, 3 on the 8, 5 on the 13, 2 on the 24,
    /// 15 in all.
    /// </summary>
    private static readonly int[] StartCounts =
    [
        0,
        0,
        0,
        0,
        0,
        0,
        5,
        0,
        3,
        0,
        0,
        0,
        0,
        5,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        2,
        0,
    ];

    public static BotPosition Start() => BotPosition.Of(StartCounts, StartCounts);

    private static void Play(PositionNet net, Random random, float rate)
    {
        var position = Start();
        // A game still running after 1000 plies is dropped without a result being taught.
        for (var ply = 0; ply < 1000; ply++)
        {
            var (first, second) = (random.Next(1, 7), random.Next(1, 7));
            var (after, chances) = Greedy(net, position, first, second);
            // Learning comes before the end check, so that the last play, whose chances are the
            // real result, is taught too.
            Learn(net, position, chances, rate);
            if (after.Left(own: true) == 0)
                return;
            position = after.Swapped();
        }
    }

    /// <summary>The play the network likes best, and the chances it gives the mover after it.</summary>
    public static (BotPosition After, Chances Chances) Greedy(
        PositionNet net,
        BotPosition position,
        int first,
        int second
    )
    {
        var best = (After: position, Chances: default(Chances), Equity: double.NegativeInfinity);
        foreach (var play in PlayGenerator.Plays(position, first, second))
        {
            // The opponent rolls next, so the network is asked from that side and its answer
            // flipped back; a finished game takes its true result instead.
            var chances =
                play.After.Left(own: true) == 0 ? Chances.Won(play.After) : net.Evaluate(play.After.Swapped()).Flipped;
            if (chances.Equity > best.Equity)
                best = (play.After, chances, chances.Equity);
        }
        return (best.After, best.Chances);
    }

    private static void Learn(PositionNet net, BotPosition position, Chances target, float rate)
    {
        var hiddenCount = net.Hidden;
        Span<float> hidden = stackalloc float[hiddenCount];
        Span<float> outputs = stackalloc float[PositionNet.Outputs];
        Span<int> indices = stackalloc int[PositionNet.Inputs];
        Span<float> values = stackalloc float[PositionNet.Inputs];
        var active = net.Forward(position, hidden, outputs, indices, values);

        // The order must match the network's outputs, since they are compared index by index.
        Span<float> wanted =
        [
            (float)target.Win,
            (float)target.WinGammon,
            (float)target.WinBackgammon,
            (float)target.LoseGammon,
            (float)target.LoseBackgammon,
        ];
        // The error times the slope of a logistic output: wanted 0.7 against 0.5 gives 0.2 * 0.5 *
        // 0.5 = 0.05.
        Span<float> outputDelta = stackalloc float[PositionNet.Outputs];
        for (var output = 0; output < PositionNet.Outputs; output++)
            outputDelta[output] = (wanted[output] - outputs[output]) * outputs[output] * (1 - outputs[output]);

        // Worked out before the output weights move, so the error flows back through the weights
        // that the forward pass used.
        Span<float> hiddenDelta = stackalloc float[hiddenCount];
        for (var unit = 0; unit < hiddenCount; unit++)
        {
            var sum = 0f;
            for (var output = 0; output < PositionNet.Outputs; output++)
                sum += outputDelta[output] * net.OutputWeights[output * hiddenCount + unit];
            hiddenDelta[unit] = sum * hidden[unit] * (1 - hidden[unit]);
        }
        for (var output = 0; output < PositionNet.Outputs; output++)
        {
            var step = rate * outputDelta[output];
            var row = net.OutputWeights.AsSpan(output * hiddenCount, hiddenCount);
            for (var unit = 0; unit < hiddenCount; unit++)
                row[unit] += step * hidden[unit];
            net.OutputBias[output] += step;
        }
        // Only the first entries, as many as Forward reported active, are filled in; each names
        // the input whose row of weights moves.
        for (var entry = 0; entry < active; entry++)
        {
            var row = net.InputWeights.AsSpan(indices[entry] * hiddenCount, hiddenCount);
            var step = rate * values[entry];
            for (var unit = 0; unit < hiddenCount; unit++)
                row[unit] += step * hiddenDelta[unit];
        }
        for (var unit = 0; unit < hiddenCount; unit++)
            net.HiddenBias[unit] += rate * hiddenDelta[unit];
    }
}
