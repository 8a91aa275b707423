namespace Quillmere.Engine;

/// <summary>Orders colliders as the player sees them: by the pictures they belong to.</summary>
internal static class Frontmost
{
    /// <summary>One with a picture is in front of one without. Failing that, the nearer wins, then the newer.</summary>
    public static bool IsInFront(Collider collider, Collider other)
    {
        var order = (PictureOf(collider), PictureOf(other)) switch
        {
            ({ } own, { } others) => Renderer.CompareDrawOrder(own, others),
            (null, null) => other.Transform.Position.Z.CompareTo(collider.Transform.Position.Z),
            (var own, _) => own is null ? -1 : 1,
        };
        return order == 0 ? collider.Serial > other.Serial : order > 0;
    }

    // The object's own renderer, or else the front-most under it, or else the nearest above it.
    private static Renderer? PictureOf(Collider collider) => collider.SceneObject.Get<Renderer>()
        ?? FrontUnder(collider.Transform)
        ?? collider.SceneObject.GetInParents<Renderer>();

    private static Renderer? FrontUnder(Transform parent)
    {
        Renderer? front = null;
        foreach (var child in parent.Children)
        {
            var found = child.SceneObject.Get<Renderer>() is { IsActiveAndEnabled: true } own ? own : FrontUnder(child);
            if (found is not null && (front is null || Renderer.CompareDrawOrder(found, front) > 0))
            {
                front = found;
            }
        }

        return front;
    }
}
