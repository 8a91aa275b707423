namespace TavoGames.Quillmere.Mechanics.XRayMechanic;

/// <summary>A picture for an <see cref="XRayMechanic"/> to find.</summary>
public sealed class XRayVisual : HiddenPicture
{
    /// <summary>The outline that must lie inside the lens. It belongs on this object.</summary>
    public required PolygonCollider polygonCollider;

    private bool found;

    public DesignerEvent OnFound { get; } = new();
    public PolygonCollider PolygonCollider => polygonCollider;
    public bool Found => found;

    /// <summary>The corners of the outline, in the world.</summary>
    public List<Vector2> GetColliderPoints() =>
        [.. polygonCollider.Paths.SelectMany(path => path).Select(Transform.ToWorld)];

    public override void ShowSprite()
    {
        if (!found)
        {
            found = true;
            base.ShowSprite();
            OnFound.Invoke();
        }
    }
}
