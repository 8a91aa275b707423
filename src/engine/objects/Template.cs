namespace Quillmere.Engine;

/// <summary>A recipe for a tree of scene objects. The whole tree is built and wired before any of it wakes.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes the root's transform, for templates whose root needs a special kind.</summary>
    public Func<Transform>? RootTransform { get; init; }

    /// <summary>The component that the template is for, if it says so.</summary>
    public virtual Type? MainType => null;

    public bool Makes<T>() => typeof(T).IsAssignableFrom(MainType);

    /// <summary>Builds an inert copy, for callers that have more to do before <see cref="Scenes.Place"/>.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name, RootTransform?.Invoke());
        build(root);
        return root;
    }

    /// <summary>Builds a copy and brings it alive under a parent, or else in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, float? angle = null) =>
        Scenes.Place(Build(), parent, position, angle);
}
