/*
 * Checks that a request for a full-screen ad gets its answer through the callback, and that ads,
 * events and stored counts agree with it. A test boots the framework on a simulated host, sets how
 * the simulated network replies, calls TavoFramework and then steps the host, because loading,
 * display and time-outs advance with its frames. Mishaps and ClipAnswers share their keys: a
 * mishap added to one table needs its expected answer in the other. The interstitial tests count
 * calls; the clip tests collect the booleans in the order they arrive.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class CallbackGuaranteeTests
{
    /// <summary>
    /// Runs after the ads have loaded and just before the request. Posting DestroyAds queues it on
    /// the run, so it takes effect after the show call that follows, unlike the direct call of the
    /// entry above.
    /// </summary>
    private static readonly Dictionary<string, Action<FrameworkBoot>> Mishaps = new()
    {
        ["fails to display"] = boot => boot.Network.ShowReply = Reply.Failing,
        ["never displays"] = boot => boot.Network.ShowReply = Reply.Silent,
        ["displays too late"] = boot => boot.Network.ShowReply = Reply.After(7),
        ["has gone stale"] = boot => boot.Network.ExpireAll(),
        ["was destroyed before"] = _ => TavoFramework.DestroyAds(),
        ["is destroyed meanwhile"] = boot => boot.Host.Run.Post(TavoFramework.DestroyAds),
    };

    // What the caller of a clip hears under each mishap: nothing while the network stays silent, and true for a
    // clip that reaches the screen, however late.
    private static readonly Dictionary<string, string> ClipAnswers = new()
    {
        ["fails to display"] = "False",
        ["never displays"] = "",
        ["displays too late"] = "True",
        ["has gone stale"] = "False",
        ["was destroyed before"] = "False",
        ["is destroyed meanwhile"] = "True",
    };

    /// <summary>
    /// MemberData looks in the test class itself unless MemberType is given, so the shared list is
    /// offered again here.
    /// </summary>
    public static TheoryData<string> BackEnds => FrameworkBoot.BackEnds;

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void AClipPaysOrNeverReachesTheScreenAfterItsCallerHeardNo(string backEnd)
    {
        Assert.All(Mishaps, mishap =>
        {
            // A new boot for each mishap keeps an altered reply or destroyed ads from reaching the
            // next one.
            using var boot = new FrameworkBoot(backEnd: backEnd).ToLoadedAds();
            var (answers, isSeenAfterNo) = (new List<bool>(), false);

            mishap.Value(boot);
            TavoFramework.ShowRewardedVideo("store", answers.Add);
            // Steps 25 * 60 = 1,500 single frames so that the screen is looked at after each of
            // them. An ad that appeared for one frame after a "no" would be missed by a single
            // long step.
            for (var frame = 0; frame < 25 * 60; frame++)
            {
                boot.Host.Step();
                isSeenAfterNo |= answers.Contains(false) && boot.Network.FullScreenAd is not null;
            }

            var paid = answers.Count(isRewarded => isRewarded);
            // The joined text checks number and value together: a second answer would give "True
            // True", and none gives an empty text.
            Assert.Equal((ClipAnswers[mishap.Key], false), (string.Join(' ', answers), isSeenAfterNo));
            // A new handler reads the stored counts, so this sees what the framework's own handler
            // has saved.
            var counted = new ConversionValueHandler().RewardedCount;
            Assert.Equal((paid, paid), (boot.Events("rewarded_shown").Count, counted));
        });
    }

    /// <summary>
    /// Unlike a clip, an interstitial is given up when the network stays silent: the caller is
    /// waiting to go on and has to be called exactly once under all the mishaps.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackEnds))]
    public void EveryInterstitialIsAnsweredOnceWhateverGoesWrong(string backEnd)
    {
        Assert.All(Mishaps, mishap =>
        {
            using var boot = new FrameworkBoot(FrameworkBoot.AlwaysDue, backEnd).ToLoadedAds();
            var calls = 0;

            mishap.Value(boot);
            TavoFramework.ShowInterstitial("next", () => calls++);

            boot.Host.StepSeconds(5.1f);
            // By 5.1 seconds there are two valid states: an ad covers the screen and the callback
            // is still due, or there is none and the callback has run.
            Assert.Equal(boot.Network.FullScreenAd is null ? 1 : 0, calls);
            // The reply delayed by 7 seconds falls into this stretch, after the request was
            // answered. Closing an ad that turns up so late must not answer a second time.
            boot.Host.StepSeconds(10);
            boot.Network.FullScreenAd?.Close();
            Assert.Equal(1, calls);
        });
    }

    /// <summary>
    /// The callback waits for the closing of the ad, however long that takes, and touches do not
    /// get through to the game before it. The same tap is made before and after closing, so the
    /// first count of 0 cannot come from a tap that misses.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackEnds))]
    public void AnInterstitialCoversTheGameUntilItIsClosed(string backEnd)
    {
        using var boot = new FrameworkBoot(FrameworkBoot.AlwaysDue, backEnd).ToLoadedAds();
        var (calls, fingers) = (0, 0);
        Touches.OnFingerDown += _ => fingers++;

        TavoFramework.ShowInterstitial("next", () => calls++);
        boot.Host.StepSeconds(20);
        boot.Host.Tap(new(100, 100));
        Assert.Equal((0, 0), (calls, fingers));

        boot.Network.FullScreenAd!.Close();
        boot.Host.Tap(new(100, 100));
        boot.Host.StepUntil(TavoFramework.HasInterstitial);

        Assert.Equal((1, 1), (calls, fingers));
        Assert.Equal("next", (string?)Assert.Single(boot.Events("interstitial_shown"))?["placement"]);
    }

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void OnlyAClipThatPlaysToItsEndIsRewarded(string backEnd)
    {
        using var boot = new FrameworkBoot(backEnd: backEnd).ToLoadedAds();
        var answers = new List<bool>();

        TavoFramework.ShowRewardedVideo("store", answers.Add);
        // 4.5 seconds end before the clip does, so closing here gives false; the 6 seconds further
        // down are enough for a whole clip.
        boot.Host.StepSeconds(4.5f);
        boot.Network.FullScreenAd!.Close();
        // The next clip has to be loaded first, or the following request would be refused for want
        // of an ad.
        boot.Host.StepUntil(TavoFramework.HasRewardedVideo);

        TavoFramework.ShowRewardedVideo("store", answers.Add);
        // Asked while the clip before it is still being shown, this one is refused straight away.
        // That is why its false stands before the true of the earlier request, and why three
        // requests leave two triggers.
        TavoFramework.ShowRewardedVideo("impatient", answers.Add);
        boot.Host.StepSeconds(6);

        Assert.Equal([false, false, true], answers);
        Assert.Equal((2, 1), (boot.Events("rewarded_trigger").Count, boot.Events("rewarded_shown").Count));
        Assert.True(TavoFramework.HasRewardedVideo());
    }

    /// <summary>
    /// The first ad is requested at 0 seconds and closed at 1; the second is requested at 4 and
    /// displays at about 6. A time-out left over from the first, due about 5 seconds after its
    /// request, would fire in between and answer the second too early.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackEnds))]
    public void TheTimeOutOfAnEarlierInterstitialLeavesTheNextAlone(string backEnd)
    {
        using var boot = new FrameworkBoot(FrameworkBoot.AlwaysDue, backEnd).ToLoadedAds();
        var calls = 0;
        TavoFramework.ShowInterstitial("first", null);
        boot.Host.StepSeconds(1);
        boot.Network.FullScreenAd!.Close();
        boot.Host.StepSeconds(3);

        boot.Network.ShowReply = Reply.After(2);
        TavoFramework.ShowInterstitial("second", () => calls++);
        boot.Host.StepSeconds(10);
        Assert.Equal(0, calls);

        boot.Network.FullScreenAd!.Close();
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The second request is made while the first is being answered, so the first must no longer
    /// count as pending when its callback runs. The 11 seconds leave room for two waits of about 5
    /// seconds.
    /// </summary>
    [Fact]
    public void ARequestMadeFromACallbackIsAnsweredToo()
    {
        using var boot = new FrameworkBoot(FrameworkBoot.AlwaysDue).ToLoadedAds();
        var calls = 0;
        boot.Network.ShowReply = Reply.Failing;

        TavoFramework.ShowInterstitial("first", () => TavoFramework.ShowInterstitial("second", () => calls++));
        boot.Host.StepSeconds(11);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ACallbackThatThrowsLeavesTheAdsToServeTheNextRequests()
    {
        using var boot = new FrameworkBoot(FrameworkBoot.AlwaysDue).ToLoadedAds();
        var heard = new List<string>();
        TavoFramework.ShowInterstitial("first", () => throw new InvalidOperationException("caller broke"));
        CloseAfterASecond();
        TavoFramework.ShowRewardedVideo("first", _ => throw new InvalidOperationException("caller broke"));
        CloseAfterASecond();

        TavoFramework.ShowInterstitial("second", () => heard.Add("interstitial"));
        CloseAfterASecond();
        TavoFramework.ShowRewardedVideo("second", isRewarded => heard.Add($"clip {isRewarded}"));
        CloseAfterASecond();

        Assert.Equal(["interstitial", "clip False"], heard);
        // The callers' exceptions have to show up as an error on the host instead of vanishing.
        boot.Host.ExpectError("caller broke");

        // Waits until both kinds are loaded again, so that a later request cannot fail merely for
        // lack of an ad. One second is too short for a clip, hence "clip False" above.
        void CloseAfterASecond()
        {
            boot.Host.StepSeconds(1);
            boot.Network.FullScreenAd?.Close();
            boot.Host.StepUntil(() => TavoFramework.HasInterstitial() && TavoFramework.HasRewardedVideo());
        }
    }

    [Fact]
    public void AVideoThatOnlyOneSideHoldsLoadedIsRefusedAndTheNextOnePlays()
    {
        using var boot = new FrameworkBoot().ToGame();
        var answers = new List<bool>();
        // Loads through the network behind the framework's back: the SDK reports the unit as ready
        // while the framework's ad object has not heard of a load.
        boot.Network.Load(AdKind.Rewarded, "rewarded", _ => { });
        boot.Host.StepUntil(() => Sdk.Max.IsRewardedAdReady("rewarded"));
        TavoFramework.ShowRewardedVideo("only the SDK", answers.Add);
        Assert.Equal(int.MaxValue, TavoFramework.GetSecondsSinceLastAd());

        boot.Host.StepSeconds(5);
        // Now the other way round: the object has finished its own load, but the network has
        // dropped the video.
        boot.Network.ExpireAll();
        TavoFramework.ShowRewardedVideo("only the object", answers.Add);

        boot.Host.StepSeconds(1);
        TavoFramework.ShowRewardedVideo("both", answers.Add);
        boot.Host.StepSeconds(6);

        Assert.Equal([false, false, true], answers);
    }

    /// <summary>
    /// The clip that was playing when its ad was destroyed still counts. The second one is loaded
    /// and shown through the SDK directly, for the same unit; a handler left behind by the
    /// destroyed ad would count it as well and give 2.
    /// </summary>
    [Fact]
    public void AnAdDestroyedWhileItsClipPlaysHearsNoClipOfItsUnitAfterIt()
    {
        using var boot = new FrameworkBoot().ToLoadedAds();
        TavoFramework.ShowRewardedVideo("store", null);
        boot.Host.Run.Post(TavoFramework.DestroyAds);
        boot.Host.StepSeconds(FullScreenAdView.ClipSeconds + 1);

        Sdk.Max.LoadRewardedAd("rewarded");
        boot.Host.StepUntil(() => Sdk.Max.IsRewardedAdReady("rewarded"));
        Sdk.Max.ShowRewardedAd("rewarded");
        boot.Host.StepSeconds(FullScreenAdView.ClipSeconds + 1);

        Assert.Equal((1, 1), (boot.Events("rewarded_shown").Count, new ConversionValueHandler().RewardedCount));
    }

    /// <summary>
    /// The first four rows each break one condition: ads switched off, too few games, games that do
    /// not count towards ads, and a skip. The last row breaks none and shows the ad, which proves
    /// that the setup would otherwise allow one.
    /// </summary>
    [Theory]
    [InlineData("""{ "isAdsEnabled": false }""", 3, true, false, false)]
    [InlineData("{}", 2, true, false, false)]
    [InlineData("{}", 3, false, false, false)]
    [InlineData("{}", 3, true, true, false)]
    [InlineData("{}", 3, true, false, true)]
    public void ARequestThatShowsNoAdIsAnsweredAtOnce(
        string settings, int games, bool count, bool isSkipped, bool shows)
    {
        using var boot = new FrameworkBoot(settings).ToLoadedAds();
        var calls = 0;
        boot.Host.StepSeconds(10);
        for (var i = 0; i < games; i++)
        {
            TavoFramework.OnGamePlayed(i, "level", isSuccessful: true, "", canShowAd: count);
        }

        TavoFramework.IsInterstitialSkipped = isSkipped;
        TavoFramework.ShowInterstitial("next", () => calls++);

        // No frame is stepped after the request, so a refusal must call back before
        // ShowInterstitial returns. For the ad that shows, the callback is still due.
        Assert.Equal(shows ? 0 : 1, calls);
        Assert.Equal(shows ? 0 : int.MaxValue, TavoFramework.GetSecondsSinceLastAd());
    }
}
