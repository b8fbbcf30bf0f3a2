namespace Orindel.Frontend.Core.Animation;

public static class DelayedCalls
{
    /// <summary>A call in real time that ends with the component, or with its <c>KillTweens</c>.</summary>
    public static Tween After(this Component owner, float seconds, Action call) =>
        owner.Stage.Tweens.Delay(seconds, call).SetTarget(owner).SetLink(owner.Node);
}
