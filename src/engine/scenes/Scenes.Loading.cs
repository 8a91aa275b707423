/*
 * Opens and closes scenes at once, at the end of the frame or over several frames. A load puts its
 * scene on the open list through Announce, then builds and wakes it in BringAlive, which drops a
 * scene that was closed in between. Begin runs the work of the asynchronous calls and completes
 * their SceneOperation.
 */
namespace Quillmere.Engine;

// How scenes are opened and closed.
public static partial class Scenes
{
    /// <summary>Loads a scene by the end of this frame.</summary>
    public static void Load(string nameOrPath, LoadMode mode = LoadMode.Alone)
    {
        // Announcing before the asynchronous part makes an unknown name throw at the caller
        // instead of only being logged.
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
            await Prepare(scene.Definition);
            // Stays below 1, so that IsDone turns true only after BringAlive has ended.
            operation.Progress = 0.9f;
            await Wait.Frame;
            BringAlive(scene, mode);
        });
    }

    /// <summary>Unloads a scene in the next frame, if it is still open then.</summary>
    public static SceneOperation UnloadAsync(string nameOrPath)
    {
        // Looked up now and not in the next frame, so a scene of that name announced after this
        // call is not taken instead.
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

    internal static void Open(string nameOrPath, LoadMode mode) => BringAlive(Announce(nameOrPath), mode);

    internal static void CloseAll()
    {
        // Works on a copy, because Close removes from the open list; the scene announced last goes
        // first.
        State.Open.AsEnumerable().Reverse().ToList().ForEach(Close);
        DestroyContents(State.Persistent);
    }

    // Preparing only saves time later, so a scene loads even if that fails.
    private static async Task Prepare(SceneDefinition definition)
    {
        try
        {
            await App.RunInBackground(() =>
            {
                definition.Prepare?.Invoke();
                return definition;
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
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
                // Also reached when the work throws, so that nobody waits for IsDone forever;
                // Forget then logs the exception.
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
            // Only live scenes close. With A live, B still loading and C arriving alone, A goes
            // while B stays open and comes alive later.
            State.Open.FindAll(other => other.IsLive).ForEach(Close);
            State.Active = scene;
        }

        scene.Definition.Build(scene);
        // Set before the objects wake, because Active passes over a scene that is not live.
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
        // Takes the first root afresh each time, since destroying one may change the list; the
        // loop ends only because DestroyNow takes the root out.
        while (scene.Roots is [var root, ..])
        {
            root.DestroyNow();
        }

        scene.IsLoaded = scene.IsLive = false;
    }
}
