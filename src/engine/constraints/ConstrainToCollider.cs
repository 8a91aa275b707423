namespace Quillmere.Engine;

/// <summary>Keeps its object's position inside the area of a collider, after each frame's updates.</summary>
public class ConstrainToCollider : Component
{
    /// <summary>The collider this transform will be constrained to.</summary>
    public Collider? Collider { get; set; }

    protected override void OnLateUpdate()
    {
        if (Collider.IsAlive() && Collider.ClosestPoint(Transform.Position2D) is var inside
            && inside != Transform.Position2D)
        {
            Transform.Position2D = inside;
        }
    }
}
