using System.Collections;

namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>
/// A step that plays one tween, built when the step starts so that it reads positions as they are then. Stopping it
/// sends the tween to its end.
/// </summary>
public sealed class TweenCoroutine(Component host, Func<Tween> tweenCreator, string? name = null)
    : BaseCoroutine(host, name)
{
    private Routine? coroutine;
    private Tween? tween;

    public override bool IsRunning => coroutine is { IsRunning: true };
    public override Wait? YieldInstruction => coroutine;

    public override void Start()
    {
        if (IsRunning || !HostExists)
            return;
        TraceStart();
        tween = tweenCreator();
        coroutine = CoroutineHost.StartRoutine(Run(tween));
    }

    public override void Stop()
    {
        Trace("Stop", "Stop");
        if (coroutine is not null && HostExists)
            coroutine.Stop();
        tween?.Kill(complete: true);
        (tween, coroutine) = (null, null);
    }

    private IEnumerator Run(Tween played)
    {
        Trace("RunCoroutine", "Coroutine Started");
        while (played.IsActive)
            yield return null;
        Trace("RunCoroutine", "Coroutine Finished");
        (tween, coroutine) = (null, null);
    }
}
