/*
 * Moves type, pose, velocity, forces and weight between one Body and its library counterpart.
 * Place must have run first, since it sets the pose that EndStep reads; BeginStep then loads the
 * motion, and once the library has stepped, EndStep hands the outcome to the body. A requested
 * position or angle is reached by turning the remaining way into a velocity. The remembered pose,
 * weight and pull show what has changed since.
 */
using SimBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Quillmere.Engine;

/// <summary>Carries a body's state into the library before a step, and the outcome back.</summary>
internal sealed class BodyMirror(Body body, SimBody sim)
{
    private const float Step = Clock.FixedDeltaTime;

    /// <summary>
    /// The pose the library was last given or ended a step with, so that only a difference from it
    /// counts as a move.
    /// </summary>
    private Pose? placed;
    private (BodyType, float, Vector2?, BodyConstraints)? weighed;
    private Vector2 lastPull;

    public SimBody Sim => sim;
    public Body Body => body;

    private bool IsRotationFrozen => body.Constraints == BodyConstraints.FreezeRotation;

    /// <summary>Has the weight worked out again, as it must be after any change to the fixtures.</summary>
    public void Reweigh() => weighed = null;

    /// <summary>Takes over the type and the pose, and tells whether either had changed.</summary>
    public bool Place()
    {
        var type = body.Type switch
        {
            BodyType.Dynamic => SimBodyType.Dynamic,
            BodyType.Kinematic => SimBodyType.Kinematic,
            _ => SimBodyType.Static,
        };
        if (placed == body.Pose && sim.BodyType == type)
        {
            return false;
        }

        sim.BodyType = type;
        sim.SetPose(body.Pose);
        placed = body.Pose;
        return true;
    }

    public void BeginStep(Vector2 gravity, bool wake)
    {
        if (body.Type == BodyType.Static)
        {
            // Without this, a body that goes from dynamic to static and back would match its old
            // key and not be weighed again.
            weighed = null;
            return;
        }

        Weigh();
        var isSteered = body.RequestedPosition is not null;
        // With no requested position the subtraction gives null, and the body's own velocity is
        // used.
        var velocity = (body.RequestedPosition - body.Position) / Step ?? body.Velocity;
        var spin = body.RequestedAngle is { } angle ? Maths.DeltaAngle(body.Angle, angle) / Step : body.AngularVelocity;
        var pull = isSteered ? Vector2.Zero : gravity * body.GravityScale * body.Mass + body.Force;

        sim.IsBullet = body.IsBullet;
        sim.LinearDamping = isSteered ? 0 : body.LinearDamping;
        sim.AngularDamping = body.RequestedAngle is null ? body.AngularDamping : 0;
        sim.LinearVelocity = velocity.ToSim();
        sim.AngularVelocity = IsRotationFrozen ? 0 : float.DegreesToRadians(spin);

        // A body at rest sleeps, and costs nothing, until something changes.
        if (wake || sim.Awake || pull != lastPull || body.Torque != 0)
        {
            sim.Awake = true;
            sim.ApplyForce(pull.ToSim(), sim.WorldCenter);
            sim.ApplyTorque(body.Torque);
        }

        // Kept so that steady gravity, the same pull at each step, does not wake a sleeping body.
        lastPull = pull;
    }

    public void EndStep()
    {
        var pose = placed!.Value;
        if (body.Type != BodyType.Static && (sim.Awake || body.Type == BodyType.Kinematic))
        {
            pose = Outcome(pose);
            placed = pose;
        }

        // A steered body keeps its own velocity, since the library's only served to reach the
        // target.
        body.Velocity = body.RequestedPosition is null ? sim.LinearVelocity.FromSim() : body.Velocity;
        body.AngularVelocity =
            body.RequestedAngle is null ? float.RadiansToDegrees(sim.AngularVelocity) : body.AngularVelocity;
        body.FinishStep(pose);
    }

    private Pose Outcome(Pose before)
    {
        // The library caps how far a body gets in one step, but a kinematic one always arrives.
        var reached = body.IsKinematic
            ? new Pose(
                body.RequestedPosition ?? before.Position + body.Velocity * Step,
                before.Angle + (body.RequestedAngle is { } angle
                    ? Maths.DeltaAngle(before.Angle, angle)
                    : float.RadiansToDegrees(sim.AngularVelocity) * Step))
            : new Pose(sim.Position.FromSim(), float.RadiansToDegrees(sim.Rotation));

        // The distance is squared, so the limit is 0.0001 units.
        var hasStrayed = Vector2.DistanceSquared(reached.Position, sim.Position.FromSim()) > 1e-8f;
        if (hasStrayed || body.RequestedAngle is not null)
        {
            sim.SetPose(reached);
        }

        return reached;
    }

    private void Weigh()
    {
        // Inertia is not part of this key, so a change in it alone goes unnoticed until Reweigh
        // clears the key.
        var wanted = (body.Type, body.Mass, body.ChosenCenterOfMass, body.Constraints);
        if (weighed == wanted)
        {
            return;
        }

        weighed = wanted;
        sim.FixedRotation = IsRotationFrozen;
        if (body.Type == BodyType.Dynamic)
        {
            var center = body.CenterOfMass;
            sim.LocalCenter = center.ToSim();
            sim.Mass = body.Mass;
            // The library takes inertia about the body's origin and subtracts the mass term
            // itself, so centre and mass must be set first. With inertia 2, mass 3 and a centre 1
            // away, it is given 5.
            sim.Inertia = body.Inertia + body.Mass * center.LengthSquared();
        }
    }
}
