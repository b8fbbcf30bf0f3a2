/*
 * Produces a repeatable random sequence from two 64-bit words, which the constructor derives from
 * one seed. Each draw returns the sum of the words and then advances them, and the bounded
 * overloads and Shuffle all build on that draw. Client and server stay in step only if they make
 * the same calls in the same order. GetInternalState and SetInternalState carry the position
 * across.
 */
using Newtonsoft.Json;

namespace Orindel.Shared.CoreGame;

/// <summary>xoroshiro128+, so that a seed gives the same deal on the client and on the server.</summary>
public sealed class CoreGameRandom
{
    private const double TwoToTheMinus64 = 1.0 / 18446744073709551616.0;

    private ulong s0;
    private ulong s1;

    public CoreGameRandom(ulong seed)
    {
        // The int overload sign-extends, so a seed of -1 arrives here as this value and is refused
        // too.
        if (seed == ulong.MaxValue)
            throw new ArgumentException("CoreGameRandom is seeded with default value");

        s0 = RngHelper.SplitMix64(ref seed);
        s1 = RngHelper.SplitMix64(ref seed);
    }

    public CoreGameRandom(int seed)
        : this((ulong)(long)seed) { }

    public RandomState GetInternalState() => new() { Seed0 = s0, Seed1 = s1 };

    public void SetInternalState(RandomState state)
    {
        if (state.IsInvalid)
            throw new ArgumentException("PlayerState doesn't have an RNG state set");

        (s0, s1) = (state.Seed0, state.Seed1);
    }

    public ulong Peek() => s0 + s1;

    public ulong Next()
    {
        var result = Peek();
        AdvanceRng();
        return result;
    }

    public void AdvanceRng()
    {
        // Taken before s0 is overwritten, because both new words need the old mix.
        var t = s0 ^ s1;
        s0 = RngHelper.RotateLeft(s0, 55) ^ t ^ (t << 14);
        s1 = RngHelper.RotateLeft(t, 36);
    }

    /// <summary>A number from <paramref name="lower"/> up to, but not including, <paramref name="upper"/>.</summary>
    public ulong Next(ulong lower, ulong upper)
    {
        var range = upper - lower;
        // Scales the draw to the range: for 0 to 10, a draw of 2^63 gives 0.5 * 10 = 5. An empty
        // range still uses up a draw.
        var offset = (ulong)(Next() * TwoToTheMinus64 * range);

        // The largest draws round up to a fraction of exactly 1.
        return lower + (range == 0 ? 0 : Math.Min(offset, range - 1));
    }

    /// <summary>
    /// Negative bounds work by wrap-around: for -5 to 5 the range is 10, and an offset of 7 added
    /// to the wrapped -5 gives 2.
    /// </summary>
    public int Next(int lower, int upper) => (int)Next((ulong)(long)lower, (ulong)(long)upper);

    public int Next(int upper) => Next(0, upper);

    public void Shuffle<T>(IList<T> list)
    {
        // The last pass, n = 1, swaps a card with itself but still draws; ending at 2 would shift
        // all later numbers.
        for (var n = list.Count; n >= 1; n--)
        {
            var k = Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>The generator's two words, shifted into the signed range for JSON.</summary>
    public record struct RandomState
    {
        private const ulong TopBit = 1UL << 63;

        public long SerializedSeed0;
        public long SerializedSeed1;

        [JsonIgnore]
        public ulong Seed0
        {
            readonly get => (ulong)SerializedSeed0 ^ TopBit;
            set => SerializedSeed0 = (long)(value ^ TopBit);
        }

        [JsonIgnore]
        public ulong Seed1
        {
            readonly get => (ulong)SerializedSeed1 ^ TopBit;
            set => SerializedSeed1 = (long)(value ^ TopBit);
        }

        /// <summary>
        /// Both fields at 0 mean that no state was set. Through the shift, that stands for two
        /// words of 2^63, not for zero words.
        /// </summary>
        [JsonIgnore]
        public readonly bool IsInvalid => SerializedSeed0 == 0 && SerializedSeed1 == 0;

        public override readonly string ToString() => $"{Seed0},{Seed1}";
    }
}
