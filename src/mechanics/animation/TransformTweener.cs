namespace TavoGames.Quillmere;

/// <summary>Moves, turns and scales its own object with tweens that a template describes and wires to events.</summary>
public sealed class TransformTweener : Component
{
    public bool move;
    public bool toTarget;
    public Transform? targetTransform;
    public bool useLocalPosition;
    public TweenParameters moveTweenParameters = new();

    public bool rotate;
    public bool useLocalRotation;
    public TweenParameters rotateTweenParameters = new();

    public bool scale;
    public TweenParameters scaleTweenParameters = new();

    public void PlayAll()
    {
        Move();
        Rotate();
        Scale();
    }

    public void Move()
    {
        if (!move)
        {
            return;
        }

        var value = moveTweenParameters.targetValue;
        if (useLocalPosition)
        {
            moveTweenParameters.Start(value, Transform.TweenLocalPosition, Transform.BlendLocalPosition);
        }
        else
        {
            var end = toTarget ? targetTransform?.Position ?? value : value;
            moveTweenParameters.Start(end, Transform.TweenPosition, Transform.BlendPosition);
        }
    }

    /// <summary>Turns about z; the world is flat, so the other two angles have no effect.</summary>
    public void Rotate()
    {
        if (rotate)
        {
            rotateTweenParameters.Start(
                rotateTweenParameters.targetValue.Z,
                useLocalRotation ? Transform.TweenLocalAngle : Transform.TweenAngle,
                useLocalRotation ? Transform.BlendLocalAngle : Transform.BlendAngle);
        }
    }

    public void Scale()
    {
        if (scale)
        {
            scaleTweenParameters.Start(scaleTweenParameters.targetValue, Transform.TweenScale, Transform.BlendScale);
        }
    }

    /// <summary>Describes one of the three tweens.</summary>
    public sealed class TweenParameters
    {
        public float duration;
        public float delay;

        /// <summary>The position, angles or scale to reach, or the amount to add if relative or blendable.</summary>
        public Vector3 targetValue;

        public Ease ease = Ease.Linear;
        public bool loop;
        public int loopCount = Tween.Endless;
        public LoopType loopType;
        public bool isRelative;

        /// <summary>Adds to the object's pose, and so combines with other blendable tweens.</summary>
        public bool isBlendable;

        public DesignerEvent onCompleteAction = new();

        public TweenSettings GetTweenParams() =>
            new(ease, Math.Max(0, delay), loop ? loopCount : 1, loopType, isRelative);

        internal void Start<T>(T value, Func<T, float, Tween> plain, Func<T, float, Tween> blendable) =>
            (isBlendable ? blendable : plain)(value, duration)
                .Set(GetTweenParams()).OnComplete(onCompleteAction.Invoke);
    }
}
