/*
 * Checks when ads are requested again after failures and what happens to the banner and its
 * backdrop when it is hidden, shown or destroyed at awkward moments. Tests set the network's
 * replies, boot the framework, then step the virtual clock, so waits of a minute cost no real
 * time. Reply settings affect the requests that follow, which is why many tests switch them
 * midway: failing first to leave a retry waiting, then quick, so that a retry which should have
 * been dropped would show itself.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class AdLoadingTests
{
    /// <summary>
    /// Waits between requests run 0, 1, 2, 4, 8 and 16 seconds and then stay at 16. After a success
    /// the series begins again at 0, where a backoff that remembered its failures would go on at
    /// 16.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void FailedLoadsBackOffAndASuccessStartsOver(AdKind kind)
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""");
        var requests = new List<float>();
        // Records the time of requests for the kind under test alone, as both kinds load side by
        // side.
        boot.Network.LoadRequested += (requested, _) => requests.AddRange(requested == kind ? [Clock.Time] : []);
        var failing = boot.Network.LoadReply = new(Outcome.Failure, 0);
        boot.Start();

        Assert.Equal([0, 1, 2, 4, 8, 16, 16], Gaps(7));

        boot.Network.LoadReply = Reply.Quick;
        boot.Host.StepUntil(() => TavoFramework.HasInterstitial() && TavoFramework.HasRewardedVideo());
        boot.Network.LoadReply = boot.Network.ShowReply = failing;
        // Cleared before the ads are shown, so that the first gap is measured from the request
        // that replaces the failed ad and not from the earlier series.
        requests.Clear();
        TavoFramework.ForceToShowInterstitial(null);
        TavoFramework.ShowRewardedVideo("store", null);

        Assert.Equal([0, 1, 2], Gaps(3));

        // A number of gaps takes one more request than that, hence the strict comparison. Rounding
        // hides the fraction of a second that stepping adds. The pairs are read lazily, but the
        // assertion goes through them before the list is cleared.
        IEnumerable<int> Gaps(int count)
        {
            boot.Host.StepUntil(() => requests.Count > count, 60);
            return requests.Zip(requests.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier));
        }
    }

    [Fact]
    public void OnlyOneRetryIsEverPending()
    {
        using var host = new HeadlessHost();
        // No boot scene exists here, so the component that runs the timers has to be added by hand
        // before a backoff is created.
        Scenes.Active.Add("Retries").Add<ExponentialBackoff>();
        var retries = 0;
        var backoff = ExponentialBackoff.CreateExpBackoff(() => retries++, "Test");

        backoff.Start();
        backoff.Start();
        backoff.Start();
        host.StepSeconds(20);

        // Three starts give two retries: one start finds a retry already pending and adds none.
        // Twenty seconds would outlast the first three delays of 0, 1 and 2, so a third retry
        // would have been counted.
        Assert.Equal(2, retries);
    }

    [Theory]
    [MemberData(nameof(FrameworkBoot.BackEnds), MemberType = typeof(FrameworkBoot))]
    public void ARepeatedInitIsCalledBack(string backEnd)
    {
        // The framework has already initialized its ads by the time the game scene is reached. A
        // second caller must still get its callback, once, rather than wait for an event that has
        // passed.
        using var boot = new FrameworkBoot(backEnd: backEnd).ToGame();
        var calls = 0;

        TavoFrameworkHandler.Instance.AdsService.Init(() => calls++);
        boot.Host.StepSeconds(10);

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// At a width of 1080, a height of 2160 leaves the backdrop at the banner's 100 units, while
    /// 2400 adds 70.
    /// </summary>
    [Theory]
    [InlineData(1920, 100)]
    [InlineData(2160, 100)]
    [InlineData(2400, 170)]
    public void TheBackdropFollowsTheBanner(int screenHeight, float height)
    {
        // Assigned when the game scene is built, so it can't be used before ToGame.
        Image backdrop = null!;
        using var boot = new FrameworkBoot(gameScene: scene =>
        {
            var screen = UiCanvas.AddScreen("Screen", scene).SceneObject;
            backdrop = screen.AddChild("Backdrop", new RectTransform().DockBottom(1)).Add<Image>();
            screen.Add(new BannerBackgroundHandler { backgroundImage = backdrop });
        });
        // Set before booting, so that the screen size is known when the backdrop is laid out.
        boot.Host.Screen = new(1080, screenHeight);
        boot.ToGame();
        Assert.Equal((true, height), (backdrop.IsActiveAndEnabled, backdrop.RectTransform.Height));

        TavoFramework.HideBanner();
        Assert.False(backdrop.IsActiveAndEnabled);
        Assert.Null(boot.Network.Banner);

        TavoFramework.ShowBanner();
        boot.Host.StepSeconds(1);
        Assert.Equal((true, height), (backdrop.IsActiveAndEnabled, backdrop.RectTransform.Height));
    }

    [Fact]
    public void DestroyingTheAdsGivesTheBannersRoomBack()
    {
        Image backdrop = null!;
        using var boot = new FrameworkBoot(gameScene: scene =>
        {
            var screen = UiCanvas.AddScreen("Screen", scene).SceneObject;
            backdrop = screen.AddChild("Backdrop", new RectTransform().DockBottom(1)).Add<Image>();
            screen.Add(new BannerBackgroundHandler { backgroundImage = backdrop });
        });
        boot.ToGame();
        Assert.True(backdrop.IsActiveAndEnabled);

        TavoFramework.DestroyAds();

        // Checked without a step in between: the banner state and the backdrop must change within
        // the call.
        Assert.Equal((false, false), (TavoFramework.IsBannerLoaded, backdrop.IsActiveAndEnabled));
    }

    [Theory]
    [MemberData(nameof(FrameworkBoot.BackEnds), MemberType = typeof(FrameworkBoot))]
    public void ABannerWithdrawnWhileItsRetryWaitsStaysAway(string backEnd)
    {
        // Each way of withdrawing gets its own boot. After ten seconds of failures a retry is
        // waiting; the later minute is longer than the 16-second limit on delays, so a retry left
        // alive would bring the banner back.
        Assert.All([TavoFramework.HideBanner, TavoFramework.DestroyAds], withdraw =>
        {
            using var boot = new FrameworkBoot(backEnd: backEnd);
            boot.Network.LoadReply = Reply.Failing;
            boot.ToGame().Host.StepSeconds(10);

            withdraw();
            boot.Network.LoadReply = Reply.Quick;
            boot.Host.StepSeconds(60);

            Assert.Null(boot.Network.Banner);
        });
    }

    [Theory]
    [MemberData(nameof(FrameworkBoot.BackEnds), MemberType = typeof(FrameworkBoot))]
    public void DestroyedAdsWhoseRetriesWaitAskForNoOther(string backEnd)
    {
        using var boot = new FrameworkBoot(backEnd: backEnd);
        boot.Network.LoadReply = Reply.Failing;
        boot.ToGame().Host.StepSeconds(10);
        var requests = new List<AdKind>();
        // Subscribed after the failures, so the list holds just what is asked for from here on.
        boot.Network.LoadRequested += (kind, _) => requests.Add(kind);

        TavoFramework.DestroyAds();
        boot.Network.LoadReply = Reply.Quick;
        boot.Host.StepSeconds(60);

        // The ironSource SDK keeps a video loaded by itself, whatever its ad objects do.
        Assert.Empty(backEnd == "ironSource" ? requests.FindAll(kind => kind != AdKind.Rewarded) : requests);
    }

    [Theory]
    [InlineData(2400, 70)]
    [InlineData(2160, 0)]
    public void ABackdropWithoutABannerStartsHiddenAndTallerOnATallScreen(int screenHeight, float extra)
    {
        var (backdrop, designed) = ((Image)null!, 0f);
        using var boot = new FrameworkBoot("""{ "isAdsEnabled": false }""", gameScene: scene =>
        {
            var screen = UiCanvas.AddScreen("Screen", scene).SceneObject;
            backdrop = screen.AddChild("Backdrop", new RectTransform().DockBottom(1)).Add<Image>();
            // Read before the handler is added, because the handler changes the height.
            designed = backdrop.RectTransform.Height;
            screen.Add(new BannerBackgroundHandler { backgroundImage = backdrop });
        });
        boot.Host.Screen = new(1080, screenHeight);
        boot.ToGame().Host.Step();

        Assert.Equal((false, designed + extra), (backdrop.SceneObject.IsActiveSelf, backdrop.RectTransform.Height));
    }

    [Fact]
    public void ABannerThatIsHiddenWhileItLoadsStaysAway()
    {
        using var boot = new FrameworkBoot();
        // The reply takes five seconds, so the banner is hidden with its load still under way.
        // Thirty seconds then give the late answer ample time to arrive.
        boot.Network.LoadReply = Reply.After(5);
        boot.ToGame();

        TavoFramework.HideBanner();
        boot.Host.StepSeconds(30);

        Assert.Null(boot.Network.Banner);
    }

    [Fact]
    public void ABannerThatIsAskedForAgainWhileItLoadsIsReportedOnce()
    {
        using var boot = new FrameworkBoot();
        boot.Network.LoadReply = Reply.After(5);
        boot.ToGame();
        var loads = 0;
        TavoFramework.OnBannerLoaded += _ => loads++;

        // Hiding and showing again must not lead to a second report for the load already in
        // progress, nor lose the first one.
        TavoFramework.HideBanner();
        TavoFramework.ShowBanner();
        boot.Host.StepSeconds(30);

        Assert.Equal(1, loads);
    }
}
