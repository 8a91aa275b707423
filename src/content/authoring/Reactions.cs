namespace Quillmere.Content;

/// <summary>
/// The small movements of a level's objects. Each adds to the object's pose and gives it back, so they can overlap with
/// one another and with a drag.
/// </summary>
public static class Reactions
{
    extension(SceneObject thing)
    {
        public void Squash() =>
            thing.Transform.PunchScale(thing.Transform.LocalScale * new Vector3(0.1f, -0.1f, 0), 0.3f);

        public void Wobble() => thing.Transform.PunchAngle(9, 0.6f);

        public Tween Hop(float height = 0.5f) => thing.Transform.BlendLocalPosition(new(0, height, 0), 0.18f)
            .SetLoops(2, LoopType.Yoyo);

        /// <summary>Shows a hidden object with a little bounce.</summary>
        public void Appear()
        {
            if (!thing.IsActiveSelf)
            {
                thing.SetActive(true);
                thing.Transform.PunchScale(thing.Transform.LocalScale * 0.08f, 0.3f, vibrato: 6);
            }
        }

        /// <summary>Takes the object's pivot to a place.</summary>
        public Tween GlideTo(Vector2 position, float seconds = 0.5f) =>
            thing.Transform.TweenPosition(position, seconds).SetEase(Ease.InOutSine);

        public Tween GlideBy(Vector2 offset, float seconds = 0.5f) => thing.GlideTo(thing.Position + offset, seconds);

        /// <summary>Shows a hidden object away from its place, and takes it there.</summary>
        public Tween GlideIn(Vector2 fromOffset, float seconds)
        {
            thing.MovedTo(thing.Position + fromOffset).SetActive(true);
            return thing.GlideBy(-fromOffset, seconds);
        }

        /// <summary>Floats up and down for ever.</summary>
        public Tween Bob(float height = 0.12f, float seconds = 1.4f) =>
            Forever(thing.Transform.BlendLocalPosition(new(0, height, 0), seconds));

        /// <summary>Leans to and fro about its pivot for ever.</summary>
        public Tween Sway(float degrees = 4, float seconds = 1.4f)
        {
            thing.Transform.LocalAngle -= degrees;
            return Forever(thing.Transform.BlendLocalAngle(2 * degrees, seconds));
        }

        /// <summary>Swells and shrinks for ever.</summary>
        public Tween Breathe(float amount = 0.03f, float seconds = 1.6f) =>
            Forever(thing.Transform.BlendScale(new(amount / 2, amount, 0), seconds));
    }

    private static Tween Forever(Tween tween) => tween.SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
}
