using System.Numerics;
using System.Reflection;

namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>
/// A small neural network that tells the chances of the side to move from the checkers alone. Its weights were learnt
/// by self-play, with the trainer of the benchmarks, and ship inside this assembly.
/// </summary>
internal sealed class PositionNet
{
    /// <summary>Four units a point for each side, its bar and its checkers off, and the two pip counts.</summary>
    public const int Inputs = 2 * (24 * 4 + 2) + 2;
    public const int Outputs = 5;

    private const string Resource = "Orindel.Games.Backgammon.Rules.Server.Bot.PositionNet.weights";
    private static readonly Lazy<PositionNet> shipped = new(() => Load(OpenShipped()));

    public PositionNet(int hidden, Random random)
    {
        Hidden = hidden;
        InputWeights = new float[Inputs * hidden];
        HiddenBias = new float[hidden];
        OutputWeights = new float[Outputs * hidden];
        OutputBias = new float[Outputs];
        var spread = 1 / MathF.Sqrt(Inputs);
        for (var index = 0; index < InputWeights.Length; index++)
            InputWeights[index] = (float)(random.NextDouble() * 2 - 1) * spread;
        for (var index = 0; index < OutputWeights.Length; index++)
            OutputWeights[index] = (float)(random.NextDouble() * 2 - 1) / MathF.Sqrt(hidden);
    }

    private PositionNet(int hidden, float[] inputWeights, float[] hiddenBias, float[] outputWeights, float[] outputBias)
    {
        Hidden = hidden;
        (InputWeights, HiddenBias, OutputWeights, OutputBias) = (inputWeights, hiddenBias, outputWeights, outputBias);
    }

    public static PositionNet Shipped => shipped.Value;

    public int Hidden { get; }

    /// <summary>By input, then hidden unit.</summary>
    public float[] InputWeights { get; }
    public float[] HiddenBias { get; }

    /// <summary>By output, then hidden unit.</summary>
    public float[] OutputWeights { get; }
    public float[] OutputBias { get; }

    /// <summary>The chances of the side to move, before it rolls.</summary>
    /// <param name="swapped">
    /// Whether the other side of the position is to move: the same as evaluating <see cref="BotPosition.Swapped"/>,
    /// without copying it, which the search does for every play it looks at.
    /// </param>
    public Chances Evaluate(BotPosition position, bool swapped = false)
    {
        Span<float> hidden = stackalloc float[Hidden];
        Span<float> outputs = stackalloc float[Outputs];
        Forward(position, hidden, outputs, swapped: swapped);
        return new Chances(outputs[0], outputs[1], outputs[2], outputs[3], outputs[4]).Sane();
    }

    /// <summary>Fills the hidden units and the outputs; the inputs that are not 0 go to the spans given.</summary>
    public int Forward(
        BotPosition position,
        Span<float> hidden,
        Span<float> outputs,
        Span<int> activeInputs = default,
        Span<float> activeValues = default,
        bool swapped = false
    )
    {
        Span<int> indices = activeInputs.IsEmpty ? stackalloc int[Inputs] : activeInputs;
        Span<float> values = activeValues.IsEmpty ? stackalloc float[Inputs] : activeValues;
        var active = Encode(position, indices, values, swapped);

        Accumulate(indices[..active], values[..active], hidden);
        for (var unit = 0; unit < Hidden; unit++)
            hidden[unit] = Sigmoid(hidden[unit]);
        for (var output = 0; output < Outputs; output++)
        {
            var row = OutputWeights.AsSpan(output * Hidden, Hidden);
            outputs[output] = Sigmoid(OutputBias[output] + Dot(row, hidden));
        }
        return active;
    }

    /// <summary>
    /// Each hidden unit's bias and its weighted inputs, added in the inputs' order. Four vectors of units at a time stay
    /// in registers while the inputs are added to them, which gives each unit the very sums that adding one input
    /// at a time to all units would.
    /// </summary>
    private void Accumulate(ReadOnlySpan<int> indices, ReadOnlySpan<float> values, Span<float> hidden)
    {
        var width = Vector<float>.Count;
        var weights = InputWeights;
        var unit = 0;
        for (; unit <= Hidden - 4 * width; unit += 4 * width)
        {
            var first = new Vector<float>(HiddenBias, unit);
            var second = new Vector<float>(HiddenBias, unit + width);
            var third = new Vector<float>(HiddenBias, unit + 2 * width);
            var fourth = new Vector<float>(HiddenBias, unit + 3 * width);
            for (var entry = 0; entry < indices.Length; entry++)
            {
                var at = indices[entry] * Hidden + unit;
                var value = values[entry];
                first += value * new Vector<float>(weights, at);
                second += value * new Vector<float>(weights, at + width);
                third += value * new Vector<float>(weights, at + 2 * width);
                fourth += value * new Vector<float>(weights, at + 3 * width);
            }
            first.CopyTo(hidden[unit..]);
            second.CopyTo(hidden[(unit + width)..]);
            third.CopyTo(hidden[(unit + 2 * width)..]);
            fourth.CopyTo(hidden[(unit + 3 * width)..]);
        }
        for (; unit <= Hidden - width; unit += width)
        {
            var sum = new Vector<float>(HiddenBias, unit);
            for (var entry = 0; entry < indices.Length; entry++)
                sum += values[entry] * new Vector<float>(weights, indices[entry] * Hidden + unit);
            sum.CopyTo(hidden[unit..]);
        }
        for (; unit < Hidden; unit++)
        {
            var sum = HiddenBias[unit];
            for (var entry = 0; entry < indices.Length; entry++)
                sum += values[entry] * weights[indices[entry] * Hidden + unit];
            hidden[unit] = sum;
        }
    }

    /// <summary>The inputs that are not 0, as indices and values.</summary>
    /// <param name="swapped">Whether the position's other side is the one to move.</param>
    public static int Encode(BotPosition position, Span<int> indices, Span<float> values, bool swapped = false)
    {
        var active = 0;
        var counts = position.Counts;
        var mover = swapped ? 1 : 0;
        for (var side = 0; side < 2; side++)
        {
            var slots = (side ^ mover) * 26;
            var inputs = side * (24 * 4 + 2);
            for (var point = 1; point <= 24; point++)
            {
                var count = counts[slots + point];
                if (count == 0)
                    continue;
                var first = inputs + (point - 1) * 4;
                Add(indices, values, ref active, first, 1);
                if (count >= 2)
                    Add(indices, values, ref active, first + 1, 1);
                if (count >= 3)
                    Add(indices, values, ref active, first + 2, 1);
                if (count > 3)
                    Add(indices, values, ref active, first + 3, (count - 3) / 2f);
            }
            if (counts[slots + BotPosition.Bar] > 0)
                Add(indices, values, ref active, inputs + 96, counts[slots + BotPosition.Bar] / 2f);
            if (counts[slots + BotPosition.Off] > 0)
                Add(indices, values, ref active, inputs + 97, counts[slots + BotPosition.Off] / 15f);
        }
        Add(indices, values, ref active, Inputs - 2, position.Pips(own: !swapped) / 100f);
        Add(indices, values, ref active, Inputs - 1, position.Pips(own: swapped) / 100f);
        return active;
    }

    private static void Add(Span<int> indices, Span<float> values, ref int active, int index, float value)
    {
        indices[active] = index;
        values[active++] = value;
    }

    public static float Sigmoid(float value) => 1 / (1 + MathF.Exp(-value));

    private static float Dot(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        var width = Vector<float>.Count;
        var sum = Vector<float>.Zero;
        var index = 0;
        for (; index <= first.Length - width; index += width)
            sum += new Vector<float>(first[index..]) * new Vector<float>(second[index..]);
        var total = Vector.Sum(sum);
        for (; index < first.Length; index++)
            total += first[index] * second[index];
        return total;
    }

    public void Save(Stream stream)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(Inputs);
        writer.Write(Hidden);
        writer.Write(Outputs);
        foreach (var weights in new[] { InputWeights, HiddenBias, OutputWeights, OutputBias })
        foreach (var weight in weights)
            writer.Write(weight);
    }

    public static PositionNet Load(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var (inputs, hidden, outputs) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        if (inputs != Inputs || outputs != Outputs)
            throw new InvalidDataException($"The weights are of a network of {inputs} inputs and {outputs} outputs.");
        float[] Read(int count) => [.. Enumerable.Range(0, count).Select(_ => reader.ReadSingle())];
        return new(hidden, Read(Inputs * hidden), Read(hidden), Read(Outputs * hidden), Read(Outputs));
    }

    private static Stream OpenShipped() =>
        Assembly.GetExecutingAssembly().GetManifestResourceStream(Resource)
        ?? throw new InvalidOperationException("The server ships without its Backgammon weights.");
}
