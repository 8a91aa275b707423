namespace TavoGames.Framework;

/// <summary>
/// Lets a scene run without the boot scene. If there is no framework root yet, it has the scene's context run the
/// installers on its own object, among them the <see cref="TavoFrameworkInjectorInstaller"/> that makes a root.
/// </summary>
public sealed class TavoFrameworkInjector : Component
{
    public Template emptySceneContextTemplate = new("SceneContext", root => root.Add<SceneContext>());

    private SceneContext? _context;

    public override int ExecutionOrder => int.MinValue;

    /// <summary>The context of this scene, if it has one. Once asked for, it no longer runs by itself.</summary>
    public SceneContext? Context
    {
        get
        {
            var context = _context ?? Scenes.Find<SceneContext>();
            _context = context is not null && IsInThisScene(context) ? context : null;
            _context?.AutoRun = false;
            return _context;
        }
    }

    private SceneContext? OwnContext => SceneObject.Get<SceneContext>();

    protected override void OnWake()
    {
        if (!RepairScene())
        {
            return;
        }

        if (!TavoFrameworkHandler.HasInstance)
        {
            InstallFramework();
        }
        else if (Context is { } context && context != OwnContext)
        {
            context.Run();
        }
    }

    /// <summary>Gives way to what the scene has of its own. False if the scene is beyond repair.</summary>
    private bool RepairScene()
    {
        if (FindInThisScene<TavoPopupHandlerInstaller>().Count > 1)
        {
            Log.Warning("TavoPopupHandlerInstaller detected. Disabling injector's installer.");
            SceneObject.Get<TavoPopupHandlerInstaller>()?.Remove();
        }

        var contexts = FindInThisScene<SceneContext>();
        if (contexts.Count > 2)
        {
            Log.Error($"{SceneObject.Scene} has more than two scene contexts. The injector destroys itself.");
            SceneObject.Destroy();
            return false;
        }

        if (contexts.Count == 2)
        {
            Log.Warning($"{SceneObject.Scene} has more than one scene context. Disabling the injector's context.");
            var others = contexts.FindAll(context => context != OwnContext);
            others.ForEach(context => context.AutoRun = false);
            _context = others[^1];
            OwnContext?.Remove();
        }

        return true;
    }

    private void InstallFramework()
    {
        Log.Warning("Scene does not have a TavoFramework.");
        Log.Warning("Adding additional installers");
        var context = Context ?? AddEmptyContext();
        var installers = SceneObject.Components.OfType<SceneInstaller>().Union(context.Installers);
        context.Installers = [.. installers.Where(installer => !installer.IsDestroyed)];
        context.Run();
    }

    private SceneContext AddEmptyContext()
    {
        _context = emptySceneContextTemplate.Build().Require<SceneContext>();
        _context.AutoRun = false;
        SceneObject.Scene!.Add(_context.SceneObject);
        return _context;
    }

    private List<T> FindInThisScene<T>() where T : Component => Scenes.FindAll<T>().FindAll(IsInThisScene);

    private bool IsInThisScene(Component other) => other.SceneObject.Scene?.Name == SceneObject.Scene?.Name;
}
