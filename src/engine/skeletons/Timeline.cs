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

/// <summary>Swaps what a slot shows.</summary>
internal sealed class AttachmentTimeline(int slot, float[] times, Region?[] regions) : Timeline(times)
{
    protected override void Apply(SkeletonPose pose, int key, float time) => pose.Regions[slot] = regions[key];
}

internal enum BoneProperty
{
    Angle,
    X,
    Y,
    ScaleX,
    ScaleY,
}

/// <summary>Moves one number of a bone away from its setup value.</summary>
internal sealed class BoneTimeline(int bone, BoneProperty property, CurveKey[] keys)
    : Timeline(Array.ConvertAll(keys, key => key.Time))
{
    protected override void Apply(SkeletonPose pose, int key, float time)
    {
        var value = key + 1 < keys.Length ? keys[key].Towards(keys[key + 1], time) : keys[key].Value;
        var setup = pose.Data.Bones[bone].Setup;
        var now = pose.Bones[bone];
        var distance = value / Camera.CanvasUnitsPerUnit;
        pose.Bones[bone] = property switch
        {
            BoneProperty.Angle => now with { Angle = setup.Angle + value },
            BoneProperty.X => now with { Position = new(setup.Position.X + distance, now.Position.Y) },
            BoneProperty.Y => now with { Position = new(now.Position.X, setup.Position.Y + distance) },
            BoneProperty.ScaleX => now with { Scale = new(setup.Scale.X * value, now.Scale.Y) },
            _ => now with { Scale = new(now.Scale.X, setup.Scale.Y * value) },
        };
    }
}
