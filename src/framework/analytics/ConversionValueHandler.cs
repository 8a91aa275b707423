/*
 * Keeps three ad counters in the preferences and turns them into a single capped score.
 * TavoAnalytics raises the counters as ads are reported, and every assignment is written through
 * and saved at once. The score is computed afresh from the stored counts on each call.
 */
namespace TavoGames.Framework;

/// <summary>Counts the ads that this installation has seen, and condenses the counts into one number.</summary>
public sealed class ConversionValueHandler
{
    private const string BannerCountKey = "Framework.Analytics.BannerCountKey";
    private const string InterstitialCountKey = "Framework.Analytics.InterstitialCountKey";
    private const string RewardedCountKey = "Framework.Analytics.RewardedCountKey";

    private const float bannerECPM = 1;
    private const float interstitialECPM = 20;
    private const float rewardedECPM = 30;
    private const float generalMultiplier = 0.05f;

    public int BannerCount { get => Preferences.GetInt(BannerCountKey); set => Store(BannerCountKey, value); }
    public int RewardedCount { get => Preferences.GetInt(RewardedCountKey); set => Store(RewardedCountKey, value); }

    public int InterstitialCount
    {
        get => Preferences.GetInt(InterstitialCountKey);
        set => Store(InterstitialCountKey, value);
    }

    /// <summary>The weighted count, from 0 to 63. It is also reported as a user property.</summary>
    public int CalculateConversionValue()
    {
        // With 2 interstitials, 10 banners and 1 rewarded video the sum is 40 + 10 + 30 = 80,
        // which gives 4. Halves go to the even number, so 50 gives 2.5 and then 2. From 1260
        // upwards the result stays at 63.
        var sum = interstitialECPM * InterstitialCount + bannerECPM * BannerCount + rewardedECPM * RewardedCount;
        var value = (int)Math.Clamp(MathF.Round(sum * generalMultiplier, MidpointRounding.ToEven), 0, 63);
        FirebaseWrapper.SetUserProperty("conversion_value", $"{value}");
        return value;
    }

    private static void Store(string key, int count)
    {
        Preferences.SetInt(key, count);
        Preferences.Save();
    }
}
