namespace TavoGames.Framework;

/// <summary>
/// The composition root of a scene. It wakes before the scene's other components, has its installers fill a container,
/// and injects the whole scene from it.
/// </summary>
public sealed class SceneContext : Component
{
    private bool hasRun;

    /// <summary>Raised when the scene has been injected, before the initialisable bindings are started.</summary>
    public event Action? PostResolve;

    public List<SceneInstaller> Installers { get; set; } = [];

    /// <summary>Off, the context waits for someone to call <see cref="Run"/>.</summary>
    public bool AutoRun { get; set; } = true;

    public Container Container { get; } = new();
    public override int ExecutionOrder => -10_000;

    /// <summary>Composes the scene, unless that has been done.</summary>
    public void Run()
    {
        if (hasRun)
        {
            return;
        }

        hasRun = true;
        Installers.ForEach(installer => installer.InstallBindings(Container));
        SceneObject.Scene?.Roots.ToList().ForEach(root => Container.InjectTree(root));
        PostResolve?.Invoke();
        foreach (var service in Container.ResolveAll<IInitializable>())
        {
            service.Initialize();
        }
    }

    protected override void OnWake()
    {
        if (AutoRun)
        {
            Run();
        }
    }
}
