/*
 * Stands in for the GameAnalytics service by writing its start, sessions and progression to the
 * journal. All of them pass through Submit, which drops them while submission is switched off.
 * Settings must be filled in before Initialize reads them.
 */
namespace Quillmere.Sdks;

/// <summary>Writes sessions and progression events to the <see cref="Journal"/>.</summary>
public sealed class GameAnalyticsStandIn : IGameAnalytics
{
    private bool submits = true;

    public GameAnalyticsSettings Settings { get; } = new();

    public void Initialize()
    {
        // Without an entry for the running platform, both keys are null here.
        Settings.Platforms.TryGetValue(App.Settings.Platform, out var keys);
        Submit("initialize", ("gameKey", Secrets.Mask(keys.GameKey)), ("secretKey", Secrets.Mask(keys.SecretKey)));
    }

    public void SetEnabledEventSubmission(bool isEnabled) => submits = isEnabled;

    /// <summary>
    /// Trailing colons of unused levels are cut: "world", "" and "" give "world", not "world::".
    /// </summary>
    public void NewProgressionEvent(GAProgressionStatus status, string first, string second, string third) =>
        Submit("progression_event", ("status", status), ("name", $"{first}:{second}:{third}".TrimEnd(':')));

    public void SetPaused(bool paused) => Submit(paused ? "session_end" : "session_start");

    private void Submit(string name, params (string, object?)[] parameters)
    {
        if (submits)
        {
            Journal.Write("gameanalytics", name, parameters);
        }
    }
}
