namespace Quillmere.Engine;

/// <summary>Changes one property of a skeleton over time. Before its first key it leaves the property alone.</summary>
internal abstract class Timeline(float[] times)
{
    public float Duration => times is [.., var last] ? last : 0;

    public void Apply(SkeletonPose pose, float time)
    {
        var key = times.Length - 1;
        while (key >= 0 && times[key] > time)
        {
            key--;
        }

        if (key >= 0)
        {
            Apply(pose, key, time);
        }
    }

    /// <param name="key">The last key that is not after the time.</param>
    protected abstract void Apply(SkeletonPose pose, int key, float time);
}
