namespace Orindel.Engine.Tweening;

/// <summary>The fluent settings of a tween. Make them before it plays or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T SetEase(Easing ease) => After(tween, tween.Easing = ease);

        public T SetEase(Ease ease, float overshoot, float period = 0) =>
            tween.SetEase(new Easing(ease, overshoot, period));

        public T SetDelay(double seconds) => After(tween, tween.Delay = Micros.From(seconds));

        /// <param name="count">The number of passes, or <see cref="Tween.Forever"/>.</param>
        public T SetLoops(int count, LoopType type = LoopType.Restart) =>
            After(tween, (tween.Loops, tween.LoopType) = (count < 0 ? Tween.Forever : Math.Max(count, 1), type));

        /// <summary>Makes it ignore the stage's time scale.</summary>
        public T SetUnscaled(bool unscaled = true) => After(tween, tween.IsUnscaled = unscaled);

        public T SetSpeed(float factor) => After(tween, tween.Speed = factor);

        /// <summary>Names what <see cref="Tweener.Kill"/> finds it by.</summary>
        public T SetTarget(object? target) => After(tween, tween.Target = target);

        /// <summary>Makes it die with the node.</summary>
        public T SetLink(Node node) => After(tween, tween.Link = node);

        public T Pause() => After(tween, tween.IsPaused = true);

        public T Play() => After(tween, tween.IsPaused = false);

        public T OnStart(Action? callback) => After(tween, tween.Started += callback);

        public T OnUpdate(Action? callback) => After(tween, tween.Updated += callback);

        public T OnComplete(Action? callback) => After(tween, tween.Completed += callback);

        /// <summary>Runs last, whether the tween completed or was killed.</summary>
        public T OnKill(Action? callback) => After(tween, tween.Killed += callback);
    }

    private static T After<T, TChange>(T tween, TChange _) => tween;
}
