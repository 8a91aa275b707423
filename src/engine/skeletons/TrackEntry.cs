namespace Quillmere.Engine;

/// <summary>An animation that is playing on a track.</summary>
public sealed class TrackEntry(SkeletonClip animation, bool loop)
{
    public SkeletonClip Animation => animation;
    public bool Loop => loop;

    /// <summary>Seconds since it started. It runs on past the end; write to it to seek.</summary>
    public float TrackTime { get; set; }

    public float AnimationEnd => animation.Duration;

    /// <summary>The time within the animation that is shown.</summary>
    internal float AnimationTime =>
        loop && AnimationEnd > 0 ? Maths.Repeat(TrackTime, AnimationEnd) : Math.Clamp(TrackTime, 0, AnimationEnd);
}
