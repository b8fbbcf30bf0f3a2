namespace Orindel.Frontend.Core.Helpers;

public static class MetricsUtil
{
    /// <summary>Values below the range count in the first bucket; those from its end on, in an extra last one.</summary>
    public static int[] CreateHistogram(IEnumerable<int> values, int bucketSize, int minValue, int maxValue)
    {
        var counters = new int[(maxValue - minValue) / bucketSize + 1];
        foreach (var value in values)
            counters[(Math.Clamp(value, minValue, maxValue) - minValue) / bucketSize]++;
        return counters;
    }
}
