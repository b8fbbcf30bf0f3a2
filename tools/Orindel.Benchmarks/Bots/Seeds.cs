namespace Orindel.Benchmarks.Bots;

internal static class Seeds
{
    /// <summary>The n-th seed of a run, spread over all 64 bits, as some referees read only the high ones.</summary>
    public static ulong Of(int n)
    {
        var z = (ulong)(n + 1) * 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
