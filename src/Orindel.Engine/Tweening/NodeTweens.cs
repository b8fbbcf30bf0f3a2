/*
 * Builds tweens that write a node's position, shift, rotation, scale or opacity. Most methods hand
 * Drive a getter, a setter and either an end value or a function from start and share to value.
 * The Drive overloads for end values wrap them in such a function, and the generic one creates the
 * tween on the stage. FadeTo goes through the node's CanvasGroup and then makes the node the
 * target again. Hop, Swing and Tremor shape the jumps, punches and shakes.
 */
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Tweening;

/// <summary>Tweens of a node. Each starts from where the node then is, has the node as its target and dies with it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector2> MoveWorldTo(Vector2 end, double seconds, Easing ease = default) =>
            node.Drive(() => node.WorldPosition, v => node.WorldPosition = v, end, seconds, ease);

        public ValueTween<Vector2> MoveLocalTo(Vector2 end, double seconds, Easing ease = default) =>
            node.Drive(() => node.LocalPosition, v => node.LocalPosition = v, end, seconds, ease);

        public ValueTween<Vector2> MoveAnchoredTo(Vector2 end, double seconds, Easing ease = default) =>
            node.Drive(() => node.AnchoredPosition, v => node.AnchoredPosition = v, end, seconds, ease);

        // Reads the position anew at each step and replaces only X, so a tween of Y can run
        // alongside.
        public ValueTween<float> MoveAnchoredXTo(float end, double seconds, Easing ease = default) =>
            node.Drive(
                () => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = x },
                end,
                seconds,
                ease
            );

        public ValueTween<float> MoveAnchoredYTo(float end, double seconds, Easing ease = default) =>
            node.Drive(
                () => node.AnchoredPosition.Y,
                y => node.AnchoredPosition = node.AnchoredPosition with { Y = y },
                end,
                seconds,
                ease
            );

        // Shake writes this same Shift outright and sets it to zero when killed.
        public ValueTween<Vector2> ShiftTo(Vector2 end, double seconds, Easing ease = default) =>
            node.Drive(() => node.Shift, v => node.Shift = v, end, seconds, ease);

        /// <summary>Takes the shortest way round.</summary>
        public ValueTween<float> RotateTo(float end, double seconds, Easing ease = default) =>
            node.Drive(() => node.Rotation, v => node.Rotation = v, (a, t) => Turn(a, end, t), seconds, ease);

        public ValueTween<Vector2> ScaleTo(Vector2 end, double seconds, Easing ease = default) =>
            node.Drive(() => node.Scale, v => node.Scale = v, end, seconds, ease);

        public ValueTween<Vector2> ScaleTo(float end, double seconds, Easing ease = default) =>
            node.ScaleTo(new Vector2(end), seconds, ease);

        /// <summary>Fades the node with everything below it.</summary>
        public ValueTween<float> FadeTo(float end, double seconds, Easing ease = default) =>
            node.GetOrAdd<CanvasGroup>().FadeTo(end, seconds, ease).SetTarget(node);

        // Linear, so that the hops take equal time; the arc comes from Hop.
        public ValueTween<Vector2> JumpLocalTo(Vector2 end, float height, double seconds, int jumps = 1) =>
            node.Drive(
                () => node.LocalPosition,
                v => node.LocalPosition = v,
                Hop(end, height, jumps),
                seconds,
                Ease.Linear
            );

        /// <summary>Follows a smooth curve through world positions.</summary>
        public ValueTween<Vector2> MoveAlong(Vector2[] waypoints, double seconds, Easing ease = default)
        {
            // Built at the first step, when the start is handed in, and then kept, so the curve is
            // measured once. The waypoints are also read at that step, not when the method is
            // called. With no waypoints the node stays at its start.
            Spline? path = null;
            return node.Drive(
                () => node.WorldPosition,
                v => node.WorldPosition = v,
                (start, t) => (path ??= new([start, .. waypoints])).PointAt(t),
                seconds,
                ease
            );
        }

        /// <summary>Swings out by <paramref name="punch"/> and settles where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public ValueTween<Vector2> PunchScale(Vector2 punch, double seconds, int vibrato = 10, float elasticity = 1) =>
            node.Drive(
                () => node.Scale,
                v => node.Scale = v,
                (start, t) => start + punch * Swing(t, vibrato * seconds, elasticity),
                seconds,
                Ease.Linear
            );

        public ValueTween<Vector2> PunchScale(float punch, double seconds, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(punch), seconds, vibrato, elasticity);

        public ValueTween<float> PunchRotation(float degrees, double seconds, int vibrato = 10, float elasticity = 1) =>
            node.Drive(
                () => node.Rotation,
                v => node.Rotation = v,
                (start, t) => start + degrees * Swing(t, vibrato * seconds, elasticity),
                seconds,
                Ease.Linear
            );

        /// <summary>Trembles about its place, ever less.</summary>
        public ValueTween<Vector2> Shake(float strength, double seconds, int vibrato = 10) =>
            node.Jolt(t => strength * Tremor(t, (float)(vibrato * seconds)), seconds);

        // A node that is no longer live counts as not tweening, and its stage is not asked for.
        public bool IsTweening() => node.IsLive && node.Stage.Tweens.IsTweening(node);

        public void KillTweens(bool complete = false)
        {
            if (node.IsLive)
                node.Stage.Tweens.Kill(node, complete);
        }

        // The share can go past 1, as with a back ease. Lerp does not clamp, so the value then
        // overshoots the end.
        internal ValueTween<float> Drive(Func<float> get, Action<float> set, float end, double seconds, Easing ease) =>
            node.Drive(get, set, (start, t) => float.Lerp(start, end, t), seconds, ease);

        // The other overloads and the fades end up here, so this is where a tween gets the node as
        // its target and is linked to the node's life.
        internal ValueTween<T> Drive<T>(
            Func<T> get,
            Action<T> set,
            Func<T, float, T> valueAt,
            double seconds,
            Easing ease
        ) => node.Stage.Tweens.Custom(get, set, valueAt, seconds).SetEase(ease).SetTarget(node).SetLink(node);

        private ValueTween<Vector2> Drive(
            Func<Vector2> get,
            Action<Vector2> set,
            Vector2 end,
            double seconds,
            Easing ease
        ) => node.Drive(get, set, (start, t) => Vector2.Lerp(start, end, t), seconds, ease);

        // Always about the node's own place, so that jolts which overlap or are cut short leave nothing behind.
        private ValueTween<Vector2> Jolt(Func<float, Vector2> offsetAt, double seconds) =>
            node.Drive(() => Vector2.Zero, v => node.Shift = v, (_, t) => offsetAt(t), seconds, Ease.Linear)
                .OnKill(() => node.Shift = Vector2.Zero);
    }

    /// <summary>
    /// IEEERemainder brings the difference into -180 to 180. From 350 to 10, -340 becomes 20, so
    /// the turn runs from -10, the same angle as 350, up to 10. Counting back from the end makes it
    /// finish on exactly the value asked for.
    /// </summary>
    private static float Turn(float from, float to, float t) => to - MathF.IEEERemainder(to - from, 360) * (1 - t);

    private static Func<Vector2, float, Vector2> Hop(Vector2 end, float height, int jumps) =>
        (start, t) =>
        {
            // The phase runs from 0 to 1 in each hop, and the parabola below peaks at its middle:
            // with two jumps, t = 0.25 gives phase 0.5 and the full height. At t = 1 the phase is
            // 0, so the node lands on the end.
            var phase = t * jumps % 1;
            return Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * phase * (1 - phase));
        };

    /// <summary>Out to 1, then to and fro with less and less reach, and back to 0.</summary>
    private static float Swing(float t, double swings, float elasticity)
    {
        // At least two, one out and one back: with a single swing the only reach would be the
        // final 0, and nothing would move.
        var count = Math.Max((int)swings, 2);
        // At t = 1 the product equals the count; the cap makes that moment the end of the last
        // swing.
        var index = Math.Min((int)(t * count), count - 1);
        return float.Lerp(Reach(index - 1), Reach(index), new Easing(Ease.OutQuad).Evaluate(t * count - index));

        // The turning points. For a count of 5 and an elasticity of 1 they are 1, -0.8, 0.6, -0.4
        // and 0, with 0 before the first. An elasticity of 0 makes the negative ones 0, so the
        // swing never crosses its start.
        float Reach(int i) => i < 0 || i == count - 1 ? 0 : (1 - (float)i / count) * (i % 2 == 0 ? 1 : -elasticity);
    }

    /// <summary>
    /// The factor 1 - t brings both axes to rest at the end. Y swings 1.37 times as fast as X, so
    /// the motion does not run to and fro on one line. One swing is half a wave.
    /// </summary>
    private static Vector2 Tremor(float t, float swings) =>
        (1 - t) * new Vector2(float.SinPi(t * swings), float.SinPi(t * swings * 1.37f) * 0.7f);
}
