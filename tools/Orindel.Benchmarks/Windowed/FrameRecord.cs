namespace Orindel.Benchmarks.Windowed;

/// <param name="Milliseconds">The frame's own work with all work since the frame before.</param>
/// <param name="Between">The part of it done between frames: what was posted, such as answers from the network.</param>
/// <param name="Seconds">When the frame began, from the start of the recording host.</param>
/// <param name="Loading">
/// For a frame over <see cref="FrameRecords.Hitch"/>, the loading cover that hid the app in it; null while the player saw
/// the app, and for every shorter frame.
/// </param>
internal readonly record struct FrameRecord(double Milliseconds, double Between, double Seconds, string? Loading);

internal static class FrameRecords
{
    /// <summary>What a 30 Hz display shows as one frame; a longer one is a visible hitch.</summary>
    public const double Hitch = 33;

    public static IEnumerable<double> Milliseconds(this IEnumerable<FrameRecord> frames) =>
        frames.Select(frame => frame.Milliseconds);

    public static IEnumerable<FrameRecord> Seen(this IEnumerable<FrameRecord> frames) =>
        frames.Where(frame => frame.Loading is null);

    public static IEnumerable<FrameRecord> Loading(this IEnumerable<FrameRecord> frames) =>
        frames.Where(frame => frame.Loading is not null);

    /// <summary>One line for each frame over <see cref="Hitch"/>, so that a slow frame can be told by when and why.</summary>
    public static void PrintHitches(this IEnumerable<FrameRecord> frames)
    {
        foreach (var frame in frames.Where(frame => frame.Milliseconds > Hitch))
            Console.WriteLine(
                FormattableString.Invariant(
                    $"  frame over {Hitch} ms at {frame.Seconds:0.00} s: {frame.Milliseconds:0.0} ms, {frame.Between:0.0} of it between frames{(frame.Loading is { } cover ? $", loading under {cover}" : "")}"
                )
            );
    }
}
