using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Plays and draws a skeleton, with its root on the object. It sorts, masks and fades as one picture.
/// </summary>
public sealed class SkeletonAnimation(SkeletonData data) : Renderer, ITinted
{
    private readonly SkeletonPose pose = new(data);

    public AnimationState State { get; } = new(data);

    /// <summary>What plays on track 0 from waking and after each <see cref="Restart"/>; null for nothing.</summary>
    public string? AnimationName { get; set; }

    /// <summary>Whether <see cref="AnimationName"/> loops.</summary>
    public bool Loop { get; set; } = true;

    public float TimeScale { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    public override Rect LocalBounds
    {
        get
        {
            pose.Follow(State);
            Rect? bounds = null;
            for (var slot = 0; slot < pose.Regions.Length; slot++)
            {
                if (pose.Regions[slot] is { } region)
                {
                    var area = region.Area.Transformed(MatrixOf(region, slot));
                    bounds = bounds?.Union(area) ?? area;
                }
            }

            return bounds ?? default;
        }
    }

    /// <summary>Drops all tracks and plays <see cref="AnimationName"/> from its start.</summary>
    public void Restart()
    {
        State.ClearTracks();
        PlayOwnAnimation();
    }

    /// <summary>Where a bone is in the world at the moment.</summary>
    public Vector2 BonePosition(string name)
    {
        var bone = Array.FindIndex(data.Bones, bone => bone.Name == name);
        pose.Follow(State);
        return bone >= 0
            ? Transform.ToWorld(pose.Matrices[bone].Translation)
            : throw new ArgumentException($"The skeleton has no bone \"{name}\".");
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Color.A <= 0)
        {
            return;
        }

        // The parts overlap, and would shine through each other if each were faded by itself.
        if (Color.A < 1)
        {
            canvas.SaveLayer(LocalBounds.ToSkia(), Paints.Fill(Color));
        }

        pose.Follow(State);
        for (var slot = 0; slot < pose.Regions.Length; slot++)
        {
            if (pose.Regions[slot] is { } region)
            {
                region.Sprite.DrawPosed(canvas, region.Area, MatrixOf(region, slot), Color with { A = 1 });
            }
        }
    }

    protected override void OnWake()
    {
        if (State.GetCurrent(0) is null)
        {
            PlayOwnAnimation();
        }
    }

    protected override void OnUpdate() => State.Advance(Clock.DeltaTime * TimeScale);

    private Matrix3x2 MatrixOf(Region region, int slot) => region.Offset * pose.Matrices[data.Slots[slot].Bone];

    private void PlayOwnAnimation()
    {
        if (!string.IsNullOrEmpty(AnimationName))
        {
            State.SetAnimation(0, AnimationName, Loop);
        }
    }
}
