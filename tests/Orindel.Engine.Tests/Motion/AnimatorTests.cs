/*
 * Checks the animator's state flow, clips played on their own through ClipPlayer, and particle
 * emitters. The animator tests go through Show, which notes state changes and events in a journal;
 * a test then advances the host and compares the journal's order. Reading the journal empties it,
 * so each comparison covers what happened since the last one. Step advances by frames of 1/60 s,
 * while Skip passes its whole time in one long frame.
 */
using Orindel.Engine.Tests.Core;

namespace Orindel.Engine.Tests.Motion;

public sealed class AnimatorTests : StageTest
{
    private readonly Node medal = Box("medal", 10, 10);

    /// <summary>
    /// The events are added out of order on purpose of the check: they must come out by time. The
    /// trigger is used up by the transition it opens, and an unknown one does no harm.
    /// </summary>
    [Fact]
    public void ATriggerSetBeforeTheFirstFrameRunsTheFlowWithItsEvents()
    {
        var animator = Show(
            State("Idle").On("Start", "Intro"),
            State("Intro", Clip(0.8f).Scale(medal, 0, 2).Raise(0.8f, "End").Raise(0.5f, "CountUp").Raise(0, "Begin"))
                .Then("Finished"),
            State("Finished")
        );
        animator.SetTrigger("Unknown");
        animator.SetTrigger("Start");
        Host.Step();
        Assert.Equal("+Idle, -Idle, +Intro", Journal());
        Assert.Equal((Vector2.Zero, false), (medal.Scale, animator.GetBool("Start")));

        // 29 frames are about 0.483 s, just short of CountUp at 0.5. The skip then leads to about
        // 0.813 s, past the clip's end at 0.8, so both events, the exit and the next state fall
        // into one frame.
        Host.Step(29);
        Assert.Equal("Begin", Journal());
        Host.Skip(TimeSpan.FromSeconds(0.33));
        Assert.Equal("CountUp, End, -Intro, +Finished", Journal());
        Host.RunFor(1);
        Assert.Equal(new Vector2(2), medal.Scale);
        Assert.Equal("", Journal());
    }

    /// <summary>
    /// In 0.275 s a clip of 0.1 s ticks at 0.05, 0.15 and 0.25. It is then 2.75 passes in, and
    /// three quarters of a turn reads as -270 degrees.
    /// </summary>
    [Fact]
    public void LoopsRaiseTheirEventsInEveryPassAndCountOn()
    {
        var animator = Show(State("Spin", Clip(0.1f).Spin(medal).Raise(0.05f, "Tick").Loop()));
        Host.Skip(TimeSpan.FromSeconds(0.275));
        Assert.Equal("+Spin, Tick, Tick, Tick", Journal());
        Assert.Equal(2.75, animator.GetStateInfo().NormalizedTime, 0.01);
        Assert.Equal(-270, medal.Rotation, 0.1);
    }

    [Fact]
    public void AnEventsHandlerCanJumpElsewhere()
    {
        var animator = Show(
            State("A", Clip(0.2f).Raise(0.1f, "Skip").Raise(0.15f, "Missed")).Then("A"),
            State("B", Clip(1).Raise(0.2f, "Passed").Raise(0.9f, "Late"))
        );
        // The jump lands halfway into B, at 0.5 s, so Passed at 0.2 is behind it and stays silent.
        // Missed is not raised either, although the long frame reaches beyond its 0.15 s.
        animator.OnEvent("Skip", () => animator.Play("B", 0.5f));
        Host.Skip(TimeSpan.FromSeconds(0.3));
        Host.RunFor(1);
        Assert.Equal("+A, Skip, -A, +B, Late", Journal());
    }

    [Fact]
    public void ConditionsSteerAndSwitchingOffStartsOver()
    {
        var animator = Show(State("Idle"), State("Gold").Unless("Shown", "Idle"), AnyState().When("Rank", 1, "Gold"));
        animator.SetInteger("Rank", 1);
        // Keeps Gold from falling back to Idle at once.
        animator.SetBool("Shown", true);
        Host.Step(5);
        Assert.Equal("+Idle, -Idle, +Gold", Journal());

        // Switching off forgets the parameters: with Rank still at 1 the animator would go on to
        // Gold. The missing "-Gold" shows that no exit is reported.
        animator.Node.Active = false;
        animator.Node.Active = true;
        Host.Step(5);
        Assert.Equal("+Idle", Journal());
        // Target names are checked when the animator is built, not when the transition is taken.
        Assert.Throws<ArgumentException>(() => new Animator(State("Idle").Then("Misspelt")));
    }

    [Fact]
    public void AClipHoldsItsValuesBetweenItsStretchesAndReportsOnlyItsOwnEnd()
    {
        var clip = Clip(1).During(0.2f, 0.4f).MoveX(medal, 5, 10).During(0.6f, 0.8f).MoveX(medal, 20, 30);
        Host.Show(new Node("Row", medal).With(new RowLayout()).With(new ClipPlayer(), out var player));
        player.Play(clip, () => Note("replaced"));
        // Playing again drops the first callback, so "replaced" never reaches the journal.
        player.Play(clip.Hide(medal, at: 0.9f), () => Note("finished"));
        // The first stretch starts only at 0.2 s, but its start value applies from the moment of
        // playing.
        Assert.Equal(5, medal.Shift.X);
        Host.RunFor(0.5);
        Near(At(10, 0), medal.ScreenPosition);
        Host.RunFor(1);
        Assert.Equal((30, false, false, "finished"), (medal.Shift.X, medal.Active, player.IsPlaying, Journal()));
    }

    [Fact]
    public void ParticlesAreDrawnAndDieAway()
    {
        var emitter = new ParticleEmitter
        {
            Burst = 20,
            Rate = 10,
            Speed = (0, 0),
            Colors = [new Color(1, 0, 0)],
        };
        Host.Show(new Node("Confetti").With(emitter));
        // The burst gives 20 and 0.55 s at 10 a second gives 5 more. With no speed they pile up in
        // the middle of the picture.
        Host.RunFor(0.55);
        Assert.Equal(25, emitter.Count);
        using (var picture = Host.Render())
            Assert.Equal(255, picture.GetPixel(960, 540).Red);
        Host.RunFor(3);
        Assert.Equal(0, emitter.Count);
    }

    /// <summary>
    /// Emission runs for 0.1 s plus 60 frames, and 1.1 s at 25 a second makes about 27; the
    /// lifetime of 5 s lets none die meanwhile.
    /// </summary>
    [Theory]
    [InlineData(null, 60, 27)]
    [InlineData(30f, 30, 27)] // half the frames, the same pace
    public void ParticlesMoveOnAsOftenAsAskedAndKeepTheirPace(float? steps, int redrawn, int born)
    {
        var emitter = new ParticleEmitter
        {
            Rate = 25,
            Loop = true,
            Lifetime = (5, 5),
            StepsPerSecond = steps,
        };
        Host.Show(new Node("Sparkles").With(emitter));
        Host.RunFor(0.1);
        var drawn = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // Drawing first settles the earlier request, so NeedsDraw afterwards speaks for this
            // step alone.
            Host.Render().Dispose();
            Host.Step();
            drawn += Host.Stage.NeedsDraw ? 1 : 0;
        }

        Assert.InRange(drawn, redrawn - 2, redrawn + 1);
        Assert.InRange(emitter.Count, born - 2, born + 2);
    }

    private Animator Show(params AnimatorState[] states)
    {
        var animator = new Animator(states);
        // The handlers are attached before the node is shown, so that entering the first state is
        // noted too.
        animator.EventRaised += Note;
        animator.Listener.StateEntered += (_, state, _) => Note($"+{state.Name}");
        animator.Listener.StateExited += (_, state, _) => Note($"-{state.Name}");
        Host.Show(new Node("Root", medal).With(animator));
        return animator;
    }
}
