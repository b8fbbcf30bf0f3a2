/*
 * Advances a 64-bit SplitMix64 state held by the caller and rotates words; both are deterministic,
 * so equal states give equal sequences.
 */
namespace Orindel.Shared.CoreGame;

public static class RngHelper
{
    public static ulong SplitMix64(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    public static ulong RotateLeft(ulong x, int k) => ulong.RotateLeft(x, k);
}
