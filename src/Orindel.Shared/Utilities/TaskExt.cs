/*
 * All overloads end in the last WaitUntil, which races a polling loop against a deadline on the
 * given time provider.
 */
namespace Orindel.Shared.Utilities;

/// <summary>Polling waits. The condition runs on worker threads; times are in milliseconds, -1 for no time-out.</summary>
public static class TaskExt
{
    public static Task WaitWhile(TimeProvider time, Func<bool> condition, int delayMs = 25, int timeout = -1) =>
        WaitUntil(time, () => !condition(), delayMs, timeout);

    public static Task WaitUntil(TimeProvider time, Func<bool> condition, int delayMs = 25, int timeout = -1) =>
        WaitUntil(time, () => Task.FromResult(condition()), delayMs, timeout);

    public static async Task WaitUntil(
        TimeProvider time,
        Func<Task<bool>> condition,
        int delayMs = 25,
        int timeout = -1
    )
    {
        using var cancellation = new CancellationTokenSource();
        var token = cancellation.Token;
        // A time-out of -1 is the infinite delay, so this task ends only through the cancellation
        // below.
        var deadline = Task.Delay(TimeSpan.FromMilliseconds(timeout), time, token);
        // Task.Run keeps a condition that blocks from holding up the race.
        var polling = Task.Run(async () =>
        {
            while (!await condition())
                await Task.Delay(TimeSpan.FromMilliseconds(delayMs), time, token);
        });

        await Task.WhenAny(polling, deadline);
        var succeeded = polling.IsCompletedSuccessfully;
        // Stops whichever delay is still pending, now that the outcome has been read.
        cancellation.Cancel();
        // A condition that throws also ends here, with its exception as the inner one.
        if (!succeeded)
            throw new TimeoutException(null, polling.Exception?.InnerException);
    }
}
