namespace Quillmere.Engine;

/// <summary>
/// A node of the scene tree with its components. A new object belongs to no scene and is inert, so a whole tree can
/// be built and wired in peace; it comes alive when it is added to a scene or put under a live parent.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private Scene? rootScene;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers, by which cameras, queries and collisions choose objects.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => Transform.Root.SceneObject.rootScene;
    public bool IsActiveSelf { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>Adds a component. On a live object it wakes at once, so set its fields in the initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Wake();
        component.RefreshEnabled();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Transform? transform = null)
    {
        var child = new SceneObject(name, transform) { Layer = Layer };
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>
    /// Takes this object and its descendants out of play at once: they are disabled and count as destroyed. Their
    /// destroy callbacks run, and they leave the tree, at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Doom();
            Run.Current.Lifecycle.DestroyLater(this);
        }
    }

    public override string ToString() => Name;

    /// <summary>Whether a mask lets this object through. Layer n is bit n.</summary>
    internal bool IsOnLayerOf(int mask) => (mask >> Layer & 1) != 0;

    internal void DestroyNow()
    {
        Doom();
        GetAllInChildren<Component>(includeInactive: true).ForEach(component => component.Remove());
        Transform.SetParent(null, keepWorldPose: false);
        MoveToRootOf(null);
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void MoveToRootOf(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        rootScene?.RootList.Add(this);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Settles which objects of these trees are active before any of their components hears of it.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? changed = null;
        foreach (var root in roots)
        {
            root.SettleActivity(ref changed);
        }

        if (changed is not null)
        {
            Lifecycle.Refresh(changed);
        }
    }

    private void SettleActivity(ref List<Component>? changed)
    {
        var isInPlay = Parent?.IsActiveInHierarchy ?? rootScene is { IsLive: true };
        var isActive = isInPlay && IsActiveSelf && !IsDestroyed;
        if (isActive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = isActive;
        (changed ??= []).AddRange(components);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SettleActivity(ref changed);
        }
    }

    private void Doom()
    {
        foreach (var sceneObject in SelfAndDescendants())
        {
            sceneObject.IsDestroyed = true;
        }

        RefreshActivity();
    }
}
