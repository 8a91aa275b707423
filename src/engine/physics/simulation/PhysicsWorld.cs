namespace Quillmere.Engine;

/// <summary>All the physics of one run: what is enabled, the simulation, and the reports that come of it.</summary>
internal sealed class PhysicsWorld
{
    private readonly Meetings meetings = new();
    private int lastSerial;

    public static PhysicsWorld Current => Run.State<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public LayerMatrix Layers { get; } = new();
    public Simulation Simulation { get; } = new();
    public List<Collider> Colliders { get; } = [];

    /// <summary>Working space of the queries.</summary>
    public List<QueryHit> Hits { get; } = [];

    /// <summary>Registers a collider and gives it its serial number.</summary>
    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastSerial;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Simulation.Remove(collider);
    }

    /// <summary>Simulates one step and then, when it is safe to change anything, reports what met and parted.</summary>
    public void Step()
    {
        if (Simulation.BodyCount > 0)
        {
            Simulation.Step(this);
            Simulation.Show(1);
            Simulation.FindContacts(meetings);
            meetings.FindTriggerOverlaps(Colliders, Layers);
        }

        meetings.Report();
    }

    /// <summary>Shows the bodies where they are at this frame's moment between two steps.</summary>
    public void Interpolate() => Simulation.Show(Clock.FixedStepFraction);
}
