/*
 * Checks how a histogram sorts values into bins and prints them with their statistics.
 */
using Orindel.Shared.LoadTesting;

namespace Orindel.Shared.Tests.LoadTesting;

public sealed class HistogramTests
{
    [Fact]
    public void Values_fall_into_their_bins()
    {
        var histogram = new Histogram(binWidth: 10, maxBins: 3);
        Assert.EndsWith(" no values)", histogram.ToString());

        foreach (var value in (double[])[5, 12, 35, -20, -5, 3])
            histogram.AddValue(value);

        // -20 falls below the range and 35 above it; -5 shares the second bin with 5 and 3.
        Assert.Equal([1, 3, 1, 0, 1], histogram.Bins);
        Assert.Equal(
            "hist(-∞, 0, 10, ∞;        [1, 3, 1, 0, 1];".PadRight(155) + " avg=5, min=-20, max=35, count=6)",
            histogram.ToString()
        );
    }
}
