namespace Orindel.Engine.Tweening;

/// <summary>Timelines count whole microseconds, so that 0.1 + 0.2 and 0.3 are the same moment.</summary>
internal static class Micros
{
    public const long Never = long.MaxValue / 4;

    public static long From(double seconds) => seconds > 0 ? (long)Math.Min(Math.Round(seconds * 1e6), Never / 1e3) : 0;

    public static float ToSeconds(long micros) => (float)(micros / 1e6);
}
