namespace Quillmere.Engine;

/// <summary>Carries its object along a spline, with a tween that can be played, paused and rewound any time.</summary>
public sealed class PathTween : Component
{
    private Tween? tween;

    /// <summary>The way to go. It must not be on this object or under it.</summary>
    public required Spline Path { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>How far along the path it sets off, from 0 to 1. From the end it goes on at the beginning.</summary>
    public float Phase { get; set; }

    public int Loops { get; set; } = 1;

    /// <summary>Whether it sets off by itself in its first frame.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>The tween, made on first use from the settings as they are then.</summary>
    public Tween Tween => tween is { IsAlive: true } ? tween : tween = MakeTween();

    public float TimeScale
    {
        get => Tween.TimeScale;
        set => Tween.TimeScale = value;
    }

    public void Play() => Tween.Play();

    public void Pause() => Tween.Pause();

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind() => Tween.Rewind();

    /// <summary>Speeds up or slows down gradually, taking over from an earlier such change.</summary>
    public ValueTween TweenTimeScale(float end, float duration)
    {
        Tweens.Kill(Tween);
        return Tweens.To(this, () => TimeScale, scale => TimeScale = scale, end, duration).SetId(Tween);
    }

    protected override void OnFirstFrame()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    private void Place(float fraction) => Transform.Position2D = Path.PointAt(fraction > 1 ? fraction - 1 : fraction);

    private Tween MakeTween()
    {
        var made = Tweens.Value(this, 0, 1, Duration, progress => Place(Phase + progress))
            .SetEase(Ease.Linear)
            .SetLoops(Loops)
            .SetAutoKill(false);
        made.Pause();
        return made;
    }
}
