namespace TavoGames.Framework;

/// <summary>Binds the analytics hub and its helpers.</summary>
public static class AnalyticsInstaller
{
    public static void Install(Container container)
    {
        container.BindSingle<ConversionValueHandler>();
        container.BindSingle<ReachLevelHandler>();
        container.BindSingle<TavoAnalytics>();
        container.BindSingle<GAPlaceholderFactory>();
    }
}

/// <summary>Makes the GameAnalytics service's scene object.</summary>
public sealed class GAPlaceholderFactory(Container container)
{
    public GameAnalyticsSession Create(Template template) => container.Instantiate<GameAnalyticsSession>(template);
}
