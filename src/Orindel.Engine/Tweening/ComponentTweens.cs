/*
 * Builds tweens that drive a float of a component. The fades and FillTo only supply a getter and a
 * setter; TweenTo has the node's Drive build the tween and link it to the node, then makes the
 * component its target in place of the node. KillTweens passes that same component as the target
 * to kill.
 */
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Tweening;

/// <summary>Tweens of a component. Each has the component as its target and dies with its node.</summary>
public static class ComponentTweens
{
    public static ValueTween<float> FadeTo(this CanvasGroup group, float end, double seconds, Easing ease = default) =>
        group.TweenTo(() => group.Alpha, v => group.Alpha = v, end, seconds, ease);

    public static ValueTween<float> FadeTo(this Graphic graphic, float end, double seconds, Easing ease = default) =>
        graphic.TweenTo(() => graphic.Alpha, v => graphic.Alpha = v, end, seconds, ease);

    public static ValueTween<float> FillTo(this Image image, float end, double seconds, Easing ease = default) =>
        image.TweenTo(() => image.FillAmount, v => image.FillAmount = v, end, seconds, ease);

    public static ValueTween<float> TweenTo(
        this Component component,
        Func<float> get,
        Action<float> set,
        float end,
        double seconds,
        Easing ease = default
    ) => component.Node.Drive(get, set, end, seconds, ease).SetTarget(component);

    public static void KillTweens(this Component component, bool complete = false)
    {
        // Checked before the stage is asked for; for a component no longer live this does nothing.
        if (component.IsLive)
            component.Stage.Tweens.Kill(component, complete);
    }
}
