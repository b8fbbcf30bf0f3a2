using System.Runtime.CompilerServices;
using Orindel.Engine.Routines;

namespace Orindel.Engine.Tweening;

/// <summary>
/// Something that plays over time, from the next tween update on. Each of its callbacks is marked as done before it
/// runs, so a callback may complete or kill the tween, or a sequence around it, without anything running twice.
/// </summary>
public abstract class Tween : Wait
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private TaskCompletionSource? finished;
    private bool hasStarted;
    private bool isInUpdate;
    private long pass;

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;
    public object? Target { get; internal set; }

    /// <summary>Seconds of all its passes, without the delay.</summary>
    public float Duration => Loops == Forever ? float.PositiveInfinity : Micros.ToSeconds(PassLength * Loops);

    /// <summary>Seconds played, without the delay.</summary>
    public float Elapsed => Micros.ToSeconds(Math.Max(Position - Delay, 0));

    /// <summary>Completes when the tween has completed or been killed.</summary>
    public Task Finished => IsActive ? (finished ??= new()).Task : Task.CompletedTask;

    internal bool IsPaused { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal float Speed { get; set; } = 1;
    internal long FirstFrame { get; init; }
    internal Node? Link { get; set; }
    internal Easing Easing { get; set; }
    internal long Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal long Position { get; private set; } = -1;
    internal long Length => Loops == Forever ? Micros.Never : Delay + PassLength * Loops;

    /// <summary>The next position at which a callback may be due.</summary>
    internal long NextMoment => hasStarted ? PassStart + (IsReturning ? PassLength : NextMomentInPass) : Delay;

    private protected abstract long PassLength { get; }
    private protected virtual long NextMomentInPass => PassLength;

    private long PassStart => Delay + pass * PassLength;
    private bool IsReturning => LoopType == LoopType.Yoyo && pass % 2 == 1;

    public TaskAwaiter GetAwaiter() => Finished.GetAwaiter();

    /// <summary>Jumps to the end, running every callback that is still due in the order of playing.</summary>
    public void Complete()
    {
        if (Loops == Forever)
            Loops = (int)pass + (LoopType == LoopType.Yoyo && !IsReturning ? 2 : 1);
        PlayTo(Micros.Never);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;

        IsActive = false;
        OnKilled();
        End();
    }

    protected internal override bool IsOver(double seconds, double realSeconds) => !IsActive;

    internal void Advance(double seconds) => PlayTo(Math.Max(Position, 0) + Micros.From(seconds * Speed));

    /// <summary>Stops at every moment on the way, so that a long step plays just as many short ones would.</summary>
    internal void PlayTo(long position)
    {
        while (IsActive)
        {
            Step(Math.Min(position, NextMoment));
            if (Position >= position && NextMoment > position || PassLength == 0 && Loops == Forever)
                return;
        }
    }

    /// <summary>Shows an earlier position without any callback.</summary>
    internal void ShowEarlier(long position)
    {
        if (!hasStarted)
            return;

        var time = Math.Clamp(position - Delay, 0, PassLength * Loops);
        var index = PassLength == 0 ? 0 : Math.Min(time / PassLength, Loops - 1);
        time -= index * PassLength;
        Show(LoopType == LoopType.Yoyo && index % 2 == 1 ? PassLength - time : time);
    }

    /// <summary>Readies a completed tween for the next pass of its sequence. It keeps its start values.</summary>
    internal void Rewind()
    {
        if (!IsComplete)
            return;

        (IsActive, IsComplete, hasStarted, pass, Position) = (true, false, false, 0, -1);
        RewindPass();
    }

    private protected abstract void Play(long time);

    private protected abstract void Show(long time);

    private protected virtual void RewindPass() { }

    private protected virtual void OnKilled() { }

    private void Step(long position)
    {
        Position = position;
        if (position < Delay)
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            Guard.Run(Started);
            if (!IsActive)
                return;
        }

        var time = Math.Min(position - PassStart, PassLength);
        if (IsReturning)
            Show(PassLength - time);
        else
            Play(time);

        // An update callback that completes its own tween is not called again for the last step.
        if (IsActive && !isInUpdate)
        {
            isInUpdate = true;
            Guard.Run(Updated);
            isInUpdate = false;
        }

        if (IsActive && time >= PassLength)
            FinishPass();
    }

    private void FinishPass()
    {
        if (Loops != Forever && pass + 1 >= Loops)
        {
            (IsActive, IsComplete) = (false, true);
            Guard.Run(Completed);
            End();
            return;
        }

        pass++;
        if (!IsReturning)
        {
            Show(0);
            RewindPass();
        }
    }

    private void End()
    {
        Guard.Run(Killed);
        finished?.TrySetResult();
    }
}
