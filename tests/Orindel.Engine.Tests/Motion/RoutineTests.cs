/*
 * Checks when routines resume, what ends them, and that waiting costs no memory. A routine runs at
 * once up to its first yield and then goes on inside the stage's frames, so each test starts
 * routines, steps the host and reads the journal. The attribute on the class puts it in an xunit
 * collection, whose tests do not run in parallel with one another.
 */
using System.Collections;
using Orindel.Engine.Tests.Core;

namespace Orindel.Engine.Tests.Motion;

[Collection<AllocationMeasures>]
public sealed class RoutineTests : StageTest
{
    /// <summary>
    /// At 60 frames a second, 0.5 real seconds lead from frame 1 to 31, and 0.5 scaled seconds at
    /// half speed take 60 frames, to 91. The delay of 2 s ignores the scale and needs 120 frames;
    /// its task is seen one frame later, in 121. The 0.1 s tween likewise takes its 6 frames and
    /// one more, to 128.
    /// </summary>
    [Fact]
    public void EachKindOfWaitResumesInItsFrame()
    {
        var task = new TaskCompletionSource();
        Stage.Time.Scale = 0.5f;
        Stage.Tweens.Delay(2, task.SetResult);
        var routine = Stage.Routines.Start(Steps());
        Assert.Equal("first 0", Journal());
        Host.Run(routine.Finished);
        Assert.Equal("frame 1, end 1, nested 1, real 31, scaled 91, condition 100, task 121, tween 128", Journal());

        IEnumerator Steps()
        {
            Mark("first");
            yield return null;
            Mark("frame");
            yield return Wait.EndOfFrame;
            Mark("end");
            yield return Nested();
            Mark("real");
            yield return Wait.Seconds(0.5);
            Mark("scaled");
            yield return Wait.Until(() => Stage.Time.Frame == 100);
            Mark("condition");
            yield return task.Task;
            Mark("task");
            yield return Stage.Tweens.Delay(0.1);
            Mark("tween");
        }

        IEnumerator Nested()
        {
            Mark("nested");
            yield return Wait.RealSeconds(0.5);
        }

        void Mark(string step) => Note($"{step} {Stage.Time.Frame}");
    }

    [Fact]
    public void ARoutineEndsWithItsNodeOrItsOwnFailureAndTakesNoOtherAlong()
    {
        using var log = new LogCapture();
        var (failing, _) = Start("failing");
        var (off, _) = Start("off");
        var (destroyed, _) = Start("destroyed");
        var (_, survivor) = Start("survivor");
        // Off and on again within one frame still ends the routine, and switching on does not
        // restart it.
        off.Active = false;
        off.Active = true;
        destroyed.Destroy();
        Host.Step(2);
        // The failing routine notes its name once before it throws. Its node stays active, and the
        // routine started after it still gets both of its frames.
        Assert.Equal("failing, survivor, survivor", Journal());
        Assert.True(survivor.IsRunning && failing.Active);
        Assert.Single(log.Errors);

        (Node, Routine) Start(string name)
        {
            var node = Host.Show(new Node(name).With(new HitArea(), out var owner));
            return (node, owner.StartRoutine(Steps(name)));
        }

        IEnumerator Steps(string name)
        {
            while (true)
            {
                yield return null;
                Note(name);
                if (name == "failing")
                    throw new InvalidOperationException();
            }
        }
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var node = Host.Show(Box("idle", 10, 10).With(new Animator(State("Idle").On("Go", "Idle")), out var animator));
        node.With(new ParticleEmitter(), new ClipPlayer());
        animator.StartRoutine(Steps());
        // The callback, like the routine's wait, is 100 s away, while the test runs for less than
        // 2 s, so both are still pending during the measurement.
        Stage.Tweens.Sequence().InsertCallback(100, () => { });
        // First-time work, such as entering the state, happens in these frames and stays out of
        // the count.
        Host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Steps()
        {
            yield return Wait.Seconds(100);
        }
    }
}
