namespace TavoGames.Framework;

/// <summary>Binds the popup handler with a scene's templates and the parent for its popups.</summary>
public sealed class TavoPopupHandlerInstaller : SceneInstaller
{
    public TavoPopupHandler.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(settings);
        TavoPopupInstaller.Install(container);
        container.BindSingle<TavoPopupHandler>();
    }
}

public static class TavoPopupInstaller
{
    public static void Install(Container container)
    {
        SignalBus.Install(container);
        container.BindSingle<TavoPopup.Factory, TavoPopupFactory>();
    }
}
