namespace Quillmere.Engine;

/// <summary>
/// Keeps its object's local scale within limits, after each frame's updates. A limit that is null is off.
/// </summary>
public sealed class ConstrainScale : Component
{
    public Vector3? Minimum { get; set; }
    public Vector3? Maximum { get; set; }

    internal Vector3 Clamp(Vector3 scale)
    {
        scale = Vector3.Max(scale, Minimum ?? scale);
        return Vector3.Min(scale, Maximum ?? scale);
    }

    protected override void OnLateUpdate() => Transform.LocalScale = Clamp(Transform.LocalScale);
}
