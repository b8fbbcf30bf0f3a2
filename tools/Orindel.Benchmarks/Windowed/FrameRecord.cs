using static Orindel.Benchmarks.Figures;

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

    /// <summary>
    /// Where the slowest hundredth of the frames came, part by part, so that what makes <c>frame.p99</c> can be told:
    /// how many of them each part holds, and the time from the first to the last.
    /// </summary>
    public static void PrintSlowest(this IReadOnlyList<(string Part, List<FrameRecord> Frames)> parts)
    {
        var all = parts.SelectMany(part => part.Frames).ToList();
        if (all.Count == 0)
            return;

        var slowest = all.OrderByDescending(frame => frame.Milliseconds).Take(Math.Max(1, all.Count / 100)).ToList();
        var from = slowest.Min(frame => frame.Milliseconds);
        Console.WriteLine(
            FormattableString.Invariant(
                $"  the slowest 1 %: {slowest.Count} of {all.Count} frames, {from:0.0} ms and over"
            )
        );
        foreach (var (part, frames) in parts)
        {
            var slow = frames.Where(frame => frame.Milliseconds >= from).ToList();
            if (slow.Count > 0)
                Console.WriteLine(
                    FormattableString.Invariant(
                        $"    {part}: {slow.Count}, from {slow.Min(frame => frame.Seconds):0.00} to {slow.Max(frame => frame.Seconds):0.00} s, median {slow.Milliseconds().Median():0.0} ms"
                    )
                );
        }
    }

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
