/*
 * Checks that an animator may skip its work while nothing can change, without anyone noticing a
 * difference. Build makes a two-layer animator that logs its values, events and state changes,
 * either able to rest or kept awake by a condition that never opens. The main test drives one of
 * each through Script and compares their logs; the others check what wakes a resting animator and
 * which animators must not rest at all. IsResting is read after a step, since an animator comes to
 * rest only by playing through.
 */
using Orindel.Engine.Tests.Core;

namespace Orindel.Engine.Tests.Motion;

/// <summary>An animator whose layers have played through and wait on a parameter stops working until one changes.</summary>
public sealed class RestingAnimatorTests : StageTest
{
    /// <summary>What is done to both animators, by frame.</summary>
    private static readonly Dictionary<int, Action<Animator>> Script = new()
    {
        [5] = a => a.SetTrigger("Go"),
        [30] = a => a.SetBool("Lit", true),
        [31] = a => a.SetBool("Lit", true),
        [60] = a => a.SetBool("Fast", true),
        [75] = a => a.SetBool("Fast", false),
        [90] = a => a.SetInteger("Rank", 1),
        [100] = a => a.SetInteger("Rank", 2),
        [110] = a => a.SetBool("Lit", false),
        [130] = a => a.Play("Run", 0.5f),
        [150] = a => a.Speed = -1,
        [156] = a => a.Speed = 1,
        [170] = a => a.Node.Active = false,
        [172] = a => a.Node.Active = true,
        [176] = a => a.Enabled = false,
        [178] = a => a.Enabled = true,
        [180] = a => a.SetTrigger("Unused"),
        [190] = a => a.Play("On", 0, layer: 1),
        [200] = a => a.SetFloat("Level", 0.5f),
    };

    /// <summary>
    /// The working animator serves as the model: both logs must agree entry by entry, including the
    /// normalized time each layer reports in each frame, so a resting animator must still answer
    /// with the right time.
    /// </summary>
    [Fact]
    public void ARestingAnimatorPosesExactlyAsOneThatKeepsWorking()
    {
        var (resting, restingLog) = Build("Resting", canRest: true);
        var (working, workingLog) = Build("Working", canRest: false);
        Host.Show(new Node("Root", resting.Node, working.Node));
        var restedFrames = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // Both get the same action before the same step, which leaves resting as the only
            // difference. For instance, Fast at frame 60 opens the looping Dash, which allows no
            // rest until frame 75 clears it and leads back to Idle.
            if (Script.TryGetValue(frame, out var act))
            {
                act(resting);
                act(working);
            }

            Host.Step();
            foreach (var (animator, log) in new[] { (resting, restingLog), (working, workingLog) })
            {
                for (var layer = 0; layer < animator.LayerCount; layer++)
                    log.Add(
                        $"{layer}:{animator.GetStateInfo(layer).Name}@{animator.GetStateInfo(layer).NormalizedTime}"
                    );
                log.Add($"--- {frame}");
            }

            // Without this count the logs would also agree if the animator never rested. Of 240
            // frames, 100 to 200 must be rested.
            restedFrames += resting.IsResting ? 1 : 0;
            Assert.False(working.IsResting);
        }

        Assert.Equal(workingLog, restingLog);
        Assert.InRange(restedFrames, 100, 200);
    }

    /// <summary>
    /// The flag tells whether the animator still rests right after the action. Lit has never been
    /// set and so already counts as false, and an unknown integer counts as zero, which makes both
    /// of those no change. The tuple assignments run from left to right, so they switch off first
    /// and then on.
    /// </summary>
    public static TheoryData<string, Action<Animator>, bool> Wakers =>
        new()
        {
            { "the same value again", a => a.SetBool("Lit", false), true },
            { "an unknown parameter at zero", a => a.SetInteger("Other", 0), true },
            { "a new value", a => a.SetBool("Lit", true), false },
            { "a trigger", a => a.SetTrigger("Unused"), false },
            { "a jump", a => a.Play("Idle"), false },
            { "switched off and on", a => (a.Node.Active, a.Node.Active) = (false, true), false },
            { "paused and enabled again", a => (a.Enabled, a.Enabled) = (false, true), false },
            { "a rebinding", a => a.Rebind(), false },
        };

    [Theory]
    [MemberData(nameof(Wakers))]
    public void OnlyAChangeWakesARestingAnimator(string change, Action<Animator> act, bool stillRests)
    {
        var (animator, log) = Build("Checker", canRest: true);
        Host.Show(new Node("Root", animator.Node));
        Host.Step(3);
        Assert.True(animator.IsResting, change);
        // Drops the entries from entering the first states, so that the next check sees only what
        // resting frames add.
        log.Clear();

        Host.Step(30);
        Assert.Empty(log);
        act(animator);
        Assert.Equal(stillRests, animator.IsResting);
        // A second is enough for the longest reaction: Lit starts On, whose 0.2 s clip lasts 0.4 s
        // at half speed. After that the animator must rest again.
        Host.RunFor(1);
        Assert.True(animator.IsResting, change);
    }

    /// <summary>
    /// The clip is changed behind the animator's back, with no parameter set, so the layer has to
    /// notice the change by itself. A value below 1 shows that it has left the clip's end and
    /// entered another pass.
    /// </summary>
    [Fact]
    public void AClipSetLoopingWakesItsRestingLayer()
    {
        var values = new List<float>();
        var clip = Clip(0.2f).Value(new Node("Glow"), "glow", values.Add, 0, 1);
        var animator = new Animator(State("Glow", clip));
        Host.Show(new Node("Root").With(animator));
        Host.Step(30);
        Assert.True(animator.IsResting);
        values.Clear();

        clip.Loop();
        Host.Step();
        Assert.False(animator.IsResting);
        Assert.Single(values, value => value < 1);
    }

    /// <summary>
    /// Each animator has its own reason to stay awake: a clip without an end, a condition that can
    /// only be known by asking, and a trigger transition with such a check attached. The clips of
    /// length 0 rule out that the last two are merely still playing.
    /// </summary>
    [Fact]
    public void AnimatorsThatCanMoveByThemselvesNeverRest()
    {
        var looping = new Animator(State("Spin", Clip(0.1f).Spin(new Node("Wheel")).Loop()));
        var watching = new Animator(State("Idle", Clip(0)).When(_ => false, "Idle"));
        var waitingOnCheck = new Animator(State("Idle", Clip(0)).On("Go", "Idle", _ => false));
        Host.Show(new Node("Root").With(looping).With(watching).With(waitingOnCheck));
        Host.Step(30);
        Assert.Equal((false, false, false), (looping.IsResting, watching.IsResting, waitingOnCheck.IsResting));
    }

    /// <summary>
    /// Two layers, as a checker with its light has, whose clips note every value they set. One that may not rest has
    /// a way out that opens on a check of its own, so it keeps working in every frame.
    /// </summary>
    private static (Animator Animator, List<string> Log) Build(string name, bool canRest)
    {
        // The name goes to the node only and never into the log, or two animators could not have
        // equal logs.
        var log = new List<string>();
        var node = new Node(name);
        // Raises its event exactly at the clip's end, the spot where an animator about to rest
        // could lose one.
        AnimationClip Noting(float length, string what, float from, float to) =>
            Clip(length).Value(node, what, v => log.Add($"{what}={v}"), from, to).Raise(length, what);
        // The extra condition is added to each layer and answers false each time, so it changes no
        // state but has to be asked again in each frame.
        AnimatorState[] Machine(params AnimatorState[] states) =>
            canRest ? states : [.. states, AnyState().When(_ => false, states[0].Name)];

        var animator = new Animator(
            Machine(
                State("Idle", Noting(0, "idle", 1, 1)).On("Go", "Run").When("Fast", "Dash"),
                State("Run", Noting(0.3f, "run", 0, 1)).Then("Idle"),
                State("Dash", Noting(0.2f, "dash", 0, 2).Loop()).Unless("Fast", "Idle"),
                State("Held", Noting(0.25f, "held", 1, 3)).When("Rank", 2, "Idle"),
                AnyState().When("Rank", 1, "Held")
            )
        ).Layer(
            "Light",
            Machine(
                State("Off", Noting(0, "off", 0, 0)).When("Lit", "On"),
                State("On", Noting(0.2f, "on", 0, 1)).AtSpeed(0.5f).Unless("Lit", "Off")
            )
        );
        // The handlers are attached before the node is shown, so the log starts with the entry
        // into the first states.
        animator.EventRaised += raised => log.Add($"!{raised}");
        animator.Listener.StateEntered += (_, state, layer) => log.Add($"+{layer}:{state.Name}");
        animator.Listener.StateExited += (_, state, layer) => log.Add($"-{layer}:{state.Name}");
        node.With(animator);
        return (animator, log);
    }
}
