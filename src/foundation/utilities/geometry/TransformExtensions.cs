namespace TavoGames;

/// <summary>Placing transforms in the world, and finding one's way around their tree.</summary>
public static class TransformExtensions
{
    public static void SetX(this Transform transform, float x) =>
        transform.Position = transform.Position with { X = x };

    public static void SetY(this Transform transform, float y) =>
        transform.Position = transform.Position with { Y = y };

    public static void SetZ(this Transform transform, float z) =>
        transform.Position = transform.Position with { Z = z };

    public static void SetXY(this Transform transform, float x, float y) => transform.Position2D = new(x, y);

    public static void SetXY(this Transform transform, Vector2 xy) => transform.Position2D = xy;

    public static void SetXZ(this Transform transform, float x, float z) =>
        transform.Position = new(x, transform.Position.Y, z);

    public static void SetXZ(this Transform transform, Vector2 xz) => transform.SetXZ(xz.X, xz.Y);

    public static void AddToPosition(this Transform transform, Vector3 vector) => transform.Position += vector;

    public static Pose Pose(this Transform transform) => new(transform.Position, transform.Angle);

    public static Pose LocalPose(this Transform transform) => new(transform.LocalPosition, transform.LocalAngle);

    /// <summary>Moves to the world's origin, and clears the local rotation and scale.</summary>
    public static void ResetTransformation(this Transform trans) =>
        (trans.Position, trans.LocalAngle, trans.LocalScale) = (Vector3.Zero, 0, Vector3.One);

    /// <summary>Moves to the middle of the children, which stay where they are. Without any, nothing moves.</summary>
    public static void CenterOnChildren(this Transform aParent)
    {
        var places = aParent.GetChildren().ConvertAll(child => (Child: child, child.Position));
        if (places.Count > 0)
        {
            aParent.Position = places.Aggregate(Vector3.Zero, (sum, place) => sum + place.Position) / places.Count;
            places.ForEach(place => place.Child.Position = place.Position);
        }
    }

    /// <summary>The path of names from the root, such as "/A/B"; empty for a missing transform.</summary>
    public static string GetLongName(this Transform? transform) =>
        transform.IsAlive() ? $"{transform.Parent.GetLongName()}/{transform.SceneObject.Name}" : "";

    public static List<Transform> GetChildren(this Transform transform) => [.. transform.Children];

    /// <summary>The components on active objects that are at most that far away.</summary>
    public static List<T> GetObjectsWithinProximity<T>(this Transform transform, float proximity) where T : Component =>
        Scenes.FindAll<T>()
            .FindAll(found => Vector3.Distance(found.Transform.Position, transform.Position) <= proximity);

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public static void SetLayer(this Transform root, int layer)
    {
        foreach (var sceneObject in root.SceneObject.SelfAndDescendants())
        {
            sceneObject.Layer = layer;
        }
    }

    public static bool IsVisibleToCamera(this Transform? transform, Camera? camera) =>
        transform.IsAlive() && transform.Position.IsVisibleToCamera(camera);

    /// <summary>Whether the object belongs to no scene, like a template's copy that has not been placed.</summary>
    public static bool IsTemplate(this Transform transform) => transform.SceneObject.Scene is null;
}
