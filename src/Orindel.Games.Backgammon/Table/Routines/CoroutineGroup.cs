using System.Collections;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>Runs its children side by side and ends when none runs any more; one added meanwhile starts at once.</summary>
public sealed class CoroutineGroup(Component host, string? name = null) : BaseCoroutine(host, name), ICoroutineContainer
{
    private readonly List<ICoroutine> coroutines = [];
    private Routine? groupCoroutine;
    private bool isRunning;

    public override bool IsRunning => isRunning;
    public override Wait? YieldInstruction => groupCoroutine;
    public IReadOnlyCollection<ICoroutine> Coroutines => coroutines;

    public CoroutineGroup Add(ICoroutine coroutine)
    {
        coroutines.Add(coroutine);
        if (isRunning)
            coroutine.Start();
        return this;
    }

    public CoroutineGroup Add(Action callback, string? name = null) =>
        Add(new CoroutineWrapper(CoroutineHost, callback, name));

    public CoroutineGroup Add(Func<Tween> tween, string? name = null) =>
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
        Trace($"Stop ({coroutines.Count(child => child.IsRunning)} running)");
        if (HostExists)
        {
            foreach (var child in coroutines.ToList())
                child.Stop();
            groupCoroutine?.Stop();
        }
        coroutines.Clear();
        (groupCoroutine, isRunning) = (null, false);
    }

    private IEnumerator RunCoroutines()
    {
        foreach (var child in coroutines.ToList())
            child.Start();
        while (coroutines.Any(child => child.IsRunning))
            yield return null;
        if (isRunning)
            Stop();
    }
}
