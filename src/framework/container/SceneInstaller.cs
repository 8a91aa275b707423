namespace TavoGames.Framework;

/// <summary>An installer that sits in a scene and so can hold what a designer sets, scene objects included.</summary>
public abstract class SceneInstaller : Component
{
    public abstract void InstallBindings(Container container);
}
