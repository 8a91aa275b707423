using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quillmere.Engine;

/// <summary>
/// The fixtures of one solid collider, on its body or else on a static one of its own. They are circles and polygons
/// only: the library's chains work through static scratch space that two runs would share, and its edges pass through
/// one another.
/// </summary>
internal sealed class ColliderMirror(Collider collider, World world)
{
    // What is smaller than this gives no fixture, since the solver would find no sound normal on it.
    private const float Tiny = 0.002f;
    private const float ThinnestEdge = 0.01f;

    // Bodies are weighed by us, but without a density the library leaves out a polygon's centroid, which its
    // collision test needs.
    private const float Density = 1;

    private readonly List<Fixture> fixtures = [];
    private SimBody? stand;
    private Pose standPose;
    private Recipe? built;
    private Matrix3x2 builtPlacement;

    public BodyMirror? Carrier => built?.Carrier;

    /// <summary>Follows the collider, and tells whether anything had changed.</summary>
    public bool Refresh(BodyMirror? carrier, LayerMatrix layers)
    {
        var owner = collider.Owner;
        var layer = owner.SceneObject.Layer;
        var material = owner.Material ?? carrier?.Body.Material ?? PhysicsMaterial.Default;
        var recipe = new Recipe(
            carrier, owner, collider.LocalPieces, owner.IsTrigger, material, layer, layers.MaskOf(layer));
        var pose = Pose.Of(carrier?.Body.Transform ?? collider.Transform);
        var placement = collider.Transform.LocalToWorld * pose.Inverse;
        if (recipe != built || !IsNear(placement, builtPlacement))
        {
            Build(recipe, placement, pose);
            return true;
        }

        if (stand is null || pose == standPose)
        {
            return false;
        }

        stand.SetPose(standPose = pose);
        return true;
    }

    public void Clear()
    {
        fixtures.ForEach(fixture => fixture.Body.Remove(fixture));
        fixtures.Clear();
        if (stand is not null)
        {
            world.Remove(stand);
        }

        Carrier?.Reweigh();
        (stand, built) = (null, null);
    }

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        var d = a - b;
        return new Vector4(d.M11, d.M12, d.M21, d.M22).Length() + d.Translation.Length() < Tiny;
    }

    private static IEnumerable<Shape> ShapesOf(Convex piece)
    {
        var (points, radius) = piece;
        if (!float.IsFinite(radius) || !points.All(Geometry.IsFinite))
        {
            yield break;
        }

        foreach (var center in radius > Tiny ? points : [])
        {
            yield return new CircleShape(radius, Density) { Position = center.ToSim() };
        }

        if (points is [var start, var end])
        {
            var side = Geometry.Perpendicular(end - start).Normalized() * Math.Max(radius, ThinnestEdge);
            points = [start - side, end - side, end + side, start + side];
        }

        var hull = Geometry.Hull(points, weld: Tiny);
        if (Geometry.Area(hull) > Tiny * piece.Bounds.Size.Length() / 2)
        {
            yield return new PolygonShape(new Vertices(hull.Select(SimTypes.ToSim)), Density);
        }
    }

    private void Build(Recipe recipe, Matrix3x2 placement, Pose pose)
    {
        Clear();
        (built, builtPlacement) = (recipe, placement);
        Carrier?.Reweigh();
        if (!recipe.IsTrigger)
        {
            AddFixtures(recipe, placement, pose);
        }
    }

    private void AddFixtures(Recipe recipe, Matrix3x2 placement, Pose pose)
    {
        var body = Carrier?.Sim ?? (stand = world.CreateBody());
        stand?.SetPose(standPose = pose);
        var pieces = recipe.Pieces.Select(piece => piece.Transformed(placement, new Vector2[piece.Points.Length]));
        foreach (var shape in pieces.SelectMany(ShapesOf))
        {
            var fixture = body.CreateFixture(shape);
            fixture.Tag = recipe.Owner;
            (fixture.Friction, fixture.Restitution) = recipe.Material;
            fixture.CollisionCategories = (Category)(1 << recipe.Layer);
            fixture.CollidesWith = (Category)recipe.Mask;
            fixtures.Add(fixture);
        }
    }

    private readonly record struct Recipe(
        BodyMirror? Carrier,
        Collider Owner,
        Convex[] Pieces,
        bool IsTrigger,
        PhysicsMaterial Material,
        int Layer,
        int Mask);
}
