namespace Quillmere.Engine;

/// <summary>The chainable settings of a tween. Make them before it starts or is put into a sequence.</summary>
public static class TweenSetup
{
    extension<T>(T tween) where T : Tween
    {
        public T SetEase(Ease ease) => tween.With(() => tween.Ease = ease);

        /// <summary>Waits before the first loop. In a sequence the wait is part of every loop.</summary>
        public T SetDelay(float seconds) => tween.With(() => tween.Delay = Math.Max(0, seconds));

        /// <param name="count">How often it plays in all, or <see cref="Tween.Endless"/>.</param>
        public T SetLoops(int count, LoopType type = LoopType.Restart) =>
            tween.With(() => (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type));

        /// <summary>Takes the end value as an amount to add to the start value.</summary>
        public T SetRelative(bool isRelative = true) => tween.With(() => tween.IsRelative = isRelative);

        /// <summary>Takes the duration as a speed, in units a second.</summary>
        public T SetSpeedBased() => tween.With(() => tween.IsSpeedBased = true);

        /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
        public T SetUnscaled(bool isUnscaled = true) => tween.With(() => tween.IsUnscaled = isUnscaled);

        /// <summary>When off, the tween stays alive at its end, so that it can be rewound or restarted.</summary>
        public T SetAutoKill(bool autoKill) => tween.With(() => tween.AutoKill = autoKill);

        public T Set(TweenSettings settings) => tween
            .SetEase(settings.Ease)
            .SetDelay(settings.Delay)
            .SetLoops(settings.Loops, settings.LoopType)
            .SetRelative(settings.IsRelative);

        public T SetId(object? id) => tween.With(() => tween.Id = id);

        public T SetTarget(object? target) => tween.With(() => tween.Target = target);

        /// <summary>Calls back once, when the delay is over and before the start value is read.</summary>
        public T OnStart(Action? callback) => tween.With(() => tween.Started += callback);

        public T OnUpdate(Action? callback) => tween.With(() => tween.Updated += callback);

        /// <summary>Calls back at the end of every loop.</summary>
        public T OnStepComplete(Action? callback) => tween.With(() => tween.StepCompleted += callback);

        public T OnComplete(Action? callback) => tween.With(() => tween.Completed += callback);

        private T With(Action change)
        {
            change();
            return tween;
        }
    }
}
