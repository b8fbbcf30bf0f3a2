/*
 * Runs an asynchronous factory at most once at a time and gives its outcome to every caller. The
 * first GetValueAsync creates factoryCompletion and starts RunFactory, and later callers get the
 * same task. A value assigned through the setter wins over the factory, and if it comes first the
 * factory is not started by later calls. The stored value, the flags and the completion change
 * only under masterLock.
 */
namespace Orindel.Shared.Utilities;

/// <summary>A value made once by an asynchronous factory and shared by all who ask. A failure is final.</summary>
public sealed class AsyncLazy<T>(Func<CancellationToken, Task<T>> valueFactory)
{
    private readonly Func<CancellationToken, Task<T>> valueFactory =
        valueFactory ?? throw new ArgumentNullException(nameof(valueFactory));
    private readonly Lock masterLock = new();
    private readonly CancellationTokenSource factoryCancellation = new();
    private TaskCompletionSource<T>? factoryCompletion;
    private T stored = default!;

    public bool HasValue { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>Setting a value hands it to everyone who waits and cancels the factory.</summary>
    public T Value
    {
        get
        {
            lock (masterLock)
                return HasValue ? stored : throw new InvalidOperationException("Value not created yet");
        }
        set
        {
            lock (masterLock)
            {
                (stored, HasValue) = (value, true);
                // Completes the waiters now, so they need not wait until the factory notices its
                // cancellation.
                factoryCompletion?.TrySetResult(value);
            }

            // Cancel runs the token's callbacks on this thread, so it is called after the lock is
            // released.
            factoryCancellation.Cancel();
        }
    }

    public Task<T> GetValueAsync()
    {
        TaskCompletionSource<T> completion;
        lock (masterLock)
        {
            if (HasValue)
                return Task.FromResult(stored);
            if (factoryCompletion is not null)
                return factoryCompletion.Task;

            // Results are set while masterLock is held; asynchronous continuations keep the
            // waiters' code from running inside the lock.
            factoryCompletion = completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }

        _ = RunFactory(completion);
        return completion.Task;
    }

    private async Task RunFactory(TaskCompletionSource<T> completion)
    {
        try
        {
            var made = await valueFactory(factoryCancellation.Token);
            lock (masterLock)
            {
                // A value assigned while the factory was running is kept, and the factory's own
                // result is dropped.
                if (!HasValue)
                    (stored, HasValue) = (made, true);
                completion.TrySetResult(stored);
            }
        }
        catch (OperationCanceledException)
        {
            lock (masterLock)
            {
                // Nothing was learnt, so the next caller may try again.
                factoryCompletion = null;
                completion.TrySetResult(stored);
            }
        }
        catch (Exception exception)
        {
            lock (masterLock)
            {
                // factoryCompletion stays in place, so later callers receive this same failed task
                // instead of starting the factory again.
                Error = exception;
                completion.TrySetException(exception);
            }
        }
    }
}
