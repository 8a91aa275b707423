namespace Quillmere.Engine;

// Searches walk every active object, woken or not. They are for setting things up, not for every frame.
public static partial class Scenes
{
    public static IEnumerable<SceneObject> ActiveObjects => AllRoots
        .Where(root => root.IsActiveInHierarchy)
        .SelectMany(root => root.SelfAndDescendants(includeInactive: false));

    /// <summary>The roots of all scenes in hierarchy order, with those that are kept across loads last.</summary>
    internal static IEnumerable<SceneObject> AllRoots => All.Append(Persistent).SelectMany(scene => scene.Roots);

    public static T? Find<T>() where T : class => ComponentsOfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>() => [.. ComponentsOfType<T>()];

    public static SceneObject? FindByName(string name) => ActiveObjects.FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects.FirstOrDefault(found => found.Tag == tag);

    private static IEnumerable<T> ComponentsOfType<T>() =>
        ActiveObjects.SelectMany(found => found.Components.OfType<T>());
}
