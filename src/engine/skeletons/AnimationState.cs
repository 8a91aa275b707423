namespace Quillmere.Engine;

/// <summary>Names one animation of a skeleton, for components that are told what to play.</summary>
public sealed record AnimationReference(string Name);

/// <summary>An animation that is playing on a track.</summary>
public sealed class TrackEntry(SkeletonClip animation, bool loop)
{
    public SkeletonClip Animation => animation;
    public bool Loop => loop;

    /// <summary>Seconds since it started. It runs on past the end; write to it to seek.</summary>
    public float TrackTime { get; set; }

    public float AnimationEnd => animation.Duration;

    /// <summary>The time within the animation that is shown.</summary>
    public float AnimationTime =>
        loop && AnimationEnd > 0 ? Maths.Repeat(TrackTime, AnimationEnd) : Math.Clamp(TrackTime, 0, AnimationEnd);

    /// <summary>What takes over the track when this one reaches its end.</summary>
    public TrackEntry? Next { get; set; }
}

/// <summary>What a skeleton is playing. Where two tracks move the same thing, the higher one wins.</summary>
public sealed class AnimationState(SkeletonData data)
{
    private readonly List<TrackEntry?> tracks = [];

    public TrackEntry? GetCurrent(int track) => tracks.ElementAtOrDefault(track);

    /// <summary>Plays an animation from its start, in place of whatever was on the track.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = new TrackEntry(data.Animation(name), loop);
        while (tracks.Count <= track)
        {
            tracks.Add(null);
        }

        return tracks[track] = entry;
    }

    public void ClearTracks() => tracks.Clear();

    internal void Advance(float seconds)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { } entry && (entry.TrackTime += seconds) >= entry.AnimationEnd)
            {
                tracks[i] = entry.Next ?? entry;
            }
        }
    }

    internal void Apply(SkeletonPose pose)
    {
        foreach (var entry in tracks)
        {
            entry?.Animation.Apply(pose, entry.AnimationTime);
        }
    }
}
