/*
 * Drives one windowed app, on a temporary data folder, through a scripted session and prints its
 * frame times, move times, idle allocation and memory. The lobby's swipes are recorded first, then
 * a match in five consecutive recordings, from the search for a table to the return to the lobby.
 * Each recording starts in the state that the one before left, so their order can't change.
 * Medians and the 99th percentile are printed beside a floor from the bare blit in the same
 * window.
 */
using Autofac;
using Orindel.Benchmarks.Floors;
using Orindel.Benchmarks.Windowed;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Model;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>Swipes the lobby and plays one whole match in the window. A floor is measured right after each part.</summary>
internal static class FrameMeasure
{
    private const int Swipes = 8;
    private const int IdleFrames = 300;

    public static void Run()
    {
        List<double> moves = [];
        // Disposal runs in reverse order: the blit goes before the window it was given, and the
        // folder outlives the app.
        using var data = DataFolder.Temporary();
        using var app = new WindowedApp(
            data["app"],
            builder =>
                builder.RegisterDecorator<IMessageHandler>((_, _, inner) => new TimedMessageHandler(inner, moves))
        );
        using var blit = new BareBlit(app.Window);
        using var peak = new MemoryPeak();
        app.MoveIn();

        var swiping = app.Host.Record(() => SwipeTables(app));
        Compare("lobby.frame", swiping.Milliseconds().Median(), blit.Measure());

        var player = new RummyPlayer(app);
        var sitting = app.Host.Record(() => player.SitDown(seats: 3));
        // Ends as soon as the state is anything but Deal, so it must directly follow the sitting
        // down.
        var deal = app.Host.Record(() => app.Until(() => player.Model.RommeClientState != RommeClientState.Deal));
        var turn = app.Host.Record(() => player.AwaitTurn());
        var floor = blit.Measure();
        Compare("table.frame", deal.Milliseconds().Median(), floor);

        // These frames serve twice: IdleBytes steps them for its figure, and the recording keeps
        // their times as a part of the match.
        var rest = app.Host.Record(() => Print("idle.bytes.per.frame", peak.Paused(() => IdleBytes(app))));
        var play = app.Host.Record(player.PlayToLobby);
        List<(string, List<FrameRecord>)> parts =
        [
            ("the search and the table's opening", sitting),
            ("the deal", deal),
            ("the first turn", turn),
            ("at rest", rest),
            ("the match and the way back to the lobby", play),
        ];
        var match = parts.SelectMany(part => part.Item2).ToList();
        // The percentile is taken over the pooled frames of all five parts. The lower of two
        // floors counts: 2.0 ms before and 2.4 ms after give 2.0, hence the higher ratio.
        Compare("frame.p99", match.Milliseconds().Percentile(99), Math.Min(floor, blit.Measure()));
        parts.PrintSlowest();

        // The worst frame the player sees; those under a loading cover are given apart, and each hitch is listed.
        Print("frame.worst.ms", match.Seen().Milliseconds().DefaultIfEmpty().Max());
        // DefaultIfEmpty yields 0 where no such frame exists, as Max throws on an empty sequence.
        Print("frame.worst.loading.ms", match.Loading().Milliseconds().DefaultIfEmpty().Max());
        Print("frame.hitches", match.Seen().Count(frame => frame.Milliseconds > FrameRecords.Hitch));
        Print("frame.loading.hitches", match.Loading().Count());
        match.PrintHitches();
        Print("move.ms", moves.Median());
        PrintMemory(peak.Highest);
    }

    private static void PrintMemory(MemoryPeak.Reading peak)
    {
        Print("memory.mib", PeakMebibytes);
        Print("memory.peak.anonymous.mib", peak.Anonymous);
        Print("memory.peak.files.mib", peak.Files);
        Print("memory.peak.shared.mib", peak.Shared);
        Print("memory.peak.managed.mib", peak.Managed);
        Print("memory.peak.large.objects.mib", peak.LargeObjects);
        Print("memory.peak.large.free.mib", peak.LargeFree);
    }

    /// <summary>
    /// The ratio is a multiple of the floor: 6 ms over a floor of 2 ms prints 3.
    /// </summary>
    private static void Compare(string name, double milliseconds, double floor)
    {
        Print($"{name}.ms", milliseconds);
        Print($"{name}.floor.ms", floor);
        Print($"{name}.ratio", milliseconds / floor);
    }

    private static void SwipeTables(WindowedApp app)
    {
        var pager = app.Find<TableSelectionWidget>().PageScroller;
        var box = pager.Node.ScreenRect;
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            // On a box 400 wide, an even swipe drags from 140 right of the centre to 140 left of
            // it, and an odd one back again.
            var reach = new Vector2(box.Width * (swipe % 2 == 0 ? 0.35f : -0.35f), 0);
            // Read before the drag, or the wait below could miss the change.
            var page = pager.CurrentPage;
            app.Host.Drag(box.Center + reach, box.Center - reach, frames: 20);
            app.Until(() => pager.CurrentPage != page && !pager.IsMoving, seconds: 5);
        }
    }

    // The whole process counts, the embedded server too. Where it allocates much, the runtime's samples name what.
    private static double IdleBytes(WindowedApp app)
    {
        app.Wait(2);
        using var sampler = new AllocationSampler();
        // Read after the wait and the sampler's creation, so neither counts.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        app.Host.Step(IdleFrames);
        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)IdleFrames;
        // Printed after the second reading, so that the printing's own allocations stay out of the
        // figure.
        foreach (var (type, samples, sampled) in sampler.Types)
            Console.WriteLine($"  allocated {type}: {samples} samples, {sampled >> 10} KiB");
        return bytes;
    }
}
