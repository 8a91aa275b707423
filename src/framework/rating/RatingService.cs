namespace TavoGames.Framework;

/// <summary>
/// Decides when to ask for a store rating. It counts the game's interstitial requests, and when enough have passed it
/// asks at one that shows no ad.
/// </summary>
public sealed class RatingService
{
    private const string TAG = "TavoGames.Framework.RatingService";
    private const string CheckCountKey = "RatingService.CheckCount";
    private const string ShowCountKey = "RatingService.ShowCount";
    private const string TestPackageId = "com.tavogames.driftwood";

    private TavoFrameworkSettings _settings = null!;
    private bool isEnabled;
    private int firstRatingThreshold;
    private int minimumGamesPlayed;

    private static int checkToShowRatingCount
    {
        get => Preferences.GetInt(CheckCountKey);
        set => Preferences.SetInt(CheckCountKey, value);
    }

    private static int showCount
    {
        get => Preferences.GetInt(ShowCountKey);
        set => Preferences.SetInt(ShowCountKey, value);
    }

    public void Construct(TavoRemoteConfig remoteConfig, TavoFrameworkSettings settings) => _settings = settings;

    /// <summary>Takes the thresholds from the settings as they are now. Until then the service is disabled.</summary>
    public void Initialize()
    {
        isEnabled = _settings.IsAppRaterEnabled;
        minimumGamesPlayed = _settings.AppRaterMinimumNumberOfGamesPlayed;
        firstRatingThreshold = _settings.FirstRatingThreshold;
        if (!isEnabled)
        {
            return;
        }

        Sdk.Rating.Init(
            _settings.StoreHosts.Page(_settings.AppleStoreId, App.Identifier),
            new RatingConditions
            {
                RequiresInternet = true,
                PostponeCooldown = TimeSpan.FromSeconds(_settings.AppRaterPostponeCooldownInSeconds),
            },
            new RatingTexts("Like the game?", "Would you like to rate us?", Rate: "Rate", Postpone: "Later"),
            new RatingSettings(UsesIosReviewDialog: true));
    }

    /// <param name="isPlayerHappy">True when no ad is about to interrupt the player.</param>
    public void OnReadyToShowRating(bool isPlayerHappy)
    {
        if (!isEnabled)
        {
            return;
        }

        var isFirst = showCount == 0;
        var isDue = isFirst
            ? ++checkToShowRatingCount >= firstRatingThreshold
            : minimumGamesPlayed > 0 && ++checkToShowRatingCount >= minimumGamesPlayed;
        if (isDue && isPlayerHappy)
        {
            checkToShowRatingCount = 0;
            TryToShow();
        }
        else if (!isFirst)
        {
            DebugLog(isDue ? "Cant Show. Not Highscore nor level complete!" : "Cant Show.");
        }
    }

    /// <summary>Counts as an attempt even when the package's own conditions keep its dialog shut.</summary>
    public void TryToShow()
    {
        if (isEnabled)
        {
            DebugLog("Trying To Show Rating!");
            Sdk.Rating.Show();
            showCount = 1;
        }
    }

    public void ForceShow() => Sdk.Rating.ForceShow();

    public bool WillShowFirstRating() => isEnabled && showCount == 0 && checkToShowRatingCount >= firstRatingThreshold;

    /// <summary>Shows the dialog with the store page of a game that is already published.</summary>
    public async Task ForceShowTesting()
    {
        var realUrl = Sdk.Rating.StoreUrl;
        Sdk.Rating.StoreUrl = _settings.StoreHosts.Page(TestPackageId, TestPackageId);
        ForceShow();
        await Wait.Seconds(1);
        Sdk.Rating.StoreUrl = realUrl;
    }

    public void DebugLog(string message) => TavoLog.Log(
        TAG, $"Rating Interval: {minimumGamesPlayed} - Current Count: {checkToShowRatingCount} -- {message}");
}

public static class RatingInstaller
{
    public static void Install(Container container) => container.BindSingle<RatingService>();
}
