namespace Orindel.Platform.Network;

public static class ClockHolds
{
    /// <summary>
    /// Holds the clock while the work runs, and until whoever awaits it has been queued on their own thread. The work
    /// starts at once, goes on off the main thread, and must not wait for the clock.
    /// </summary>
    public static Task<T> HoldWhile<T>(this Clock clock, Func<Task<T>> work)
    {
        var done = new TaskCompletionSource<T>();
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        _ = Relay(clock.Hold(), work, done);
        SynchronizationContext.SetSynchronizationContext(context);
        return done.Task;
    }

    public static Task HoldWhile(this Clock clock, Func<Task> work) =>
        clock.HoldWhile(async () =>
        {
            await work();
            return true;
        });

    /// <summary>Holds the clock for work on a pool thread, whose result comes later even if it is there at once.</summary>
    public static async Task<T> RunOnWorker<T>(this Clock clock, Func<Task<T>> work) =>
        await clock
            .HoldWhile(() => Task.Run(work))
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);

    private static async Task Relay<T>(IDisposable hold, Func<Task<T>> work, TaskCompletionSource<T> done)
    {
        using (hold)
        {
            try
            {
                done.SetResult(await work());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        }
    }
}
