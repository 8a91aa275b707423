namespace Quillmere.Engine;

/// <summary>
/// Puts an object, with the colliders on and under it, in the hands of the simulation. Between steps its transform
/// shows a blend of the last two poses; writing to the transform puts the body there.
/// </summary>
public sealed partial class Body : Component
{
    private const float LightestMass = 0.0001f;

    public BodyType Type
    {
        get;
        set
        {
            field = value;
            if (value == BodyType.Static)
            {
                Stop();
            }
        }
    }

    public bool IsKinematic
    {
        get => Type == BodyType.Kinematic;
        set => Type = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    public float Mass { get; set => field = Math.Max(LightestMass, value); } = 1;
    public float GravityScale { get; set; } = 1;
    public float LinearDamping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;
    public BodyConstraints Constraints { get; set; }

    /// <summary>The surface of those of its colliders that have none of their own.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Keeps a fast body from passing through other moving ones. No body passes through fixed ones.</summary>
    public bool IsBullet { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>
    /// Relative to the body, turning with it but not scaled. Until it is set, the colliders decide it.
    /// </summary>
    public Vector2 CenterOfMass
    {
        get => ChosenCenterOfMass ?? Weigh().Centroid;
        set => ChosenCenterOfMass = value;
    }

    public Vector2 WorldCenterOfMass => Vector2.Transform(CenterOfMass, new Pose(Position, Angle).Matrix);

    internal Vector2? ChosenCenterOfMass { get; private set; }
    internal Vector2 Force { get; private set; }
    internal float Torque { get; private set; }

    /// <summary>The moment of inertia about the centre of mass.</summary>
    internal float Inertia => Mass * Math.Max(0.001f, Weigh().InertiaAbout(CenterOfMass));

    /// <summary>Takes away all speed and spin.</summary>
    public void Stop() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);

    /// <summary>Pushes at the centre of mass. Like every force it moves dynamic bodies only.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Type == BodyType.Dynamic && mode == ForceMode.Impulse)
        {
            Velocity += force / Mass;
        }
        else if (Type == BodyType.Dynamic)
        {
            Force += force;
        }
    }

    internal void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (Type == BodyType.Dynamic && mode == ForceMode.Impulse)
        {
            AngularVelocity += float.RadiansToDegrees(torque / Inertia);
        }
        else if (Type == BodyType.Dynamic)
        {
            Torque += torque;
        }
    }

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector2.Cross(worldPoint - WorldCenterOfMass, force), mode);
    }

    protected override void OnEnable()
    {
        stepped = previous = shown = Pose.Of(Transform);
        PhysicsWorld.Current.Simulation.Add(this);
    }

    // A body that comes back, as one from the pool does, starts at rest.
    protected override void OnDisable()
    {
        PhysicsWorld.Current.Simulation.Remove(this);
        ForgetRequests();
        Stop();
    }

    private MassMoments Weigh()
    {
        var colliders = SceneObject.GetAllInChildren<Collider>().FindAll(found => found.Enabled && found.Body == this);
        var hasSolid = colliders.Exists(collider => !collider.Owner.IsTrigger);
        var toBody = Pose.Of(Transform).Inverse;
        var moments = new MassMoments();
        foreach (var collider in colliders.Where(collider => collider.Owner.IsTrigger != hasSolid))
        {
            foreach (var piece in collider.LocalPieces)
            {
                moments.Add(piece, collider.Transform.LocalToWorld * toBody);
            }
        }

        return moments;
    }
}
