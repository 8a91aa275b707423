namespace Quillmere.Sdks;

/// <summary>The GameAnalytics service's scene object. It lives for the run and tells the service of pauses.</summary>
public sealed class GameAnalyticsSession : Component
{
    /// <summary>Inactive, so that the service's settings can be filled in before it wakes.</summary>
    public static Template<GameAnalyticsSession> Template { get; } = new("GameAnalytics", root =>
    {
        root.SetActive(false);
        root.Add<GameAnalyticsSession>();
    });

    protected override void OnWake() => Scenes.KeepAcrossLoads(SceneObject);

    protected override void OnAppPause(bool paused) => Sdk.GameAnalytics.SetPaused(paused);
}
