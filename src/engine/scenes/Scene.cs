namespace Quillmere.Engine;

/// <summary>An open scene: the trees of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(SceneDefinition definition) => Definition = definition;

    internal SceneDefinition Definition { get; }
    public string Name => Definition.Name;
    public string Path => Definition.Path;
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>True from when everything in the scene has woken until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    internal bool IsLive { get; set; }
    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Adds an empty root object.</summary>
    public SceneObject Add(string name, Transform? transform = null) => Add(new SceneObject(name, transform));

    /// <summary>Makes an object a root of this scene, wherever it was before.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null)
        {
            root.Transform.SetParent(null);
        }

        root.MoveToRootOf(this);
        root.RefreshActivity();
        return root;
    }

    public override string ToString() => Name;
}
