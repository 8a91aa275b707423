namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>Sets up the objects that drawing relies on.</summary>
public static class DrawingKit
{
    /// <summary>
    /// Adds the pointer, a manager with everyday settings, and the mechanic. The level changes what it likes on
    /// <see cref="DrawLinePhysicMechanic.drawingManager"/>, and must activate drawing.
    /// </summary>
    /// <param name="dress">Has the last word on each new stroke object, for the looks of its line.</param>
    public static DrawLinePhysicMechanic AddTo(SceneObject parent, Color ink, Action<SceneObject>? dress = null)
    {
        AddPointer(parent);
        var manager = parent.AddChild(DrawingManager.ObjectName).Add(new DrawingManager
        {
            path = new Template("Stroke", stroke =>
            {
                BuildStroke(stroke);
                dress?.Invoke(stroke);
            }),
            layerMask = ~(1 << DrawingManager.OnDrawLayer),
            colorStart = ink,
            colorEnd = ink,
            widthStart = 0.2f,
            widthEnd = 0.2f,
            verticesDistance = 0.15f,
            massCenterPrecision = 10,
            massScale = 5,
            gravityScale = 1,
        });
        return parent.AddChild("Strokes").Add(new DrawLinePhysicMechanic { drawingManager = manager });
    }

    private static void AddPointer(SceneObject parent)
    {
        var pointer = parent.AddChild(DrawingManager.PointerName);
        pointer.Layer = DrawingManager.OnDrawLayer;

        // Light, so that it nudges loose things but cannot fling them; slippery, so that it slides along walls.
        pointer.Add(new Body
        {
            Mass = 0.001f,
            GravityScale = 0,
            IsBullet = true,
            Constraints = BodyConstraints.FreezeRotation,
        });
        pointer.Add(new CircleCollider { IsTrigger = true, IsUnreported = true, Material = new(Friction: 0) });
        pointer.Add(new TargetJoint { Frequency = 25, MaxForce = 3 });
    }

    private static void BuildStroke(SceneObject stroke)
    {
        stroke.Layer = DrawingManager.OnDrawLayer;
        stroke.Add(new LineRenderer { SortingLayer = SortingLayers.GameObjectsFront });
        stroke.Add<Body>();
        stroke.Add<PolygonCollider>();
        stroke.Add<EdgeCollider>();
        stroke.Add<DestroyPath>();
    }
}
