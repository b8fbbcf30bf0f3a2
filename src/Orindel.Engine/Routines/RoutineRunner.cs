/*
 * Keeps the routines in one list and resumes them at two points of a frame: Update takes those on
 * ordinary waits, EndFrame those that await the end of the frame. Ended routines stay listed until
 * EndFrame has finished its loop, so stopping one shifts no index under a loop.
 */
using System.Collections;
using Orindel.Engine.Timing;

namespace Orindel.Engine.Routines;

/// <summary>Steps the routines of a stage.</summary>
public sealed class RoutineRunner(FrameTime time)
{
    private readonly List<Routine> routines = [];

    /// <summary>Runs the first step at once. The routine belongs to no node, and outlives scenes.</summary>
    public Routine Start(IEnumerator steps) => Start(steps, owner: null);

    internal Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        // Listed before its first step, so that the step can already stop it by enumerator or
        // owner.
        routines.Add(routine);
        routine.Resume(time.Frame, 0, 0);
        return routine;
    }

    public void Stop(IEnumerator steps) =>
        routines.Find(routine => routine.IsRunning && routine.Steps == steps)?.Stop();

    internal void StopAll(Component owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    internal void Update()
    {
        // Routines started during the loop are reached too, but their LastFrame is this frame, so
        // they are skipped.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsRunning: true, AwaitsEndOfFrame: false } routine && routine.LastFrame < time.Frame)
                routine.Resume(time.Frame, time.Delta, time.UnscaledDelta);
        }
    }

    internal void EndFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, AwaitsEndOfFrame: true } routine)
                routine.Resume(time.Frame, 0, 0);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
