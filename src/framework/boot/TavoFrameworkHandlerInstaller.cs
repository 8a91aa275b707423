namespace TavoGames.Framework;

/// <summary>Binds everything that a <see cref="TavoFrameworkHandler"/> needs, except the popup handler.</summary>
public sealed class TavoFrameworkHandlerInstaller : SceneInstaller
{
    public TavoFrameworkHandler.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        SignalBus.Install(container);
        container.BindInstance(settings);
        TavoFrameworkInstaller.Install(container);
        container.BindSingle<TavoFrameworkHandler.Factory>();
    }
}
