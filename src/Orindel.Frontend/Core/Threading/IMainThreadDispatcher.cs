namespace Orindel.Frontend.Core.Threading;

/// <summary>
/// Gets work done on the main thread, in order: at once when called there with nothing queued, otherwise when the
/// queue is next drained.
/// </summary>
public interface IMainThreadDispatcher
{
    /// <summary>From another thread, blocks until the action has run; throws if it does not start in time.</summary>
    void Run(Action action, TimeSpan? maxBlockTime = null);

    Task RunAsync(Action action, CancellationToken cancellationToken = default);

    Task<TResult> RunAsync<TResult>(Func<TResult> function, CancellationToken cancellationToken = default);

    Task RunAsync(Func<Task> function, CancellationToken cancellationToken = default);

    Task<TResult> RunAsync<TResult>(Func<Task<TResult>> function, CancellationToken cancellationToken = default);

    void Post(Action action, bool forceAsync = false);
}
