using Orindel.Engine.Animation;
using Orindel.Engine.Nodes;
using Orindel.Engine.Tweening;

namespace Orindel.Art.Kit.Buttons;

public static class ButtonExtensions
{
    public const string WrapperName = "Wrapper";

    /// <summary>The child that moves in a control's place, so that the area that takes clicks stays as it is.</summary>
    public static Node? GetWrapper(this Node node) => node.Children is [{ Name: WrapperName } first, ..] ? first : null;

    public static void BounceButtonAnimation(this Node node, float scale = 1.08f, float scaleTime = 0.8f)
    {
        var (target, tweens) = (node.GetWrapper() ?? node, node.Stage.Tweens);
        var bounce = target.GetOrAdd<Bounce>();
        tweens.Kill(bounce);
        tweens
            .To(() => target.Scale, value => target.Scale = value, new Vector2(scale), scaleTime)
            .SetEase(Ease.OutElastic)
            .SetTarget(bounce)
            .SetLink(target);
    }

    public static void PunchRotateAnimation(this Node node, float factor = 1.5f) =>
        (node.GetWrapper() ?? node).PunchRotation(factor, 0.5, vibrato: 10, elasticity: 1);

    public static bool IsActiveAndInteractable(this Control button) => button.IsActiveAndEnabled && button.Interactable;

    internal static void ResetBounce(this Node node)
    {
        var target = node.GetWrapper() ?? node;
        if (target.Get<Bounce>() is { } bounce)
            node.Stage.Tweens.Kill(bounce);
        target.Scale = Vector2.One;
    }

    /// <summary>The target of a node's bounces, so that one ends the one before and no other tween of the node.</summary>
    private sealed class Bounce : Component;
}
