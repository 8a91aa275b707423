namespace Quillmere.Engine;

/// <summary>
/// Keeps its object's position inside the area of a polygon, after each frame's updates. A position that is already
/// there, to within float precision, is not written again.
/// </summary>
public class ConstrainToCollider : Component
{
    /// <summary>The collider this transform will be constrained to.</summary>
    public PolygonCollider? Collider { get; set; }

    protected override void OnLateUpdate()
    {
        if (Collider.IsAlive() && Collider.ClosestPoint(Transform.Position2D) is var inside
            && !Maths.Approximately(inside, Transform.Position2D))
        {
            Transform.Position2D = inside;
        }
    }
}
