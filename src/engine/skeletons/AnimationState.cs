namespace Quillmere.Engine;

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

    internal void ClearTracks() => tracks.Clear();

    internal void Advance(float seconds)
    {
        foreach (var entry in tracks)
        {
            entry?.TrackTime += seconds;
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
