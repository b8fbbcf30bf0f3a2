namespace Orindel.Shared.LoadTesting;

/// <summary>Counts values into bins of one width, between an underflow and an overflow bin. Safe on any thread.</summary>
public sealed class Histogram(double binWidth, int maxBins, double valueStart = 0)
{
    private readonly Lock locker = new();
    private readonly int[] bins = new int[maxBins + 2];
    private double sumValue;

    public IReadOnlyList<int> Bins => bins;
    public int ValueCount { get; private set; }
    public double MinValue { get; private set; } = double.MaxValue;
    public double MaxValue { get; private set; } = double.MinValue;

    public double AvgValue
    {
        get
        {
            lock (locker)
                return sumValue / ValueCount;
        }
    }

    /// <summary>A value less than one width below the start still counts into the first regular bin.</summary>
    public void AddValue(double value)
    {
        var bin = Math.Clamp((int)((value - valueStart) / binWidth), -1, maxBins) + 1;
        lock (locker)
        {
            bins[bin]++;
            ValueCount++;
            sumValue += value;
            (MinValue, MaxValue) = (Math.Min(MinValue, value), Math.Max(MaxValue, value));
        }
    }

    public override string ToString()
    {
        var head = $"hist(-∞, {valueStart}, {binWidth}, ∞;";
        var counts = $"{head, -25} [{string.Join(", ", bins)}];";
        return ValueCount < 1
            ? $"{counts, -155} no values)"
            : $"{counts, -155} avg={AvgValue:0.##}, min={MinValue:0.##}, max={MaxValue:0.##}, count={ValueCount})";
    }
}
