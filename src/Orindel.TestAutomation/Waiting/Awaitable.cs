using System.Collections.Concurrent;

namespace Orindel.TestAutomation.Waiting;

/// <summary>Lets asynchronous code wait for the next frame.</summary>
public sealed class Awaitable : ITickable
{
    private readonly ConcurrentQueue<TaskCompletionSource> nextFrameQueue = [];

    /// <summary>Safe on any thread.</summary>
    public Task NextFrameAsync(CancellationToken cancellationToken = default)
    {
        var frame = new TaskCompletionSource();
        nextFrameQueue.Enqueue(frame);
        return frame.Task.WaitAsync(cancellationToken);
    }

    // Whoever waits again on being released stays for the next frame.
    public void Tick()
    {
        for (var due = nextFrameQueue.Count; due > 0 && nextFrameQueue.TryDequeue(out var frame); due--)
            frame.SetResult();
    }
}
