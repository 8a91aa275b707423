namespace Quillmere.Engine;

/// <summary>Keeps its object's position inside an upright box of the world, after each frame's updates.</summary>
public sealed class ConstrainToBox : Component
{
    public Vector2 Center { get; set; }

    /// <summary>The depth is not used: z only orders what is drawn.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnLateUpdate()
    {
        var inside = Rect.FromCenter(Center, Size.AsVector2()).Clamp(Transform.Position2D);
        if (inside != Transform.Position2D)
        {
            Transform.Position2D = inside;
        }
    }
}
