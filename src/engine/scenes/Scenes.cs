namespace Quillmere.Engine;

/// <summary>The run's scenes: which are open, and what is in them.</summary>
public static partial class Scenes
{
    public static event Action<Scene>? Loaded { add => State.Loaded += value; remove => State.Loaded -= value; }
    public static event Action<Scene>? Unloaded { add => State.Unloaded += value; remove => State.Unloaded -= value; }

    /// <summary>The build's scene list.</summary>
    public static IReadOnlyList<SceneDefinition> InBuild => Run.Current.Game.Scenes;

    /// <summary>The open scenes in the order they were asked for, those still loading included.</summary>
    public static IReadOnlyList<Scene> All => State.Open;

    /// <summary>The scene that gets new objects without a parent.</summary>
    public static Scene Active
    {
        get => State.Active is { IsLive: true } active
            ? active
            : State.Open.Find(scene => scene.IsLive) ?? State.Persistent;
        set => State.Active = value;
    }

    /// <summary>Holds the objects that are kept across loads.</summary>
    internal static Scene Persistent => State.Persistent;

    private static SceneList State => Run.State<SceneList>();

    public static Scene? Get(string nameOrPath) => State.Open.Find(scene => scene.Definition.Is(nameOrPath));

    /// <summary>Takes the object's whole tree out of its scene, so that no load or unload destroys it.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject) =>
        State.Persistent.Add(sceneObject.Transform.Root.SceneObject);

    /// <summary>
    /// Brings an object alive under a parent, or else in the active scene. A world position or angle that is given is
    /// in place before the object wakes.
    /// </summary>
    public static SceneObject Place(
        SceneObject sceneObject, Transform? parent = null, Vector3? position = null, float? angle = null)
    {
        var (transform, wasActive) = (sceneObject.Transform, sceneObject.IsActiveSelf);
        sceneObject.SetActive(false);
        transform.SetParent(parent, keepWorldPose: false);
        if (parent is null)
        {
            Active.Add(sceneObject);
        }

        if (position is not null)
        {
            transform.Position = position.Value;
        }

        if (angle is not null)
        {
            transform.Angle = angle.Value;
        }

        sceneObject.SetActive(wasActive);
        return sceneObject;
    }

    private sealed class SceneList
    {
        public Action<Scene>? Loaded;
        public Action<Scene>? Unloaded;

        public List<Scene> Open { get; } = [];
        public Scene? Active { get; set; }
        public Scene Persistent { get; } = new(new("Persistent", _ => { })) { IsLive = true, IsLoaded = true };
    }
}
