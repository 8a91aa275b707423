namespace Quillmere.Engine;

public enum LoadMode
{
    /// <summary>The scene replaces all others.</summary>
    Alone,

    /// <summary>The scene joins the ones that are open.</summary>
    Additive,
}

/// <summary>Opens and closes the run's scenes.</summary>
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

    /// <summary>Loads a scene by the end of this frame.</summary>
    public static void Load(string nameOrPath, LoadMode mode = LoadMode.Alone)
    {
        var scene = Announce(nameOrPath);
        LoadAtEndOfFrame().Forget();

        async Task LoadAtEndOfFrame()
        {
            await Wait.EndOfFrame;
            BringAlive(scene, mode);
        }
    }

    /// <summary>Loads a scene over the next frames.</summary>
    public static SceneOperation LoadAsync(string nameOrPath, LoadMode mode = LoadMode.Alone)
    {
        var scene = Announce(nameOrPath);
        return Begin(async operation =>
        {
            await App.RunInBackground(() =>
            {
                scene.Definition.Prepare?.Invoke();
                return scene;
            });
            operation.Progress = 0.9f;
            await Wait.Frame;
            BringAlive(scene, mode);
        });
    }

    /// <summary>Unloads a scene in the next frame, if it is still open then.</summary>
    public static SceneOperation UnloadAsync(string nameOrPath)
    {
        var scene = Get(nameOrPath);
        return Begin(async _ =>
        {
            await Wait.Frame;
            if (scene is not null)
            {
                Close(scene);
            }
        });
    }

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

    internal static void Open(string nameOrPath, LoadMode mode) => BringAlive(Announce(nameOrPath), mode);

    internal static void CloseAll()
    {
        State.Open.AsEnumerable().Reverse().ToList().ForEach(Close);
        DestroyContents(State.Persistent);
    }

    private static SceneOperation Begin(Func<SceneOperation, Task> work)
    {
        var operation = new SceneOperation();
        Finish().Forget();
        return operation;

        async Task Finish()
        {
            try
            {
                await work(operation);
            }
            finally
            {
                operation.Progress = 1;
            }
        }
    }

    private static Scene Announce(string nameOrPath)
    {
        var scene = new Scene(Run.Current.Game.FindScene(nameOrPath)
            ?? throw new ArgumentException($"There is no scene \"{nameOrPath}\" in this build."));
        State.Open.Add(scene);
        return scene;
    }

    private static void BringAlive(Scene scene, LoadMode mode)
    {
        if (!State.Open.Contains(scene))
        {
            return;
        }

        if (mode == LoadMode.Alone)
        {
            State.Open.FindAll(other => other.IsLive).ForEach(Close);
            State.Active = scene;
        }

        scene.Definition.Build(scene);
        scene.IsLive = true;
        SceneObject.RefreshActivity([.. scene.Roots]);
        scene.IsLoaded = true;
        Guarded.Raise(State.Loaded, scene);
    }

    private static void Close(Scene scene)
    {
        if (State.Open.Contains(scene))
        {
            DestroyContents(scene);
            State.Open.Remove(scene);
            Guarded.Raise(State.Unloaded, scene);
        }
    }

    private static void DestroyContents(Scene scene)
    {
        while (scene.Roots is [var root, ..])
        {
            root.DestroyNow();
        }

        scene.IsLoaded = scene.IsLive = false;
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
