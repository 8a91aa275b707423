/*
 * Turns the curve keys of one bone property into changes of the current pose. Angles and positions
 * are added to the setup value and scales multiply it, so a later track replaces an earlier one's
 * number instead of adding to it.
 */
namespace Quillmere.Engine;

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
        // From the last key on, there is nothing to move towards, so its value holds.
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
