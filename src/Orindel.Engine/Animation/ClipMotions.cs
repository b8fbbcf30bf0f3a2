using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Tweening;
using Key = (float Time, float Value);

namespace Orindel.Engine.Animation;

/// <summary>
/// What a clip can do to nodes: either from one value to another (see <see cref="AnimationClip.During"/>), or
/// through keys. Movement is away from the node's own place, so it works inside rows and columns too.
/// </summary>
public static class ClipMotions
{
    extension(AnimationClip clip)
    {
        public AnimationClip Scale(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "Scale", v => node.Scale = new(v), from, to, ease);

        public AnimationClip Scale(Node node, params Key[] keys) =>
            clip.Keys(node, "Scale", v => node.Scale = new(v), keys);

        public AnimationClip ScaleX(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "ScaleX", v => node.Scale = node.Scale with { X = v }, from, to, ease);

        public AnimationClip ScaleY(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "ScaleY", v => node.Scale = node.Scale with { Y = v }, from, to, ease);

        public AnimationClip Move(Node node, Vector2 from, Vector2 to, Easing ease = default) =>
            clip.MoveX(node, from.X, to.X, ease).MoveY(node, from.Y, to.Y, ease);

        public AnimationClip MoveX(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "X", v => node.Shift = node.Shift with { X = v }, from, to, ease);

        public AnimationClip MoveX(Node node, params Key[] keys) =>
            clip.Keys(node, "X", v => node.Shift = node.Shift with { X = v }, keys);

        public AnimationClip MoveY(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "Y", v => node.Shift = node.Shift with { Y = v }, from, to, ease);

        public AnimationClip MoveY(Node node, params Key[] keys) =>
            clip.Keys(node, "Y", v => node.Shift = node.Shift with { Y = v }, keys);

        public AnimationClip Rotate(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "Rotation", v => node.Rotation = v, from, to, ease);

        public AnimationClip Rotate(Node node, params Key[] keys) =>
            clip.Keys(node, "Rotation", v => node.Rotation = v, keys);

        /// <summary>Turns clockwise at a steady pace.</summary>
        public AnimationClip Spin(Node node, float turns = 1) => clip.Rotate(node, 0, -360 * turns, Ease.Linear);

        /// <summary>Fades the node with everything below it.</summary>
        public AnimationClip Fade(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "Alpha", AlphaOf(node), from, to, ease);

        public AnimationClip Fade(Node node, params Key[] keys) => clip.Keys(node, "Alpha", AlphaOf(node), keys);

        public AnimationClip Width(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "Width", v => node.Width = v, from, to, ease);

        public AnimationClip Height(Node node, float from, float to, Easing ease = default) =>
            clip.Value(node, "Height", v => node.Height = v, from, to, ease);

        public AnimationClip Tint(Graphic graphic, Color from, Color to, Easing ease = default) =>
            clip.Value(graphic, "Color", t => graphic.Color = Color.Lerp(from, to, t), 0, 1, ease);

        public AnimationClip Fill(Image image, float from, float to, Easing ease = default) =>
            clip.Value(image, "Fill", v => image.FillAmount = v, from, to, ease);

        /// <summary>The node is off before this time and on from then.</summary>
        public AnimationClip Show(Node node, float at = 0) =>
            clip.Switch(node, "Active", on => node.Active = on, at, false, true);

        /// <summary>The node is on before this time and off from then.</summary>
        public AnimationClip Hide(Node node, float at = 0) =>
            clip.Switch(node, "Active", on => node.Active = on, at, true, false);
    }

    private static Action<float> AlphaOf(Node node)
    {
        // Looked up late, since the template may still give the node a group of its own.
        CanvasGroup? group = null;
        return alpha => (group ??= node.GetOrAdd<CanvasGroup>()).Alpha = Math.Clamp(alpha, 0, 1);
    }
}
