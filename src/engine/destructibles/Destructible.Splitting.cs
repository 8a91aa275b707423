namespace Quillmere.Engine;

// From islands of texels to objects with bodies.
public sealed partial class Destructible
{
    // An island with fewer solid texels is a crumb, and no piece.
    private const int SmallestPiece = 16;

    private int partCount;

    private static bool IsPiece(Island island) => island.SolidTexels >= SmallestPiece;

    /// <summary>Returns this sprite and the pieces that have come off it.</summary>
    private List<Destructible> Split()
    {
        var islands = Island.FindAll(shown.Texture);
        var parts = islands.FindAll(IsPiece);

        // A picture that was drawn in several parts is not parted by a mere groove.
        if (parts.Count <= Math.Max(1, partCount))
        {
            FitTo(islands);
            return [this];
        }

        islands.FindAll(island => !IsPiece(island)).ForEach(crumb => crumb.Move(shown.Texture, null));
        ReferenceCount -= AlphaCount - parts.Sum(part => part.SolidTexels);
        FitTo(parts[..1]);
        return [this, .. parts[1..].ConvertAll(SplitOff)];
    }

    private Destructible SplitOff(Island island)
    {
        var texture = new Texture(uncut.Width, uncut.Height);
        island.Move(shown.Texture, texture);

        var copy = new SceneObject(SceneObject.Name) { Tag = SceneObject.Tag, Layer = SceneObject.Layer };
        (copy.Transform.LocalAngle, copy.Transform.LocalScale) = (Transform.LocalAngle, Transform.LocalScale);
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Add(CopyOf(SceneObject.Require<SpriteRenderer>()));
        copy.Add(CopyOf(SceneObject.Require<Body>()));
        if (SceneObject.Get<PolygonCollider>() is { } collider)
        {
            copy.Add(new PolygonCollider { IsTrigger = collider.IsTrigger, Material = collider.Material });
        }

        var piece = copy.Add(new Destructible
        {
            shown = new(texture, shown.Bounds, shown.Name),
            ReferenceCount = ReferenceCount,
            EdgeWidth = EdgeWidth,
            EdgeColor = EdgeColor,
        });
        SceneObject.GetAll<ISplittable>().ForEach(component => component.CopyTo(piece));
        Scenes.Place(copy, Transform.Parent);
        copy.Transform.SiblingIndex = Transform.SiblingIndex + 1;
        return piece;
    }

    /// <summary>Makes the counts, the centre of mass and any polygon collider those of these islands.</summary>
    private void FitTo(List<Island> islands)
    {
        AlphaCount = islands.Sum(island => island.SolidTexels);
        var parts = islands.FindAll(IsPiece);
        partCount = parts.Count;

        var centroid = Vector2.Zero;
        islands.ForEach(island => centroid += island.Centroid * island.SolidTexels / Math.Max(1, AlphaCount));
        var body = SceneObject.Get<Body>() ?? SceneObject.Add(new Body { Type = BodyType.Kinematic });
        body.CenterOfMass = shown.ToLocal(centroid) * Transform.WorldScale.AsVector2();

        // Hulls, because tracing the true outlines would take longer than a frame.
        SceneObject.Get<PolygonCollider>()?.Paths =
            parts.ConvertAll(part => Geometry.Hull(part.Rim.Select(shown.ToLocal), weld: 0.05f));
    }

    private static SpriteRenderer CopyOf(SpriteRenderer renderer) => new()
    {
        Color = renderer.Color,
        SortingLayer = renderer.SortingLayer,
        SortingOrder = renderer.SortingOrder,
        MaskInteraction = renderer.MaskInteraction,
    };

    private static Body CopyOf(Body body) => new()
    {
        Type = body.Type,
        Mass = body.Mass,
        GravityScale = body.GravityScale,
        LinearDamping = body.LinearDamping,
        AngularDamping = body.AngularDamping,
        Constraints = body.Constraints,
        Material = body.Material,
        Velocity = body.Velocity,
        AngularVelocity = body.AngularVelocity,
    };
}
