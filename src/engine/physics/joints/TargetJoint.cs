using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quillmere.Engine;

/// <summary>A spring that pulls a dynamic body's anchor towards a point of the world.</summary>
public sealed class TargetJoint : Joint
{
    // At this ratio the body just does not overshoot.
    private const float CriticalDamping = 1;

    /// <summary>If it is not set, the body is held where it is.</summary>
    public Vector2? Target { get; set; }

    public float MaxForce { get; set; } = 1000;

    /// <summary>The stiffness, as swings a second.</summary>
    public float Frequency { get; set; } = 5;

    private protected override SimJoint Create(SimBody own, SimBody other) =>
        new FixedMouseJoint(own, own.GetWorldPoint(OnBody(Transform, Anchor)));

    private protected override void Tune(SimJoint joint)
    {
        var spring = (FixedMouseJoint)joint;
        (spring.MaxForce, spring.Frequency, spring.DampingRatio) = (MaxForce, Frequency, CriticalDamping);
        if (Target is { } target && target != spring.WorldAnchorB.FromSim())
        {
            spring.WorldAnchorB = target.ToSim();
            spring.BodyA.Awake = true;
        }
    }
}
