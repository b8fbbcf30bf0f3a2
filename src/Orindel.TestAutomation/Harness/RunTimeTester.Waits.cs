/*
 * Paces scenarios by frames and bounds them with timeouts. Every wait here, and the async searches
 * too, goes through NextFrame, which observes one shared cancellation token. When a timeout
 * elapses it stores its exception and cancels that token, so the pending or next frame wait throws
 * it.
 */
using System.Diagnostics;
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Debugging;
using Orindel.TestAutomation.Waiting;

namespace Orindel.TestAutomation.Harness;

public sealed partial class RunTimeTester : IDisposable
{
    private readonly CancellationTokenSource cancellationTokenSource = new();
    private TestTimeoutException? timeoutException;
    private ITimeout? lastTimeout;

    /// <summary>
    /// Answers null, and starts no timeout, while a debugger is attached and the setting disables
    /// timeouts.
    /// </summary>
    public ITimeout? Timeout(TimeSpan timeSpan)
    {
        if (Debugger.IsAttached && EditorDebugger.DisableTimeoutsWhenDebuggerIsAttached)
            return null;

        var origin = StackTraceUtility.ExtractUsefulStackTrace();
        var timeout = timeoutManager.CreateTimeout(timeSpan);
        timeout.Elapsed += () =>
        {
            // Stored before Cancel, which may resume waiting code at once; NextFrame needs it to
            // replace the cancellation. The search trace is read now, not when the timeout began.
            timeoutException = new TestTimeoutException(
                $"{LogCategory}Test timeout of {timeSpan.TotalSeconds:N1}s has elapsed",
                $"- The timeout was started{origin}{Environment.NewLine}- The timeout elapsed while awaiting{lastAsyncUsage}"
            );
            cancellationTokenSource.Cancel();
        };
        return lastTimeout = timeout;
    }

    /// <summary>
    /// Only the most recently started timeout is extended; before the first one this does nothing.
    /// </summary>
    public void ExtendTimeout(TimeSpan time) => lastTimeout?.AddTime(time);

    public async Task WaitForFrames(int frameCount)
    {
        for (var frame = 0; frame < frameCount; frame++)
            await NextFrame();
    }

    /// <summary>
    /// Checked once per frame, so it can overrun by part of a frame; a zero span completes without
    /// waiting for one.
    /// </summary>
    public Task DelayAsync(TimeSpan timeSpan, bool pauseTimeouts = false)
    {
        var start = time.GetTimestamp();
        return WaitUntilTrueAsync(() => time.GetElapsedTime(start) >= timeSpan, pauseTimeouts);
    }

    public Task WaitUntilTrueAsync(Func<bool> predicate, bool pauseTimeouts = false) =>
        WaitUntilTrueAsync(() => Task.FromResult(predicate()), pauseTimeouts);

    public async Task WaitUntilTrueAsync(Func<Task<bool>> predicate, bool pauseTimeouts = false)
    {
        timeoutManager.Paused = pauseTimeouts;
        try
        {
            while (!await predicate())
                await NextFrame();
        }
        finally
        {
            // Resumes the timeouts even when the predicate or the frame wait throws.
            timeoutManager.Paused = false;
        }
    }

    public Task BreakpointAsync() => Task.CompletedTask;

    public void Dispose() => cancellationTokenSource.Dispose();

    private async Task NextFrame()
    {
        try
        {
            await frames.NextFrameAsync(cancellationTokenSource.Token);
        }
        catch (OperationCanceledException) when (timeoutException is not null)
        {
            throw timeoutException;
        }
    }
}
