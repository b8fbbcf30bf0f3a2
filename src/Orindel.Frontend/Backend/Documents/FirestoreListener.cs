using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Threading;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>One subscription at a time, registered with the cloud service, whose deliveries run on the main thread.</summary>
public abstract class FirestoreListener(IFirebaseService firebaseService, IMainThreadDispatcher mainThreadDispatcher)
    : IFirestoreListener
{
    private ListenerRegistration? listenerRegistration;

    /// <summary>Ends with the first delivery. Each subscription has its own, by which its deliveries are recognised.</summary>
    private TaskCompletionSource start = NewStart();

    protected bool IsListening => listenerRegistration is not null;

    public abstract void StopListen();

    protected static Task Refuse(string reason)
    {
        Log.Error(reason);
        return Task.FromException(new ArgumentException(reason));
    }

    protected Task AlreadyListening()
    {
        Log.Info("Already listening for updates");
        return EndOf(start);
    }

    /// <param name="listen">Subscribes with the given callback.</param>
    /// <param name="deliver">Handles a snapshot on the main thread, and ends the start.</param>
    protected Task Subscribe<TSnapshot>(
        Func<Action<TSnapshot>, ListenerRegistration> listen,
        Action<TSnapshot, TaskCompletionSource> deliver
    )
    {
        var own = start;
        void WhileCurrent(Action action) =>
            mainThreadDispatcher.Post(() =>
            {
                if (own == start)
                    action();
            });

        listenerRegistration = listen(snapshot => WhileCurrent(() => deliver(snapshot, own)));
        firebaseService.RegisterFirestoreListener(this);
        listenerRegistration.ListenerTask.ContinueWith(
            ended => WhileCurrent(() => OnEnded(ended.Exception?.InnerException)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        return EndOf(own);
    }

    protected void Unsubscribe()
    {
        var (registration, pending) = (listenerRegistration, start);
        (listenerRegistration, start) = (null, NewStart());
        pending.TrySetCanceled();
        firebaseService.UnregisterFirestoreListener(this);
        registration?.Stop();
    }

    private static TaskCompletionSource NewStart() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    // Handed out bare, the start would end a Task.WhenAll on a pool thread, which a stepped clock does not wait for.
    private static async Task EndOf(TaskCompletionSource start) => await start.Task;

    private void OnEnded(Exception? error)
    {
        if (error is not null)
        {
            Log.Warning($"Listening has failed: {error.Message}");
            start.TrySetException(error);
        }
        StopListen();
    }
}
