using System.Collections.Concurrent;
using Orindel.Engine;
using Orindel.Engine.Nodes;

namespace Orindel.Frontend.Core.Threading;

public sealed class MainThreadDispatcher : Component, IMainThreadDispatcher
{
    public static readonly TimeSpan MaxBlockTimeDefault = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> queue = new();
    private int mainThreadId;
    private SynchronizationContext? mainContext;

    private bool IsCurrentThreadMain => Environment.CurrentManagedThreadId == mainThreadId;

    // Work never overtakes work that was queued before it.
    private bool MayRunAtOnce => IsCurrentThreadMain && queue.IsEmpty;

    public void Post(Action action, bool forceAsync = false)
    {
        if (MayRunAtOnce && !forceAsync)
            action();
        else
            Enqueue(action);
    }

    public void Run(Action action, TimeSpan? maxBlockTime = null)
    {
        if (IsCurrentThreadMain)
        {
            Post(action);
            return;
        }

        // Whoever claims the call first has it: the main thread runs it to its end, the time-out calls it off.
        var claim = new TaskCompletionSource();
        var running = RunAsync(() =>
        {
            if (claim.TrySetResult())
                action();
        });

        // A blocked thread waits in real time: a stepped clock may be standing still on its account.
        if (Task.WaitAny([claim.Task], maxBlockTime ?? MaxBlockTimeDefault) < 0 && claim.TrySetResult())
            throw new OperationCanceledException("The main thread did not get to the action in time.");
        running.GetAwaiter().GetResult();
    }

    public Task RunAsync(Action action, CancellationToken cancellationToken = default) =>
        RunAsync(
            () =>
            {
                action();
                return true;
            },
            cancellationToken
        );

    public Task<TResult> RunAsync<TResult>(Func<TResult> function, CancellationToken cancellationToken = default)
    {
        if (MayRunAtOnce)
            return Task.FromResult(function());

        var completion = new TaskCompletionSource<TResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                cancellationToken.ThrowIfCancellationRequested();
                completion.SetResult(function());
            }
            catch (Exception e)
            {
                completion.SetException(e);
                throw;
            }
        });
        return completion.Task;
    }

    public async Task RunAsync(Func<Task> function, CancellationToken cancellationToken = default) =>
        await await RunAsync<Task>(function, cancellationToken);

    public async Task<TResult> RunAsync<TResult>(
        Func<Task<TResult>> function,
        CancellationToken cancellationToken = default
    ) => await await RunAsync<Task<TResult>>(function, cancellationToken);

    protected override void OnStart() =>
        (mainThreadId, mainContext) = (Environment.CurrentManagedThreadId, Stage.Context);

    protected override void OnUpdate() => RunQueued();

    private void Enqueue(Action action)
    {
        queue.Enqueue(action);

        // What another thread brings, such as the answer to a move, needn't wait for the next frame.
        if (!IsCurrentThreadMain)
            mainContext?.Post(_ => RunQueued(), null);
    }

    private void RunQueued()
    {
        // A static method has no target, and is run like any other action.
        while (IsActiveAndEnabled && queue.TryDequeue(out var action))
            Guard.Run(action);
    }
}
