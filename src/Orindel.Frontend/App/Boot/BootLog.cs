using System.Diagnostics;

namespace Orindel.Frontend.App.Boot;

/// <summary>The "[Boot]" lines of one step. They report real time, whichever clock the app runs on.</summary>
internal readonly struct BootLog(string step)
{
    private readonly long startedAt = Stopwatch.GetTimestamp();

    public static void Write(string line) => Log.Info("[Boot] " + line);

    public static BootLog Start(string step)
    {
        Write(step + ": Start");
        return new BootLog(step);
    }

    public static async Task Timed(string step, Func<Task> work)
    {
        var log = Start(step);
        await work();
        log.Done();
    }

    /// <summary>For the steps that wait for the player, whose duration says nothing.</summary>
    public static async Task Untimed(string step, Func<Task> work)
    {
        Start(step);
        await work();
        Write(step + ": Done");
    }

    public void Done() =>
        Write(FormattableString.Invariant($"{step}: Done in: {Stopwatch.GetElapsedTime(startedAt).TotalSeconds}s"));
}
