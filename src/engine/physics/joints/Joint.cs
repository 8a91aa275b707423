using nkast.Aether.Physics2D.Dynamics;

namespace Quillmere.Engine;

/// <summary>
/// Ties the <see cref="Body"/> on its object to another body or to the world. It takes hold in the first step in which
/// both are in play, as they stand then. The two do not run into each other.
/// </summary>
public abstract class Joint : Component
{
    private SimJoint? joint;
    private (SimBody? Own, SimBody? Other) held;

    /// <summary>The other end; without one, the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>Where the joint grips its own object, in that object's space.</summary>
    public Vector2 Anchor { get; set; }

    internal bool Holds(SimBody body) => held.Own == body || held.Other == body;

    internal void Refresh(World world, SimBody? own, SimBody? other)
    {
        if (held != (own, other))
        {
            Disconnect(world);
        }

        if (own is null || other is null)
        {
            return;
        }

        if (joint is null)
        {
            (joint, held) = (Create(own, other), (own, other));
            world.Add(joint);
            own.Awake = true;
        }

        Tune(joint);
    }

    internal void Disconnect(World world)
    {
        if (joint is not null)
        {
            world.Remove(joint);
        }

        (joint, held) = (null, default);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Simulation.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Simulation.Remove(this);

    /// <summary>A point of a transform in the frame of the body that moves it.</summary>
    private protected static SimVector OnBody(Transform transform, Vector2 localPoint) =>
        Vector2.Transform(transform.ToWorld(localPoint), Pose.Of(transform).Inverse).ToSim();

    private protected abstract SimJoint Create(SimBody own, SimBody other);

    /// <summary>Hands over, before each step, the settings that may change while the joint holds.</summary>
    private protected abstract void Tune(SimJoint joint);
}
