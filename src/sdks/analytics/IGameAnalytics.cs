namespace Quillmere.Sdks;

public enum GAProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>What the GameAnalytics service is told before it starts.</summary>
public sealed class GameAnalyticsSettings
{
    public OrderedDictionary<Platform, (string GameKey, string SecretKey)> Platforms { get; } = [];
    public bool InfoLogBuild { get; set; } = true;
    public bool InfoLogEditor { get; set; } = true;
}

/// <summary>The GameAnalytics service.</summary>
public interface IGameAnalytics
{
    GameAnalyticsSettings Settings { get; }

    void Initialize();

    void SetEnabledEventSubmission(bool isEnabled);

    void NewProgressionEvent(GAProgressionStatus status, string first, string second, string third);

    /// <summary>Ends the play session when the game goes to the background, and starts another on its return.</summary>
    void SetPaused(bool paused);
}
