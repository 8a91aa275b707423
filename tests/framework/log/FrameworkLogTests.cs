/*
 * Plays a named scenario against a newly booted framework and checks that one exact pair of tag
 * and message was raised through TavoLog.OnLog. The theory looks each name from Lines up in
 * Scenarios, so rows can share a scenario while every row gets its own boot. A scenario splits
 * into a start step, which brings the framework to the wanted state, and an act step, which
 * provokes the line. The listener is attached before both, so lines logged while booting count as
 * well.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

/// <summary>The framework's own lines, as a debug screen hears them.</summary>
public class FrameworkLogTests
{
    /// <summary>
    /// The keys must match the first column of Lines, since the theory indexes this dictionary and
    /// a missing name throws. An entry without Start begins with the ads loaded.
    /// </summary>
    private static readonly Dictionary<string, Scenario> Scenarios = new()
    {
        ["banner before the SDK"] = new(Start: SlowSdk, Act: _ => TavoFramework.ShowBanner()),
        ["banner withdrawn before the SDK"] = new(Start: SlowSdk, Act: _ => TavoFramework.HideBanner()),
        ["MoPub banner before the SDK"] = new(Start: SlowSdk, Act: _ => TavoFramework.ShowBanner(), BackEnd: "MoPub"),
        ["banner twice"] = new(Act: _ => TavoFramework.ShowBanner()),
        ["banner hidden twice"] = new(Act: _ =>
        {
            TavoFramework.HideBanner();
            TavoFramework.HideBanner();
        }),
        ["interstitial too soon"] = new(
            Start: boot =>
            {
                // A frame of 1/16 second is exact in binary, so the summed play time has no
                // rounding error and the message can read "2s / 10s". The empty settings replace
                // FrameworkBoot.AlwaysDue and keep the default limits of 10 seconds and 3 levels.
                boot.Host.FrameTime = () => 0.0625f;
                boot.Start().Host.StepSeconds(2);
            },
            Act: _ => TavoFramework.ShowInterstitial("next", null),
            Settings: "{}"),
        ["interstitial not loaded"] = new(Start: FailingLoads, Act: _ => TavoFramework.ForceToShowInterstitial(null)),
        ["interstitial asked for twice"] = new(Act: boot =>
        {
            // No frame passes between the two requests, so the second meets the first still in
            // progress. The ad is closed only after a second, when FullScreenAd has to be set.
            TavoFramework.ShowInterstitial("next", null);
            TavoFramework.ShowInterstitial("again", null);
            boot.Host.StepSeconds(1);
            boot.Network.FullScreenAd!.Close();
        }),
        ["interstitial destroyed"] = new(Act: _ =>
        {
            TavoFramework.DestroyAds();
            TavoFramework.ForceToShowInterstitial(null);
        }),
        ["interstitial never displayed"] = new(Act: boot =>
        {
            // The network never answers the show request, so only the framework's own time-out can
            // end it; 5.1 seconds are enough to pass that.
            boot.Network.ShowReply = Reply.Silent;
            TavoFramework.ShowInterstitial("next", null);
            boot.Host.StepSeconds(5.1f);
        }),
        ["interstitial closed"] = new(Act: boot =>
        {
            TavoFramework.ShowInterstitial("next", null);
            boot.Host.StepSeconds(1);
            boot.Network.FullScreenAd!.Close();
            boot.Host.StepSeconds(5);
        }),
        ["clip watched"] = new(Act: boot =>
        {
            TavoFramework.ShowRewardedVideo("store", null);
            boot.Host.StepSeconds(6);
        }),
        ["clip asked for twice"] = new(Act: _ =>
        {
            TavoFramework.ShowRewardedVideo("store", null);
            TavoFramework.ShowRewardedVideo("again", null);
        }),
        ["clip not loaded"] = new(Start: FailingLoads, Act: _ => TavoFramework.ShowRewardedVideo("store", null)),
        ["clip destroyed"] = new(Act: _ =>
        {
            TavoFramework.DestroyAds();
            TavoFramework.ShowRewardedVideo("store", null);
        }),
        ["loads failing"] = new(Start: FailingLoads, Act: boot => boot.Host.StepSeconds(2)),
        ["boot"] = new(Act: _ => { }),
    };

    /// <summary>
    /// Each row holds a scenario, the tag and the whole message. Messages are compared letter by
    /// letter, so spacing counts, as in the two blanks before "init" in the first row.
    /// </summary>
    public static TheoryData<string, string, string> Lines => new()
    {
        { "banner before the SDK", "MaxSdkHandler", "Banner will show after MaxSdkHandler  init" },
        { "banner withdrawn before the SDK", "MaxSdkHandler", "Banner will no longer show after MaxSdkHandler init" },
        { "MoPub banner before the SDK", "MopubHandler", "Banner will show after Admob init" },
        { "banner twice", "MaxSdkHandler", "Banner is already showing" },
        { "banner hidden twice", "MaxSdkHandler", "Hiding banner ..." },
        { "banner hidden twice", "MaxSdkHandler", "Banner is not displayed" },
        { "boot", "MaxSdkHandler", "Showing banner ..." },
        { "boot", "BannerAd", "BannerAd - Mediation: MaxSdk - AdUnit: banner - OnAdLoadedCallback, height: 50" },
        { "boot", "TavoGDPRService", "User is not Applicable for GDPR." },
        { "interstitial too soon", "MaxSdkHandler", "Interstitial ad display conditions are not met." },
        {
            "interstitial too soon", "AdDisplayConditions",
            "Not showing interstitial (only played 2s / 10s and at level: 0 / 3before first interstitial)."
        },
        {
            "interstitial too soon", "TavoGames.Framework.RatingService",
            "Rating Interval: 5 - Current Count: 0 -- Trying To Show Rating!"
        },
        { "interstitial not loaded", "MaxSdkHandler", "Interstitial ad is not loaded yet." },
        { "interstitial asked for twice", "MaxSdkHandler", "Displaying an interstitial ad ..." },
        { "interstitial asked for twice", "MaxSdkHandler", "Interstitial ad is still busy with an earlier request." },
        { "interstitial destroyed", "MaxSdkHandler", "Interstitial ad has been destroyed." },
        { "interstitial never displayed", "InterstitialAd", Interstitial("Interstitial show timeout: True") },
        {
            "interstitial never displayed", "InterstitialAd",
            Interstitial("Interstitial forced to complete after timeout")
        },
        { "interstitial closed", "InterstitialAd", Interstitial("Interstitial show timeout: False") },
        { "clip watched", "MaxSdkHandler", "Displaying a rewarded video ad ..." },
        {
            "clip watched", "RewardedVideoAd",
            "RewardedVideoAd - Mediation: MaxSdk - AdUnit: rewarded - OnAdReceivedRewardCallback"
        },
        {
            "clip watched", "AdDisplayConditions",
            "Rewarded Videos Delay Fullscreen is enabled. Delaying the next interstitial by 5..."
        },
        { "clip asked for twice", "MaxSdkHandler", "Rewarded video ad is still busy with an earlier request." },
        { "clip not loaded", "MaxSdkHandler", "Rewarded video ad is not loaded yet." },
        { "clip destroyed", "MaxSdkHandler", "Rewarded video ad has been destroyed." },
        { "loads failing", "ExponentialBackoff", "InterstitialAd will wait: 1 seconds before callback" },
        { "loads failing", "ExponentialBackoff", "InterstitialAd calling callback..." },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheFrameworkSaysWhatItDoes(string scenario, string tag, string message)
    {
        var (start, act, settings, backEnd) = Scenarios[scenario];
        using var boot = new FrameworkBoot(settings, backEnd);
        var heard = new List<(string Tag, string Message)>();
        // The lambda's own tag and message hide the method's parameters of the same names, so
        // heard collects what was logged and not what is expected.
        TavoLog.OnLog += (tag, message) => heard.Add((tag, message));

        start(boot);
        act(boot);

        // Extra lines, their order and repeats do not matter; the pair only has to be there.
        Assert.Contains((tag, message), heard);
    }

    private static string Interstitial(string line) =>
        $"InterstitialAd - Mediation: MaxSdk - AdUnit: interstitial - {line}";

    /// <summary>
    /// The SDK answers after 6 seconds and only 1 is stepped here, so the act step runs before the
    /// SDK is initialised.
    /// </summary>
    private static void SlowSdk(FrameworkBoot boot)
    {
        boot.Network.InitReply = Reply.After(6);
        boot.Start().Host.StepSeconds(1);
    }

    /// <summary>
    /// Failing replies are set before the boot goes on to the game, so the very first loads fail
    /// too.
    /// </summary>
    private static void FailingLoads(FrameworkBoot boot)
    {
        boot.Network.LoadReply = Reply.Failing;
        boot.ToGame().Host.StepSeconds(4);
    }

    private static void LoadedAds(FrameworkBoot boot) => boot.ToLoadedAds();

    private sealed record Scenario(
        Action<FrameworkBoot> Act,
        Action<FrameworkBoot>? Start = null,
        string Settings = FrameworkBoot.AlwaysDue,
        string BackEnd = "MAX")
    {
        /// <summary>
        /// Replaces the deconstructor the record would otherwise generate and puts Start before
        /// Act, the order in which they run. A null Start becomes LoadedAds here because a method
        /// cannot be the default value of a parameter.
        /// </summary>
        public void Deconstruct(
            out Action<FrameworkBoot> start, out Action<FrameworkBoot> act, out string settings, out string backEnd) =>
            (start, act, settings, backEnd) = (Start ?? LoadedAds, Act, Settings, BackEnd);
    }
}
