namespace Orindel.Frontend.Core.Animation;

public static class DelayedCalls
{
    /// <summary>A call in real time that ends with the component, or with its <c>KillTweens</c>.</summary>
    public static Tween After(this Component owner, float seconds, Action call) =>
        owner.Stage.Tweens.Delay(seconds, call).SetTarget(owner).SetLink(owner.Node);

    /// <summary>
    /// A call in the game's time, the time of tweens and animators: a stalled frame moves it on no further than them,
    /// so a timeline that waits for them stays in step.
    /// </summary>
    public static Tween AfterInGameTime(this Component owner, float seconds, Action call) =>
        owner.Stage.Tweens.Delay(seconds, call, scaled: true).SetTarget(owner).SetLink(owner.Node);
}
