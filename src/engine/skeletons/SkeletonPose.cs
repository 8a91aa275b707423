namespace Quillmere.Engine;

/// <summary>How one skeleton stands at the moment.</summary>
internal sealed class SkeletonPose(SkeletonData data)
{
    public SkeletonData Data => data;
    public BonePose[] Bones { get; } = new BonePose[data.Bones.Length];

    /// <summary>What each slot shows.</summary>
    public Region?[] Regions { get; } = new Region?[data.Slots.Length];

    /// <summary>From each bone's space to the skeleton's.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[data.Bones.Length];

    /// <summary>Starts from the setup pose and lets each track have its say, the highest last.</summary>
    public void Follow(AnimationState state)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            Bones[i] = data.Bones[i].Setup;
        }

        for (var i = 0; i < Regions.Length; i++)
        {
            Regions[i] = data.Slots[i].Setup;
        }

        state.Apply(this);
        for (var i = 0; i < Bones.Length; i++)
        {
            var parent = data.Bones[i].Parent;
            Matrices[i] = parent < 0 ? Bones[i].Matrix : Bones[i].Matrix * Matrices[parent];
        }
    }
}
