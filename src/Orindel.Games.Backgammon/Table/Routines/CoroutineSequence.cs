using System.Collections;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>Runs its children one after another. It is used once: stopped or ended, it holds no children.</summary>
public sealed class CoroutineSequence(Component host, string? name = null)
    : BaseCoroutine(host, name),
        ICoroutineContainer
{
    private readonly Queue<ICoroutine> coroutineQueue = new();
    private ICoroutine? runningCoroutine;
    private Routine? groupCoroutine;
    private bool isRunning;

    public override bool IsRunning => isRunning;
    public override Wait? YieldInstruction => groupCoroutine;
    public IReadOnlyCollection<ICoroutine> Coroutines => coroutineQueue;

    public CoroutineSequence Add(ICoroutine coroutine)
    {
        coroutineQueue.Enqueue(coroutine);
        return this;
    }

    public CoroutineSequence Add(Action callback, string? name = null) =>
        Add(new CoroutineWrapper(CoroutineHost, callback, name));

    public CoroutineSequence Add(Func<IEnumerator> routine, string? name = null) =>
        Add(new CoroutineWrapper(CoroutineHost, routine, name));

    public CoroutineSequence Add(Func<Tween> tween, string? name = null) =>
        Add(new TweenCoroutine(CoroutineHost, tween, name));

    public override void Start()
    {
        if (isRunning)
            return;
        Trace("Start");
        isRunning = true;
        groupCoroutine = CoroutineHost.StartRoutine(RunCoroutines());
    }

    public override void Stop()
    {
        Trace($"Stop ({(runningCoroutine is null ? 0 : 1)} running, {coroutineQueue.Count} pending)");
        if (HostExists)
        {
            groupCoroutine?.Stop();
            runningCoroutine?.Stop();
        }
        coroutineQueue.Clear();
        (runningCoroutine, groupCoroutine, isRunning) = (null, null, false);
    }

    private IEnumerator RunCoroutines()
    {
        while (isRunning && coroutineQueue.TryDequeue(out var next))
        {
            runningCoroutine = next;
            try
            {
                next.Start();
            }
            catch (Exception error)
            {
                Log.Exception(error);
                continue;
            }
            while (next.IsRunning)
                yield return null;
        }
        if (isRunning)
            Stop();
    }
}
