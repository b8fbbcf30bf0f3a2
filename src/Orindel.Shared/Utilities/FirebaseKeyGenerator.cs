/*
 * Builds each key from 8 digits of time and 12 digits of randomness, in base 64. Next draws new
 * random digits when the millisecond changes, and otherwise counts the previous ones up so that
 * the later key sorts higher.
 */
namespace Orindel.Shared.Utilities;

/// <summary>Makes 20-character keys whose text order is their creation order. Meant for one thread.</summary>
public sealed class FirebaseKeyGenerator(Func<DateTime> utcNow)
{
    /// <summary>
    /// The characters stand in ascending ordinal order, which makes text order follow digit order.
    /// </summary>
    private const string PushChars = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";

    private readonly int[] lastRandChars = new int[12];
    private long lastPushTime;

    public string Next()
    {
        var now = (utcNow() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        if (now >> 48 != 0)
            throw new InvalidOperationException("We should have converted the entire timestamp.");

        if (now == lastPushTime)
            CountUp();
        else
            Random.Shared.GetItems([.. Enumerable.Range(0, 64)], lastRandChars.AsSpan());
        lastPushTime = now;

        // Eight digits of 6 bits hold the 48 bits checked above, highest first: 65 gives six
        // zeros, then 1 and 1.
        var timeDigits = Enumerable.Range(0, 8).Select(place => (int)(now >> 6 * (7 - place) & 63));
        return string.Concat(timeDigits.Concat(lastRandChars).Select(digit => PushChars[digit]));
    }

    private void CountUp()
    {
        // Adds one with carry: final digits 5, 63 become 6, 0.
        for (var place = lastRandChars.Length - 1; place >= 0 && ++lastRandChars[place] == 64; place--)
            lastRandChars[place] = 0;
    }
}
