using SimRopeJoint = nkast.Aether.Physics2D.Dynamics.Joints.RopeJoint;

namespace Quillmere.Engine;

/// <summary>A weightless rope: the two anchors may come closer than its length, but never get further apart.</summary>
public sealed class RopeJoint : Joint
{
    /// <summary>The far end: in the connected body's space or, without one, in the world.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>If it is not set, the rope is just taut when it takes hold.</summary>
    public float? Length { get; set; }

    private protected override SimJoint Create(SimBody own, SimBody other)
    {
        var farEnd = ConnectedBody is null ? ConnectedAnchor.ToSim() : OnBody(ConnectedBody.Transform, ConnectedAnchor);
        return new SimRopeJoint(other, own, farEnd, OnBody(Transform, Anchor), false);
    }

    private protected override void Tune(SimJoint joint)
    {
        var rope = (SimRopeJoint)joint;
        Length ??= (rope.WorldAnchorA - rope.WorldAnchorB).Length();
        if (rope.MaxLength != Length)
        {
            rope.MaxLength = Length.Value;
            rope.BodyB.Awake = true;
        }
    }
}
