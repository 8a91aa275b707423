/// <summary>Gives the test scene the running framework's services, or fresh ones when it is started alone.</summary>
public sealed class TavoTestSceneInstaller : SceneInstaller
{
    public const string SceneName = "TavoTestScene";

    public override void InstallBindings(Container container)
    {
        // The signal bus is bound in both cases, before the branch.
        SignalBus.Install(container);
        // Instance is read only once HasInstance is true.
        if (TavoFrameworkHandler.HasInstance)
        {
            BindRunning(container, TavoFrameworkHandler.Instance);
        }
        else
        {
            BindFresh(container);
        }

        container.BindSingle<TestController>();
    }

    /// <summary>
    /// Binds the framework's own objects, so a change that a test makes to the settings reaches the
    /// running game too.
    /// </summary>
    private static void BindRunning(Container container, TavoFrameworkHandler framework)
    {
        container.BindInstance(framework.FrameworkSettings);
        container.BindInstance(framework.RemoteService);
        container.BindInstance(framework.RatingService);
        container.BindInstance(framework.AnalyticsService);
        container.BindInstance(framework.NotificationService);
        container.BindInstance(framework.AppTrackingService);
    }

    private static void BindFresh(Container container)
    {
        // The lambda ignores its argument because the captured container is the same one that
        // Ensure would pass.
        Ensure<TavoFrameworkSettings>(_ => container.BindSingle(() => TavoFrameworkSettings.Asset));
        Ensure<TavoRemoteConfig>(RemoteConfigInstaller.Install);
        Ensure<RatingService>(RatingInstaller.Install);
        Ensure<TavoAnalytics>(AnalyticsInstaller.Install);
        Ensure<NotificationService>(NotificationInstaller.Install);
        Ensure<AppTrackingService>(AppTrackingInstaller.Install);

        // Looks for the binding just before each install, so a service that an earlier installer
        // has bound along the way is not bound twice. T has to be the type that the installer
        // binds, or the check would miss it.
        void Ensure<T>(Action<Container> install)
        {
            if (!container.HasBinding<T>())
            {
                install(container);
            }
        }
    }
}
