namespace TavoGames.Quillmere.Mechanics;

/// <summary>
/// Sizes its object's box constraint to what the camera shows, once, so that it cannot be dragged away.
/// </summary>
public sealed class BoxToScreenSize : Component
{
    /// <summary>Added to the size of the box.</summary>
    public Vector3 offset;

    private ConstrainToBox box = null!;

    protected override void OnWake() => box = SceneObject.GetOrAdd<ConstrainToBox>();

    protected override void OnFirstFrame()
    {
        var camera = Camera.Main!;
        box.Size = new Vector3(2 * camera.OrthographicSize * new Vector2(camera.Aspect, 1), 1) + offset;
    }
}
