namespace Quillmere.Tests.Engine;

/// <summary>A run with a camera and an empty world, in which every object that is added is live at once.</summary>
public abstract class WorldTestBase : IDisposable
{
    protected WorldTestBase() => Camera = Camera.AddMain();

    protected HeadlessHost Host { get; } = new();
    protected Camera Camera { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Add<T>(T first, float x = 0, float y = 0, params Component[] others) where T : Component
    {
        var added = new SceneObject(typeof(T).Name);
        added.Transform.Position2D = new(x, y);
        added.Add(first);
        Array.ForEach(others, other => added.Add(other));
        Scenes.Active.Add(added);
        return first;
    }

    /// <summary>A bodiless slab whose top is at y = 0.</summary>
    protected static BoxCollider AddFloor() => Add(new BoxCollider { Size = new(40, 1) }, 0, -0.5f);

    protected static Body AddBall(float x, float y, Body? body = null) =>
        Add(body ?? new(), x, y, new CircleCollider());

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Approx.Equal(expected, actual, tolerance);

    protected Vector2 At(float x, float y) => Camera.WorldToScreen(new Vector2(x, y));
}
