using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class BackEndTests
{
    /// <summary>
    /// One letter per ad kind, so the tokens that were sent can be compared as a short string.
    /// </summary>
    private const string WatchTokens = """
        { "adjustWatch": { "BannerAdUnit": { "android": "B" }, "InterstitialAdUnit": { "android": "I" },
                           "RewardedVideoAdUnit": { "android": "R" } } }
        """;

    /// <summary>
    /// Repeated here because MemberData looks in the test class itself unless it is given another
    /// type.
    /// </summary>
    public static TheoryData<string> BackEnds => FrameworkBoot.BackEnds;

    private static MoPubStandIn MoPub => Run.State<MoPubStandIn>();

    /// <summary>
    /// After rapid hide, show, hide calls the last one decides, even once half a minute has given
    /// outstanding loads time to finish. Hiding can be undone by showing again.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackEnds))]
    public void TheBannerOutlastsFailuresAndComesAndGoesAsAsked(string backEnd)
    {
        using var boot = new FrameworkBoot(backEnd: backEnd);
        // Loads fail until the game scene is reached, so the banner that finally appears has come
        // from a retry.
        boot.Network.LoadReply = Reply.Failing;
        boot.ToGame().Network.LoadReply = Reply.Quick;
        boot.Host.StepUntil(() => TavoFramework.IsBannerLoaded && boot.Network.Banner is not null);

        TavoFramework.HideBanner();
        TavoFramework.ShowBanner();
        TavoFramework.HideBanner();
        boot.Host.StepSeconds(30);
        Assert.Null(boot.Network.Banner);

        TavoFramework.ShowBanner();
        boot.Host.StepSeconds(1);
        Assert.NotNull(boot.Network.Banner);

        TavoFramework.DestroyAds();
        boot.Host.StepSeconds(30);
        Assert.Null(boot.Network.Banner);
    }

    [Fact]
    public void AnIronSourceVideoThatCameQuietlyWhileTheLastOnePlayedIsOfferedNext()
    {
        using var boot = new FrameworkBoot(backEnd: "ironSource").ToLoadedAds();
        var answers = new List<bool>();
        TavoFramework.ShowRewardedVideo("first", answers.Add);
        boot.Host.StepSeconds(1);

        // Loads straight on the network with an empty callback, while the first video is playing.
        // The framework isn't told through its own request, yet it must offer this video next.
        boot.Network.Load(AdKind.Rewarded, "ironsource", _ => { });
        boot.Host.StepSeconds(6);
        TavoFramework.ShowRewardedVideo("second", answers.Add);
        boot.Host.StepSeconds(6);

        Assert.Equal([true, true], answers);
    }

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void AVideoThatFailsToPlayIsReplaced(string backEnd)
    {
        using var boot = new FrameworkBoot(backEnd: backEnd).ToLoadedAds();
        boot.Network.ShowReply = Reply.Failing;

        TavoFramework.ShowRewardedVideo("store", null);
        // A second tap straight after the failing one must not keep the replacement from loading.
        // Both calls pass null, so a callback is optional.
        TavoFramework.ShowRewardedVideo("impatient", null);
        boot.Host.StepSeconds(6);

        Assert.True(TavoFramework.HasRewardedVideo());
    }

    /// <summary>
    /// Tokens appear in the order they were tracked. MAX and ironSource send one for each kind of
    /// ad, MoPub sends none but reports three revenues, and Amazon does both, leaving out the
    /// rewarded token. With ironSource each full-screen ad also brings a pause and a resume, and
    /// "done" is heard before the interstitial's resume.
    /// </summary>
    [Theory]
    [InlineData("MAX", "BIR", "done", 0)]
    [InlineData("ironSource", "BIR", "paused done resumed paused resumed", 0)]
    [InlineData("MoPub", "", "done", 3)]
    [InlineData("Amazon", "BI", "done", 3)]
    public void EachBackEndReportsItsAdsInItsOwnWay(string backEnd, string tokens, string heard, int revenues)
    {
        using var boot = new FrameworkBoot(WatchTokens, backEnd);
        var (sent, events) = ("", new List<string>());
        // Subscribed before the ads load, since the banner's token may be sent during boot.
        Run.State<AdjustStandIn>().EventTracked += token => sent += token;
        TavoFramework.OnApplicationPaused += () => events.Add("paused");
        TavoFramework.OnApplicationResumed += () => events.Add("resumed");
        boot.ToLoadedAds();

        TavoFramework.ForceToShowInterstitial(() => events.Add("done"));
        boot.Host.StepSeconds(1);
        // The test closes the interstitial itself, whereas the video gets six seconds to run to
        // its end.
        boot.Network.FullScreenAd!.Close();
        TavoFramework.ShowRewardedVideo("store", null);
        boot.Host.StepSeconds(6);

        Assert.Equal((tokens, heard), (sent, string.Join(' ', events)));
        Assert.Equal(revenues, boot.Events("ad_revenue", "adjust").Count);
    }

    /// <summary>
    /// Only MAX tells tablets apart, with 90 against 50. MoPub stays at 50 on a tablet, and
    /// ironSource gives 0 even with a banner loaded.
    /// </summary>
    [Theory]
    [InlineData("MAX", false, 50)]
    [InlineData("MAX", true, 90)]
    [InlineData("ironSource", true, 0)]
    [InlineData("MoPub", true, 50)]
    public void EachBackEndReportsTheBannerHeightOfItsSdk(string backEnd, bool isTablet, float height)
    {
        using var boot = new FrameworkBoot(backEnd: backEnd);
        boot.Network.IsTablet = isTablet;

        boot.ToGame().Host.StepUntil(() => TavoFramework.IsBannerLoaded);

        Assert.Equal(height, TavoFramework.BannerHeight);
    }

    [Fact]
    public void IronSourceHearsOfRefusedConsentAndOfPauses()
    {
        using var boot = new FrameworkBoot(backEnd: "ironSource").ToGame();
        var sdk = Run.State<IronSourceStandIn>();
        // With no consent screen enabled, consent is stored as granted. The do_not_sell flag is
        // its opposite, as text: consent 1 goes with "false", and refusing turns it into "true".
        Assert.Equal((1, "false"), (Preferences.GetInt(IronSourceHandler.ConsentKey), sdk.MetaData["do_not_sell"]));

        TavoFrameworkHandler.Instance.AdsService.SetConsent(false);
        boot.Host.Run.SetPaused(true);

        Assert.Equal((0, "true"), (Preferences.GetInt(IronSourceHandler.ConsentKey), sdk.MetaData["do_not_sell"]));
        Assert.Equal((false, true), (sdk.HasConsent, sdk.IsPaused));
    }

    [Fact]
    public void IronSourceStartsAlsoWhenConsentCameFirst()
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""", "ironSource").Start();
        // Start doesn't step the clock, so consent arrives before the run has moved on. The wait
        // for a banner is the check: it can end only if ads did start.
        TavoFrameworkHandler.Instance.AdsService.SetConsent(true);

        boot.Host.StepUntil(() => boot.Network.Banner is not null);
    }

    [Fact]
    public void AnImpressionThatMoPubReportsFromAnotherThreadIsTrackedOnTheMainOne()
    {
        using var boot = new FrameworkBoot(backEnd: "MoPub").ToLoadedAds();
        var (sdk, before) = (MoPub, Revenues());

        Exception? fault = null;
        // An exception that escaped a thread would end the whole process, so it is recorded and
        // asserted afterwards.
        var thread = new Thread(() => fault = Record.Exception(() => sdk.AnnounceImpression("banner")));
        // Unlike Start, UnsafeStart doesn't pass the caller's execution context on, so async-local
        // values set by the test aren't visible there, much as on a thread that an SDK creates.
        thread.UnsafeStart();
        thread.Join();
        // Nothing may be tracked yet: the report is held until the main thread's next step, which
        // adds exactly one.
        Assert.Equal((null, before), (fault, Revenues()));

        boot.Host.Step();
        Assert.Equal(before + 1, Revenues());

        int Revenues() => boot.Events("ad_revenue", "adjust").Count;
    }

    /// <summary>
    /// Where consent applies, the popup is up and the SDK has no answer yet, hence null. Elsewhere
    /// there is no popup and consent is passed on as true.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MoPubAsksForConsentOnlyWhereItApplies(bool applies)
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""", "MoPub");
        boot.Network.ConsentApplies = applies;

        boot.Start().Host.StepSeconds(5);

        Assert.Equal(applies, Scenes.Find<PopupGDPR>() is not null);
        Assert.Equal(applies ? null : true, MoPub.HasConsent);
    }

    [Theory]
    [InlineData(AdKind.Interstitial, "interstitial")]
    [InlineData(AdKind.Rewarded, "rewarded")]
    public void MoPubReplacesItsOwnExpiredAdAndNoOther(AdKind kind, string unit)
    {
        using var boot = new FrameworkBoot(backEnd: "MoPub").ToLoadedAds();
        var loads = new List<string>();
        // Subscribed once the first ads are loaded, so the list contains just the loads that
        // expiry causes. They are requested within the call, without a step.
        boot.Network.LoadRequested += (_, requested) => loads.Add(requested);

        MoPub.AnnounceExpiry(kind, "another");
        Assert.Empty(loads);

        MoPub.AnnounceExpiry(kind, unit);
        Assert.Equal([unit], loads);
    }

    /// <summary>
    /// A keyword is the slot name and a running bid number, so the banner, interstitial and refresh
    /// carry 1, 2 and 3. Failed bids still lead to the same requests, with empty keywords. Plain
    /// MoPub makes no forced refresh, and after hiding, 45 seconds bring no further request.
    /// </summary>
    [Theory]
    [InlineData("Amazon", "RequestBanner(strip:1) RequestInterstitialAd(page:2) ForceRefresh(strip:3)")]
    [InlineData("Amazon without bids", "RequestBanner() RequestInterstitialAd() ForceRefresh()")]
    [InlineData("MoPub", "RequestBanner() RequestInterstitialAd()")]
    public void BidsReachMoPubAsKeywordsUntilTheBannerIsHidden(string backEnd, string expected)
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""", backEnd);
        var requests = new List<string>();
        MoPub.Requested += (call, keywords) => requests.Add($"{call}({keywords})");

        boot.Start().Host.StepSeconds(25);
        TavoFramework.HideBanner();
        boot.Host.StepSeconds(45);

        Assert.Equal(expected, string.Join(' ', requests));
    }

    [Fact]
    public void ABidThatAnswersAfterTheBannerWasHiddenLeavesItHidden()
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""", "Amazon").Start();
        // Set after Start, because installing the Amazon back-end assigns BidReply itself and
        // would overwrite an earlier value.
        Run.State<AmazonStandIn>().BidReply = Reply.After(3);
        var requests = new List<string>();
        MoPub.Requested += (call, _) => requests.Add(call);

        // The banner counts as showing while its bid is outstanding. Hiding it now and stepping
        // five seconds lets the three-second bid answer too late to request anything.
        boot.Host.StepUntil(() => TavoFrameworkHandler.Instance.AdsService.IsBannerShowing());
        TavoFramework.HideBanner();
        boot.Host.StepSeconds(5);

        Assert.DoesNotContain("RequestBanner", requests);
    }

    /// <summary>
    /// An app id alone starts Amazon but leaves both ad kinds with the plain MoPub classes; a
    /// banner slot without an app id doesn't even start it. IsType demands the exact class, so a
    /// bidding subclass would fail here.
    /// </summary>
    [Theory]
    [InlineData("app", "", true)]
    [InlineData("", "slot", false)]
    public void AmazonStartsWithItsAppIdAndBidsOnlyWithASlotToo(string app, string slot, bool starts)
    {
        using var boot = new FrameworkBoot(
            $$"""{ "AmazonKeys": { "AppId": { "android": "{{app}}" }, "BannerId": { "android": "{{slot}}" } } }""",
            "MoPub").Start();
        var container = Scenes.Find<SceneContext>()!.Container;

        Assert.Equal(starts, Run.State<AmazonStandIn>().Options is not null);
        Assert.IsType<MopubBanner>(container.Resolve<BannerAd>());
        Assert.IsType<MopubInterstitial>(container.Resolve<TavoInterstitialAd>());
    }

    /// <summary>
    /// A value that names a settings field is replaced by that field's content: VungleAppId becomes
    /// its Android id "a", and a number becomes text. Other words, such as "plain", pass through
    /// unchanged. Seven entries go in and six come out, since the null MintegralAppKey yields none.
    /// </summary>
    [Fact]
    public void MediatedNetworksTakeTheirIdsFromTheSettingsFieldsThatTheyName()
    {
        using var boot = new FrameworkBoot("""{ "VungleAppId": { "iOS": "i", "android": "a" } }""", "MoPub").Start();
        TavoFramework.Settings.MintegralAppKey = null!;
        string[] values =
        [
            "VungleAppId", "ApplovinSdkKey", "ChartboostAppId", "MintegralAppKey", "AutoLoadNextLevelDelay",
            "maxSdkKey", "plain",
        ];
        var manager = Scenes.Active.Add("MoPub");
        // Each name serves as both key and value, so the result shows what every value was turned
        // into.
        manager.Add<MoPubManager>().networks = [new("Vungle", values.ToDictionary(value => value))];
        manager.Add<TavoFrameworkAdUnitSetter>();

        // The configuration is read after initialization, when the SDK has received it.
        boot.Host.StepUntil(() => MoPub.IsSdkInitialized);

        Assert.Equal("interstitial", MoPub.Configuration!.AdUnitId);
        Assert.Equal(
            ["a", "", "", "2.5", "maxSdkKey", "plain"],
            Assert.Single(MoPub.Configuration.MediatedNetworks).NetworkConfiguration.Values);
    }
}
