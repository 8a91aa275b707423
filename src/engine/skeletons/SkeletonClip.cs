namespace Quillmere.Engine;

/// <summary>One named animation of a skeleton.</summary>
public sealed class SkeletonClip
{
    private readonly Timeline[] timelines;

    internal SkeletonClip(string name, Timeline[] timelines)
    {
        (Name, this.timelines) = (name, timelines);
        Duration = timelines.Select(timeline => timeline.Duration).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    /// <summary>The time of its last key, in seconds.</summary>
    internal float Duration { get; }

    internal void Apply(SkeletonPose pose, float time)
    {
        foreach (var timeline in timelines)
        {
            timeline.Apply(pose, time);
        }
    }
}
