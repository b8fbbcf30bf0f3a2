namespace Orindel.Engine.Hosting;

/// <summary>Queues work from any thread for the stage's next frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly object gate = new();
    private List<(SendOrPostCallback Callback, object? State)> posted = [];
    private List<(SendOrPostCallback Callback, object? State)> running = [];

    public override void Post(SendOrPostCallback callback, object? state)
    {
        lock (gate)
        {
            posted.Add((callback, state));
            Monitor.Pulse(gate);
        }
    }

    public override void Send(SendOrPostCallback callback, object? state)
    {
        if (Current != this)
            throw new NotSupportedException("Another thread may post to the main thread, but not wait for it.");
        callback(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next call.</summary>
    public void RunPosted()
    {
        TakePosted();
        RunTaken();
    }

    public void TakePosted()
    {
        lock (gate)
            (posted, running) = (running, posted);
    }

    public void RunTaken()
    {
        foreach (var work in running)
            Guard.Run(static work => work.Callback(work.State), work);
        running.Clear();
    }

    /// <summary>Blocks until something is posted, for the given real time at most.</summary>
    public bool WaitForWork(TimeSpan patience)
    {
        lock (gate)
            return posted.Count > 0 || Monitor.Wait(gate, patience);
    }
}
