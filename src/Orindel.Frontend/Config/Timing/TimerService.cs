/*
 * Mirrors the player's timer document into a dictionary and reports timers that have run out.
 * TimerStartListen subscribes to the document, and each snapshot refills the dictionary through
 * OnSnapshot. Tick then looks for timers past their end and passes them to Finish, which drops
 * them locally, publishes the change and tells the backend. The dictionary is shared by all these
 * steps and by the readers of TimerDict.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Timers;

namespace Orindel.Frontend.Config.Timing;

public sealed class TimerService(
    DocumentListener timerListener,
    MetaGameFunctions functions,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IMessageBus bus
) : ITimerService, ITickable, IDisposable
{
    private readonly Dictionary<string, TimerVO> timers = [];
    private bool isRunning;

    public IReadOnlyDictionary<string, TimerVO> TimerDict => timers;

    public async Task TimerStartListen()
    {
        var path = TimerConstants.GetTimerDocumentPath(cloudSettings.RootDocumentPath, cloud.GetCurrentUserId()!);
        await timerListener.StartListenAsync(cloud.Firestore.Document(path), OnSnapshot);
        // Set only after the listener has started, so Tick finishes nothing before then.
        isRunning = true;
    }

    public void TimerStopListen()
    {
        isRunning = false;
        timerListener.StopListen();
    }

    public IEnumerable<TimerVO> GetAllTimers() => timers.Values;

    public bool TryGetTimer(string timerId, [NotNullWhen(true)] out TimerVO? timer) =>
        timers.TryGetValue(timerId, out timer);

    /// <summary>
    /// False for a null or unknown id, and also for a timer still in the dictionary whose time is
    /// up by the server's clock.
    /// </summary>
    public bool IsTimerRunning(string? timerId) =>
        timerId is not null && TryGetTimer(timerId, out var timer) && timer.IsRunning(DateTimeExt.UtcServer);

    public void Tick()
    {
        // Finish removes the timer before its first await, so each pass finds a different one and
        // the loop ends without waiting for the backend.
        while (isRunning && FindRunOut() is { } timerId)
            Finish(timerId).Forget();
    }

    public void Dispose() => TimerStopListen();

    private string? FindRunOut()
    {
        foreach (var timer in timers.Values)
        {
            if (!timer.IsRunning(DateTimeExt.UtcServer))
                return timer.TimerId;
        }

        return null;
    }

    private void OnSnapshot(DocumentSnapshot snapshot)
    {
        timers.Clear();
        if (snapshot.ToDictionary() is not { } fields)
            return;

        foreach (var (timerId, timer) in TimerVO.ReadAll(fields))
            timers[timerId] = timer;
        bus.Publish(new TimerMessages.Updated(timers));
    }

    // Whatever the backend answers, the next snapshot decides the timer's state.
    private async Task Finish(string timerId)
    {
        timers.Remove(timerId);
        Log.Info("FinishTimer " + timerId);
        bus.PublishOnMainThread(new TimerMessages.Finished(timerId));
        bus.PublishOnMainThread(new TimerMessages.Updated(timers));
        await functions.FinishTimer(timerId);
    }
}
