using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quillmere.Engine;

/// <summary>A pin through the anchor, about which the body turns.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>How many degrees the body may turn from where it started, counter-clockwise; any, if not set.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private protected override SimJoint Create(SimBody own, SimBody other)
    {
        var anchor = OnBody(Transform, Anchor);
        return new RevoluteJoint(other, own, other.GetLocalPoint(own.GetWorldPoint(anchor)), anchor, false);
    }

    private protected override void Tune(SimJoint joint)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
        {
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
        }
    }
}
