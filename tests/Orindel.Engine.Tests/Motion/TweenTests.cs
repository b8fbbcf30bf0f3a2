/*
 * Checks tweens, sequences, delays and easings. Several tests share Story, a sequence whose
 * callbacks should run in the order of WholeStory, and reach its end in different ways: played,
 * skipped, completed, killed or completed from within. The callbacks write to the journal, and
 * reading it empties it, so an empty journal later on proves that nothing ran twice. The rest
 * check looping, time scale, node movement and the easing curves against numbers worked out by
 * hand.
 */
using Orindel.Engine.Tests.Core;

namespace Orindel.Engine.Tests.Motion;

public sealed class TweenTests : StageTest
{
    /// <summary>
    /// The order follows from the times in Story, not from the order in which its parts are added.
    /// </summary>
    private const string WholeStory = "start, early, inner, inner done, moved, first, second, done";

    private Tweener Tweens => Stage.Tweens;

    [Theory]
    [InlineData("played")]
    [InlineData("one long frame")]
    [InlineData("completed")]
    [InlineData("completed midway")]
    [InlineData("killed with completion")]
    public void CallbacksRunOnceAndInOrderHoweverTheEndIsReached(string how)
    {
        var card = Host.Show(Box("card", 10, 10));
        // Runs on unscaled time.
        var sequence = Story(card, Note).SetUnscaled();
        // By 0.15 s only "start" and "early" have run, so completing must add the rest without
        // repeating those two.
        if (how == "completed midway")
            Host.RunFor(0.15);
        if (how == "one long frame")
            Host.Skip(TimeSpan.FromMinutes(1));
        else if (how == "played")
            Host.RunFor(0.3);
        else if (how == "killed with completion")
            sequence.Kill(complete: true);
        else
            sequence.Complete();

        Assert.Equal(WholeStory, Journal());
        Near(new(100, 0), card.LocalPosition);

        // Completing a finished sequence does nothing, which the empty journal confirms.
        sequence.Complete();
        Host.RunFor(1);
        Assert.Equal("", Journal());
    }

    [Theory]
    [InlineData("start")]
    [InlineData("early")]
    [InlineData("inner")]
    [InlineData("inner done")]
    [InlineData("moved")]
    [InlineData("first")]
    [InlineData("done")]
    public void ACallbackMayCompleteItsOwnSequence(string completer)
    {
        var card = Host.Show(Box("card", 10, 10));
        Sequence? sequence = null;
        sequence = Story(
            card,
            line =>
            {
                Note(line);
                if (line != completer)
                    return;

                // Complete runs whatever is left before it returns, so "returned" comes after the
                // whole story whichever callback calls it. The sequence is already assigned here,
                // because callbacks wait for a frame.
                sequence!.Complete();
                Note("returned");
            }
        );
        Host.RunFor(1);
        Assert.Equal($"{WholeStory}, returned", Journal());
        Near(new(100, 0), card.LocalPosition);
    }

    [Fact]
    public void KillingDropsWhatIsLeftButAFailingCallbackOrLostNodeDoesNot()
    {
        using var log = new LogCapture();
        var killed = Story(Host.Show(Box("card", 10, 10)), Note);
        // Past "early" at 0.1 s but before "inner" at 0.2 s.
        Host.RunFor(0.12);
        killed.Kill();
        Host.RunFor(1);
        Assert.Equal("start, early", Journal());

        var lost = Host.Show(Box("lost", 10, 10));
        // The exception is logged as one error, and the callbacks after it still run.
        Story(lost, Note).InsertCallback(0.05, () => throw new InvalidOperationException());
        // A tween of its own ends with its node, without its completion callback. The move inside
        // the sequence belongs to the sequence, which plays on and still reports "moved".
        lost.ScaleTo(2, 0.1).OnComplete(() => Note("on its own"));
        lost.Destroy();
        Host.RunFor(1);
        Assert.Equal(WholeStory, Journal());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void WhatTakesNoTimeStillCompletes()
    {
        Tweens.Sequence().OnComplete(() => Note("empty"));
        Tweens.Value(0, 5, 0, value => Note($"{value}"));
        // Endless loops of no length must not trap the frame in an endless loop.
        Tweens.Delay(0).SetLoops(Tween.Forever);
        // A tween created while a frame is running gets its turn in the next one, even with no
        // duration.
        Stage.Post(() => Tweens.Delay(0, () => Note("next frame")));
        Host.Step();
        Assert.Equal("empty, 5", Journal());
        Host.Step();
        Assert.Equal("next frame", Journal());
    }

    [Fact]
    public void DelaysIgnoreTheTimeScaleUnlessAsked()
    {
        Stage.Time.Scale = 0;
        // After 40 days, 3,456,000 s, a float could only hold steps of 0.25 s, far coarser than a
        // frame. The delay must still tell 0.9 s from the full second.
        Tweens.Delay(TimeSpan.FromDays(40).TotalSeconds + 1, () => Note("season"));
        Tweens.Delay(0.1, () => Note("scaled"), scaled: true);
        Host.Skip(TimeSpan.FromDays(40));
        Host.RunFor(0.9);
        Assert.Equal("", Journal());
        Host.RunFor(0.6);
        Assert.Equal("season", Journal());
    }

    /// <summary>
    /// One pass takes 2 s, so 135 frames end 0.25 s into the second. Restart is then a quarter of
    /// the way from 0 to 100, at 25. Yoyo runs backwards and stands at 1.75 s, three quarters of
    /// the way from 100 to 200, at 175; its way back does not repeat the callback.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 25, 200, "call, call")]
    [InlineData(LoopType.Yoyo, 175, 0, "call")]
    public void SequencesLoop(LoopType type, float inSecondPass, float atEnd, string calls)
    {
        var x = 0f;
        Tweens
            .Sequence()
            .Append(Tweens.To(() => x, v => x = v, 100, 1).SetEase(Ease.Linear))
            .AppendCallback(() => Note("call"))
            .Append(Tweens.To(() => x, v => x = v, 200, 1).SetEase(Ease.Linear))
            .SetLoops(2, type);
        Host.Step(135);
        Assert.Equal(inSecondPass, x, 0.1);
        Host.RunFor(2);
        Assert.Equal((atEnd, calls), (x, Journal()));
    }

    [Fact]
    public void NodesArriveWhereTheyAreSent()
    {
        var tilted = Host.Show(Box("tilted", 10, 10, 300, 100));
        (tilted.Rotation, tilted.Scale) = (40, new Vector2(2));
        var card = Host.Show(Box("card", 10, 10));
        card.MoveAlong([new(1, 2), new(3, -1)], 1);
        var dial = Host.Show(Box("dial", 10, 10));
        // From 0 to 350 the short way is -10 degrees, so halfway the dial stands at -5, which
        // reads as 355.
        dial.RotateTo(350, 1, Ease.Linear);
        dial.PunchScale(0.5f, 1);
        dial.Shake(20, 1);

        Host.RunFor(0.49);
        Assert.Equal(355, dial.Rotation, 0.1);
        // The path is given in world coordinates, so the card must still arrive at (3, -1) under a
        // parent that is moved, turned and scaled.
        card.SetParent(tilted, keepWorldPose: true);
        Host.RunFor(0.6);
        Near(new(3, -1), card.WorldPosition);
        // Punch and shake must leave nothing behind once they end.
        Assert.Equal((350, Vector2.One, Vector2.Zero), (dial.Rotation, dial.Scale, dial.Shift));
    }

    /// <summary>
    /// Unset gives 1 - (1 - 0.5)² = 0.75, a quadratic ease out. OutBack and OutElastic pass 1 on
    /// the way, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    public void Eases(Ease ease, float time, float expected) =>
        Assert.Equal(expected, new Easing(ease).Evaluate(time), 0.001);

    /// <summary>
    /// The move fills 0 to 0.3 s, and the joined inner sequence starts with it and is done at 0.2.
    /// "first" and "second" both fall on 0.3 and run in the order they were added, after "moved";
    /// "early" is added last but runs at 0.1.
    /// </summary>
    private Sequence Story(Node card, Action<string> note) =>
        Tweens
            .Sequence()
            .OnStart(() => note("start"))
            .Append(card.MoveLocalTo(new(100, 0), 0.3f).OnComplete(() => note("moved")))
            .Join(Tweens.Sequence().InsertCallback(0.2f, () => note("inner")).OnComplete(() => note("inner done")))
            .AppendCallback(() => note("first"))
            .InsertCallback(0.1f + 0.2f, () => note("second"))
            .InsertCallback(0.1f, () => note("early"))
            .OnComplete(() => note("done"));
}
