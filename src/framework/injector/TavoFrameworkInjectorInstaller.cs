namespace TavoGames.Framework;

/// <summary>Makes a framework root once the scene is composed. It sits beside the injector.</summary>
public sealed class TavoFrameworkInjectorInstaller : SceneInstaller
{
    public override void InstallBindings(Container container) =>
        SceneObject.Require<TavoFrameworkInjector>().Context?.PostResolve += () =>
        {
            Log.Warning("Creating a new TavoFramework Instance in scene");
            if (container.HasBinding<TavoFrameworkHandler.Factory>())
            {
                container.Resolve<TavoFrameworkHandler.Factory>().Create();
            }
        };
}
