/*
 * Grows one drawn line point by point and then hands it over to physics. DrawingManager makes it
 * at touch down, calls Extend for each further point and sets IsCut beforehand when the line has
 * run into something. At the end it calls Finish only if IsWorthKeeping holds, and otherwise
 * destroys the object. Line and collider are fed from the same local points until a cut.
 */
namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>A stroke from its first point until it is set free: its line, its collider and its body.</summary>
internal sealed class Stroke : IDestroyable
{
    private readonly DrawingManager settings;
    private readonly LineRenderer pathLineRenderer;
    private readonly Body pathRigidbody;
    private readonly Collider pathCollider;

    // The points of the collider, in the stroke's own space. After a cut only the line gets more.
    private readonly List<Vector2> newVerticies = [];

    public Stroke(SceneObject sceneObject, DrawingManager settings, Vector2 start)
    {
        SceneObject = sceneObject;
        this.settings = settings;

        pathLineRenderer = sceneObject.Require<LineRenderer>();
        pathLineRenderer.UseWorldSpace = false;
        pathLineRenderer.PositionCount = 0;
        (pathLineRenderer.StartColor, pathLineRenderer.EndColor) = (settings.colorStart, settings.colorEnd);
        (pathLineRenderer.StartWidth, pathLineRenderer.EndWidth) = (settings.widthStart, settings.widthEnd);

        pathRigidbody = sceneObject.Require<Body>();
        // Kinematic until Finish picks the type, so that gravity does not pull at a line that is
        // still growing.
        pathRigidbody.IsKinematic = true;
        pathRigidbody.GravityScale = settings.gravityScale;

        // The collider of the other kind goes first, so that the lookup after it finds the chosen
        // one.
        var isEdge = settings.colliderType == ColliderTypeChoices.Edge_Collider;
        (isEdge ? sceneObject.Get<PolygonCollider>() : (Collider?)sceneObject.Get<EdgeCollider>())?.Remove();
        pathCollider = sceneObject.Require<Collider>();
        pathCollider.Material = settings.material;
        Extend(start);
    }

    public SceneObject SceneObject { get; }
    public bool IsDestroyed => SceneObject.IsDestroyed;
    public bool IsCut { get; set; }

    /// <summary>The newest point of the line, in the world.</summary>
    public Vector2 Tip { get; private set; }

    public bool IsWorthKeeping => newVerticies.Count >= 2 && (settings.widthStart != 0 || settings.widthEnd != 0);

    public void Extend(Vector2 worldPoint)
    {
        Tip = worldPoint;
        var point = SceneObject.Transform.ToLocal(worldPoint);
        // The increment yields the old count as index, and the line has already grown when the
        // point is set.
        pathLineRenderer.SetPosition(pathLineRenderer.PositionCount++, point);
        if (IsCut)
        {
            return;
        }

        newVerticies.Add(point);
        if (pathCollider is EdgeCollider edge)
        {
            edge.Points = StrokeShape.Chain(newVerticies);
        }
        else
        {
            ShapePolygon(isFinished: false);
        }
    }

    public void Finish()
    {
        // Outlines once more, now that the last point can take the angle of the segment leading to
        // it.
        ShapePolygon(isFinished: true);
        SceneObject.Layer = DrawingManager.DrawingLayer;
        // Drops the points that only the line got after a cut.
        pathLineRenderer.PositionCount = newVerticies.Count;
        CalculatesPrevCenterOfMassAndMass();
        if (settings.showMassCenter)
        {
            settings.massCenter?.Instantiate(SceneObject.Transform, new(pathRigidbody.WorldCenterOfMass, 0), angle: 0);
        }

        pathRigidbody.Type = settings.fixedPosition ? BodyType.Static : BodyType.Dynamic;
        if (!settings.fixedPosition)
        {
            // Only for a loose stroke, because FreezeMoving can turn its body dynamic again.
            SceneObject.Add<FreezeMoving>();
        }
    }

    private void ShapePolygon(bool isFinished)
    {
        if (pathCollider is PolygonCollider polygon)
        {
            polygon.IsRibbon = true;
            polygon.Points = newVerticies.Count == 1
                ? newVerticies
                : StrokeShape.Outline(newVerticies, settings.widthStart, settings.widthEnd, isFinished);
        }
    }

    private void CalculatesPrevCenterOfMassAndMass()
    {
        var (centerOfMass, centerOfMassCount) = (Vector2.Zero, 0f);
        foreach (var (from, to) in newVerticies.Zip(newVerticies.Skip(1)))
        {
            // Longer segments weigh more: length 0.5 at precision 10 gives 5 + 1 = 6. The 1 keeps
            // the divisor above zero, given the two points that IsWorthKeeping demands.
            var weight = MathF.Floor(Vector2.Distance(from, to) * Math.Max(0, settings.massCenterPrecision)) + 1;
            centerOfMass += (from + to) / 2 * weight;
            centerOfMassCount += weight;
        }

        pathRigidbody.CenterOfMass = centerOfMass / centerOfMassCount;
        // With dynamicMass, a body of mass 1 with 20 points at scale 0.5 gets 10.5; without it,
        // just the scale.
        pathRigidbody.Mass = settings.massScale * (settings.dynamicMass ? pathRigidbody.Mass + newVerticies.Count : 1);
    }
}
