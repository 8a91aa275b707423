namespace Quillmere.Engine;

/// <summary>The settings of the run's physics, and its queries.</summary>
public static partial class Physics
{
    /// <summary>The mask that lets every layer through. Layer n is bit n of a mask.</summary>
    public const int AllLayers = ~0;

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>How many bodies are being simulated; a way to notice one that was never removed.</summary>
    public static int BodyCount => World.Simulation.BodyCount;

    public static int ColliderCount => World.Colliders.Count;

    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>
    /// Switches contacts and trigger reports between two layers off, or on again. Queries are not affected.
    /// </summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true) =>
        World.Layers.Set(first, second, collide: !ignore);

    /// <summary>
    /// Cuts up one shape for nothing, so that the runtime compiles the geometry now and not at the first touch. Needs
    /// no run, so it can be done in the background.
    /// </summary>
    public static void WarmUp() => _ = Decomposition.OfPolygon([new(0, 0), new(2, 1), new(0, 2), new(1, 1)]).ToList();
}
