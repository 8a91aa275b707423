/*
 * Answers whether an interstitial may be shown now, from the time, the games counted and the last
 * rewarded video. AreConditionsMet picks one of two rule sets by a flag kept in Preferences, so
 * the first-ad rules end for good with the first completed interstitial. The ad service reports
 * games and finished ads here, and these reports move the counter and the two times that the
 * checks read. Counter and times live only in this object, so a new run begins with fresh ones.
 */
namespace TavoGames.Framework;

/// <summary>
/// The pacing rules for interstitials. The first one ever waits for some play time and some games; later ones are kept
/// apart by time or by games; and a rewarded video earns the player a break.
/// </summary>
public sealed class InterstitialAdDisplayConditions
{
    public const string IsFirstInterstitialDisplayedKey =
        "TavoGames.Framework.AdDisplaymentConditions.IsFirstInterstitialDisplayed";

    private const string TAG = "AdDisplayConditions";

    private readonly TavoFrameworkSettings _tavoFrameworkSettings = TavoFramework.Settings;
    private int gamesPlayedSinceLastInterstitial;
    /// <summary>
    /// Minus one means that there has been none in this run, and it enters the subtraction as it
    /// is: at a clock reading of 10, the last ad counts as 11 seconds ago.
    /// </summary>
    private float lastInterstitialTime = -1;
    private float lastRewardedVideoTime = -1;
    private LevelCondition _levelCondition;

    /// <summary>Whether this installation has ever shown an interstitial. There is no way back to false.</summary>
    public static bool IsFirstInterstitialDisplayed
    {
        get => Preferences.GetInt(IsFirstInterstitialDisplayedKey) != 0;
        set => Preferences.SetInt(IsFirstInterstitialDisplayedKey, 1);
    }

    // The times are read as doubles, and so enter the log lines with a double's digits.
    public double timeBeforeFirstInterstitial => _tavoFrameworkSettings.TimeBeforeFirstInterstitial;
    public int levelsBeforeFirstInterstitial => _tavoFrameworkSettings.LevelsBeforeFirstInterstitial;
    public double interstitialFrequency => _tavoFrameworkSettings.InterstitialFrequency;
    public int maxGameCountForInterstitial => _tavoFrameworkSettings.MaxGameCountForInterstitial;

    public double delayBetweenRewardedVideoAndInterstitial =>
        _tavoFrameworkSettings.DelayBetweenRewardedVideoAndInterstitial;

    private static float Now => Clock.UnscaledTime;

    /// <summary>
    /// The limit itself is no longer recent: with a delay of 30 and a video at 100, this is true at
    /// 129 and false at 130.
    /// </summary>
    private bool IsRewardRecent => Now - lastRewardedVideoTime < delayBetweenRewardedVideoAndInterstitial;

    public bool AreConditionsMet() => IsFirstInterstitialDisplayed ? MayShowAnother() : MayShowFirst();

    /// <summary>
    /// Called when the ad completes, so the time and the games up to the next one are counted from
    /// its end, not from its opening.
    /// </summary>
    public void InterstitialDisplayed()
    {
        IsFirstInterstitialDisplayed = true;
        gamesPlayedSinceLastInterstitial = 0;
        lastInterstitialTime = Now;
    }

    public void RewardedVideoDisplayed(bool isRewarded)
    {
        if (isRewarded)
        {
            DebugLog("Rewarded Videos Delay Fullscreen is enabled. " +
                $"Delaying the next interstitial by {delayBetweenRewardedVideoAndInterstitial}...");
            // The interstitial time moves too, so the time rule needs both waits to pass. With a
            // frequency of 60, a delay of 30 and a video at 100, it opens at 160, not at 130. The
            // game count is left alone and can still allow an ad sooner.
            lastRewardedVideoTime = lastInterstitialTime = Now;
        }
    }

    public void GameStarted() => _levelCondition.StartTime = Clock.Now;

    public void GamePlayed()
    {
        // Serves both rule sets: until the first interstitial it counts the games of this run, and
        // after that the games since the last one.
        gamesPlayedSinceLastInterstitial++;
        _levelCondition.EndTime = Clock.Now;
    }

    public override string ToString() =>
        $"Interstitial display conditions = {timeBeforeFirstInterstitial}s before the first interstitial, " +
        $"{interstitialFrequency}s OR {maxGameCountForInterstitial} max games between two interstitial ads.";

    private static void DebugLog(string message) => TavoLog.Log(TAG, message);

    private bool MayShowFirst()
    {
        var played = $"{Now}s / {timeBeforeFirstInterstitial}s";
        // Both thresholds must be reached. With 60 seconds and 3 games required, 5 games at 59
        // seconds are refused, and 3 games at 60 seconds pass.
        if (Now < timeBeforeFirstInterstitial || gamesPlayedSinceLastInterstitial < levelsBeforeFirstInterstitial)
        {
            DebugLog($"Not showing interstitial (only played {played} and at level: " +
                $"{gamesPlayedSinceLastInterstitial} / {levelsBeforeFirstInterstitial}before first interstitial).");
            return false;
        }

        DebugLog(IsRewardRecent
            ? "First interstitial is skipped. Player watched a Rewarded."
            : $"Showing first interstitial after {played}");
        // A recent reward holds back the first interstitial however many games were played; only
        // MayShowAnother lets the game count override it.
        return !IsRewardRecent;
    }

    private bool MayShowAnother()
    {
        DebugLog($"Time since last interstitial ad : {Now - lastInterstitialTime}s / {interstitialFrequency}s");
        DebugLog($"Time since last rewarded video ad : {Now - lastRewardedVideoTime}s / " +
            $"{delayBetweenRewardedVideoAndInterstitial}s");
        DebugLog($"Games played since last interstitial ad : {gamesPlayedSinceLastInterstitial} / " +
            $"{maxGameCountForInterstitial}");

        var isTimeUp = Now - lastInterstitialTime >= interstitialFrequency;
        // Enough games win over both waits. With a frequency of 60 and a maximum of 3, the third
        // game allows an ad after 20 seconds, even just after a rewarded video; with one game
        // played, 60 seconds must have passed and no reward may be recent.
        var mayShow = (isTimeUp && !IsRewardRecent) || gamesPlayedSinceLastInterstitial >= maxGameCountForInterstitial;
        if (isTimeUp)
        {
            DebugLog("Time since last interstitial is OK to display a new one.");
            if (!mayShow)
            {
                DebugLog("A rewarded video was played recently...");
            }
        }

        DebugLog(mayShow
            ? "Time since last rewarded video or Games played since last interstitial is OK to display an interstitial."
            : "Conditions are not met, not showing an interstitial.");
        return mayShow;
    }

    private record struct LevelCondition(DateTimeOffset StartTime, DateTimeOffset EndTime);
}
