/*
 * Checks the framework settings as data: their defaults, saving and loading, masking in log and
 * journal, and validation. A settings object is filled from JSON or from the file in the host's
 * data folder, then compared through ToJson or the ordered list from GetConfigValues. Each test
 * creates its host or boot first, since the saved file and the log are read through it.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class SettingsTests
{
    /// <summary>
    /// Each secret contains "hush", so one search finds a leak of any of them, and the numbers tell
    /// them apart. The word "Größer" checks that text outside ASCII survives saving.
    /// </summary>
    private const string WithSecrets = """
        {
          "maxSdkKey": "hush-1", "MintegralAppKey": "hush-2", "ApplovinSdkKey": "hush-3",
          "ironSourceAppKey": { "iOS": "hush-4", "android": "hush-5" },
          "adjustWatch": { "BannerAdUnit": { "android": "hush-6" } },
          "GameAnalyticsKeys": { "GameKey": { "android": "hush-7" }, "SecretKey": { "android": "hush-8" } },
          "AdjustKeys": {
            "AppToken": { "android": "hush-9" },
            "ReachLevelEvents": [{ "levelIndex": 0, "eventId": { "android": "hush-10" } }]
          },
          "NotificationTexts": [{ "Title": "Hoo", "Description": "Größer!", "Emoji": "TimeEmoji" }],
          "IsFastPlay": true, "isNotificationEnabled": true, "LoadingScreenBackground": { "R": 1, "G": 0.5, "B": 0 }
        }
        """;

    // Designers tune from these, and remote configuration falls back on them, in this order.
    private static readonly (string Key, object Value)[] RemoteDefaults =
    [
        ("activeGameSetup", "default"), ("HasAdOnGameSceneReload", true), ("HasAdInFirstLevel", true),
        ("HasAdOnLevelComplete", true), ("HasAdOnMiniGameComplete", true), ("HasAdOnStepComplete", true),
        ("HasAdOnLevelSkip", true), ("activeLevelSetup", "default"), ("HasAdOnGamePlayMenuBackButton", true),
        ("HasAdOnGameWonMenuBackButton", true), ("CanPlayWithNoInternet", false),
        ("HasAdOnLevelSelectionMenuBackButton", true), ("IsFastPlay", false), ("AutoLoadNextLevel", false),
        ("WillShowNewLevelSetUnlockedPopup", true), ("WillReturnHomeOnLevelSetComplete", true),
        ("LevelsBeforeNoInternetPopup", 3), ("RateUsLevelIndex", -1), ("RateUsLevelId", "rateus"),
        ("AutoLoadNextLevelDelay", 2.5f), ("LevelSetUnlockMultiplier", 0.8f),
        ("ReachLevelEvents", """{"AppToken":{"iOS":"","android":""},"ReachLevelEvents":[]}"""),
        ("timeBeforeFirstInterstitial", 10f), ("interstitialFrequency", 30f), ("maxGameCountForInterstitial", 3),
        ("delayBetweenRewardedVideoAndInterstitial", 5f), ("levelsBeforeFirstInterstitial", 3),
        ("isAdsEnabled", true), ("FirstRatingThreshold", 1), ("AppRaterPostponeCooldownInSeconds", 86400),
        ("AppRaterMinimumNumberOfGamesPlayed", 5), ("IsAppRaterEnabled", true), ("shouldShowTrackingNew", true),
        ("isAppTrackingStartsNativeNew", true), ("appTrackingOkButton", "OK"),
        ("appTrackingTermsButton", "Terms & Use"), ("latestAppVersion", "0.0.0"), ("IsNotificationEnabled", false),
    ];

    [Fact]
    public void ANewAssetHasTheDesignedDefaults()
    {
        using var host = new HeadlessHost();
        var settings = new TavoFrameworkSettings();

        // Compares order as well as content, and the boxed values by type too: an int 10 would not
        // equal 10f.
        Assert.Equal(RemoteDefaults, settings.GetConfigValues().Select(entry => (entry.Key, entry.Value)));
        Assert.Equal(
            (TavoLogLevel.DEBUG, false, false, new Color(0.14f, 0.13f, 0.13f, 1)),
            (settings.LogLevel, settings.IsGDPREnabled, settings.ShowLogo, settings.LoadingScreenBackground));
        Assert.Empty(settings.AdjustKeys.ReachLevelEvents);
        Assert.True(settings.GameAnalyticsKeys.GameKey.IsEmpty && settings.AdjustKeys.AppToken.IsEmpty);
    }

    [Fact]
    public void TheSavedFileKeepsEverythingWhileLogAndJournalShowNoSecret()
    {
        using var boot = new FrameworkBoot(WithSecrets).ToLoadedAds();
        // Level 0 is the milestone in WithSecrets, so its token is put to use while log and
        // journal are recording.
        TavoFramework.OnGameStarted(0, "first", "");

        TavoFramework.Settings.SaveFrameworkSettings();
        var loaded = new TavoFrameworkSettings();
        Assert.True(loaded.LoadFrameworkSettings());

        Assert.Equal(TavoFramework.Settings.ToJson(), loaded.ToJson());
        // Two secrets are read in plain, so a file written with masked values would fail here.
        Assert.Equal(("hush-1", "hush-4"), (loaded.MaxSdkKey, loaded.IronSourceAppKey.ValueOn(Platform.IOS)));
        Assert.Equal(new Color(1, 0.5f, 0), loaded.LoadingScreenBackground);
        // The settings must really have been logged twice; otherwise the search for "hush" would
        // pass simply because they were missing from the log.
        Assert.Equal(2, boot.Host.Logged.Count(line => line.Contains(" JSON") && line.Contains("\"IsFastPlay\":true")));
        Assert.False(boot.Host.HasLogged("hush"));
        Assert.DoesNotContain("hush", boot.Host.JournalText);
        Assert.Equal("****", (string?)Assert.Single(boot.Events("device_token", "adjust"))?["token"]);
    }

    [Fact]
    public void AMissingDamagedOrForeignFileChangesNothing()
    {
        using var host = new HeadlessHost();
        var settings = new TavoFrameworkSettings();
        Assert.False(settings.LoadFrameworkSettings());

        // Saved from another object, so settings still holds the defaults that it is compared with
        // after each failed load.
        TavoFrameworkSettings.FromJson(WithSecrets).SaveFrameworkSettings();
        var path = Path.Combine(host.DataFolder, "TavoFrameworkSettings.pso");
        var saved = File.ReadAllBytes(path);
        byte[] arrayOfStrings = [.. saved[..17], 17, 1, 0, 0, 0, 0, 0, 0, 0, 11];
        // The word "no" with its quotes is four bytes, as long as the true it overwrites, so the
        // file keeps its length and only the kind of value is wrong.
        var wrongType = saved.ToArray();
        "\"no\""u8.CopyTo(wrongType.AsSpan(wrongType.AsSpan().LastIndexOf("true"u8)));

        // An empty file, one cut after 100 bytes, one with other content and one with a wrong
        // value all go to the same object, so a load that changed a field before failing would
        // show.
        Assert.All([[], saved[..100], arrayOfStrings, wrongType], (byte[] content) =>
        {
            File.WriteAllBytes(path, content);
            Assert.False(settings.LoadFrameworkSettings());
            Assert.Equal(new TavoFrameworkSettings().ToJson(), settings.ToJson());
        });
    }

    [Fact]
    public void ValidationListsWhatTheRunningPlatformLacksInFieldOrder()
    {
        using var host = new HeadlessHost();
        var settings = TavoFrameworkSettings.FromJson(WithSecrets);
        // This value does not count for the running platform, so FyberAppId stays in the list
        // below, while the Android value keeps PangleAppId out of it.
        settings.FyberAppId.SetValue("only on iOS");
        settings.PangleAppId.SetValue("pangle", Platform.Android);

        Assert.False(settings.Validate());

        // The order is part of the check, since the names are joined into one text.
        string[] missing =
        [
            "adjustWatch", "AdUnitDetails", "TestAdUnitDetails", "FyberAppId", "MintegralAppId",
            "GADApplicationIdentifier",
        ];
        var report = "TavoFrameworkSettings is invalid! Please check\n--TavoFrameworkSettings\n"
            + string.Concat(missing.Select(name => $"----The {name} is empty or null.\n"));
        host.ExpectError(report);
        // The whole report is a single message and the last one logged.
        Assert.Equal(report, host.Logged[^1].Message);
    }
}
