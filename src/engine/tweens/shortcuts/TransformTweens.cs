namespace Quillmere.Engine;

/// <summary>Tweens that take a transform to a position, a scale or an angle. A 2D position leaves z alone.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        public ValueTween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(t, () => t.Position, value => t.Position = value, end, duration);

        public ValueTween TweenPosition(Vector2 end, float duration) =>
            Tweens.To(t, () => t.Position2D, value => t.Position2D = value, end, duration);

        public ValueTween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(t, () => t.LocalPosition, value => t.LocalPosition = value, end, duration);

        public ValueTween TweenLocalPosition(Vector2 end, float duration) =>
            Tweens.To(t, () => t.LocalPosition2D, value => t.LocalPosition2D = value, end, duration);

        public ValueTween TweenLocalY(float end, float duration) => Tweens.To(
            t, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration);

        public ValueTween TweenScale(Vector3 end, float duration) =>
            Tweens.To(t, () => t.LocalScale, value => t.LocalScale = value, end, duration);

        public ValueTween TweenScale(float end, float duration) => t.TweenScale(new Vector3(end), duration);

        public ValueTween TweenScaleX(float end, float duration) =>
            Tweens.To(t, () => t.LocalScale.X, x => t.LocalScale = t.LocalScale with { X = x }, end, duration);

        public ValueTween TweenScaleY(float end, float duration) =>
            Tweens.To(t, () => t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }, end, duration);

        /// <summary>Turns the shortest way to a world angle; a relative tween turns by the whole amount.</summary>
        public ValueTween TweenAngle(float end, float duration) =>
            AsAngle(Tweens.To(t, () => t.Angle, value => t.Angle = value, end, duration));

        /// <summary>Turns the shortest way to a local angle; a relative tween turns by the whole amount.</summary>
        public ValueTween TweenLocalAngle(float end, float duration) =>
            AsAngle(Tweens.To(t, () => t.LocalAngle, value => t.LocalAngle = value, end, duration));

        /// <summary>Moves along a path in world space at an even pace, which the ease then shapes.</summary>
        public Tween TweenPath(Polyline path, float duration) =>
            new ProgressTween(t, duration, progress => t.Position2D = path.PointAt(progress))
            {
                Distance = path.Length,
            };
    }

    private static ValueTween AsAngle(ValueTween tween)
    {
        tween.IsAngle = true;
        return tween;
    }
}
