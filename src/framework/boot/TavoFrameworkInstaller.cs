/*
 * Composes the framework by binding its settings and then letting each service's own installer add
 * its bindings to the same container.
 */
namespace TavoGames.Framework;

/// <summary>Binds the settings and one instance of each of the framework's services.</summary>
public static class TavoFrameworkInstaller
{
    public static void Install(Container container)
    {
        // Settings that the caller has bound beforehand win; otherwise a copy of the asset is
        // bound.
        if (!container.HasBinding<TavoFrameworkSettings>())
        {
            container.BindSingle(() => TavoFrameworkSettings.Asset.Copy());
        }

        AdServiceInstaller.Install(container);
        AnalyticsInstaller.Install(container);
        AppTrackingInstaller.Install(container);
        RemoteConfigInstaller.Install(container);
        GDPRInstaller.Install(container);
        NotificationInstaller.Install(container);
        RatingInstaller.Install(container);
    }
}
