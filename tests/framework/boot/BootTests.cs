/*
 * Checks the way from the first scene into the game: the order of the reported steps, slow,
 * failing or throwing services, the popups that hold the start back, and the root object that
 * lives on afterwards. FrameworkBoot is configured first, since replies, remote values and frame
 * times must be in place before Start or ToGame runs. ToGame goes on until the game is reached;
 * tests that expect the start to stop use Start and step the host themselves. Progression holds
 * the reported steps as text, with + for a start and - for an end.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class BootTests
{
    /// <summary>
    /// The steps that the variants have in common, from the end of tracking on. What comes before
    /// differs and is given by the test.
    /// </summary>
    private const string FromTracking = "-tracking +adsinit -adsinit +gdpr -gdpr +sceneload -sceneload";

    private static readonly Reply[] Replies = [Reply.Quick, Reply.After(10), Reply.Failing, Reply.Silent];

    /// <summary>
    /// With consent enabled the fetch ends before tracking begins. Switching the new tracking off
    /// removes its start but not its end, which opens the shared part. Without consent the ads
    /// start during the fetch, and +adsinit is reported again in the shared part.
    /// </summary>
    [Theory]
    [InlineData("""{ "IsGDPREnabled": true }""", "+remotefetch -remotefetch +tracking")]
    [InlineData("""{ "IsGDPREnabled": true, "shouldShowTrackingNew": false }""", "+remotefetch -remotefetch")]
    [InlineData("{}", "+remotefetch +adsinit -gdpr -remotefetch +tracking")]
    public void EachVariantReportsItsStepsInOrder(string settings, string opening)
    {
        using var boot = new FrameworkBoot(settings).ToGame();

        Assert.Equal($"{opening} {FromTracking}", boot.Progression);
        Assert.True(TavoFramework.IsBannerLoaded);
        Assert.NotNull(boot.Network.Banner);
    }

    [Theory]
    [MemberData(nameof(FrameworkBoot.BackEnds), MemberType = typeof(FrameworkBoot))]
    public void EndsInTheGameHoweverTheServicesAnswer(string backEnd)
    {
        var cases =
            from gdpr in new[] { "true", "false" }
            from ads in Replies
            from reply in Replies.Append(Reply.Throwing)
            from isFetch in new[] { true, false }
            // One of the two remote steps gets the reply under test while the other stays quick.
            // That makes 2 * 4 * 5 * 2 = 80 combinations, of which 8 repeat because a quick reply
            // looks the same for both values of isFetch; Distinct is there for those.
            select (gdpr, ads, fetch: isFetch ? reply : Reply.Quick, check: isFetch ? Reply.Quick : reply);

        Assert.All(cases.Distinct(), answers =>
        {
            var loads = 0;
            using var boot = new FrameworkBoot(
                $$"""{ "IsGDPREnabled": {{answers.gdpr}} }""", backEnd, gameScene: _ => loads++);
            boot.Host.FrameTime = () => 0.1f;
            boot.Network.InitReply = boot.Network.LoadReply = answers.ads;
            (boot.Remote.FetchReply, boot.Firebase.DependencyReply) = (answers.fetch, answers.check);

            // 12 more seconds outlast the replies delayed by 10, so these arrive with the game
            // already open, where they could load it or end the ads step a second time.
            boot.ToGame().Host.StepSeconds(12);

            Assert.Equal(1, loads);
            Assert.Single(boot.Progression.Split(' '), "-adsinit");
        });
    }

    /// <summary>
    /// The game does not wait for the check: the fetch is reported as ended before it has started.
    /// Its start follows when the check answers, which the 7 extra seconds allow for.
    /// </summary>
    [Fact]
    public void ALateDependencyCheckReportsItsStartLastAndStillCountsTheFirstOpen()
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""");
        boot.Firebase.DependencyReply = Reply.After(10);

        boot.ToGame().Host.StepSeconds(7);

        Assert.Equal($"-remotefetch +tracking {FromTracking} +remotefetch", boot.Progression);
        Assert.Single(boot.Events("custom_first_open"));
    }

    [Theory]
    [InlineData("true", "fetch")]
    [InlineData("false", "fetch")]
    [InlineData("true", "check")]
    [InlineData("false", "check")]
    public void AServiceCallThatThrowsEndsItsStepAsAFailure(string gdpr, string call)
    {
        using var boot = new FrameworkBoot($$"""{ "IsGDPREnabled": {{gdpr}} }""");
        boot.WithRemote("""{ "IsFastPlay": true }""");
        if (call == "fetch")
        {
            boot.Remote.FetchReply = Reply.Throwing;
        }
        else
        {
            boot.Firebase.DependencyReply = Reply.Throwing;
        }

        boot.Start().Host.StepSeconds(1);
        // A fetch that throws has ended its step within the first second. When the check throws,
        // the step is still open here and ends later on the way to the game.
        Assert.Equal(call == "fetch", boot.Progression.Contains("-remotefetch"));

        boot.ToGame();
        Assert.Single(boot.Progression.Split(' '), "+remotefetch");
        Assert.Single(boot.Progression.Split(' '), "-remotefetch");
        Assert.Single(boot.Events("NewInstall"));
        // The remote file says true, so false shows that nothing of it was applied.
        Assert.False(TavoFramework.Settings.IsFastPlay);
        var warning = call == "fetch"
            ? "Remote configuration could not be fetched"
            : "Firebase could not check its dependencies";
        Assert.Contains(boot.Host.Logged, entry => entry.Message.StartsWith(warning));
    }

    /// <summary>
    /// The newer version comes from the remote file in the first row. In the second it comes from
    /// the local settings, with a check that takes 6 seconds and a remote file that does not
    /// mention it.
    /// </summary>
    [Theory]
    [InlineData("{}", """{ "latestAppVersion": "99.0" }""", 0.1f)]
    [InlineData("""{ "latestAppVersion": "99.0" }""", "{}", 6)]
    public void AnOutdatedVersionStopsAtTheUpdatePopup(string settings, string remote, float checkSeconds)
    {
        using var boot = new FrameworkBoot(settings).WithRemote(remote);
        boot.Firebase.DependencyReply = Reply.After(checkSeconds);

        boot.Start().Host.StepSeconds(20);
        var popup = Scenes.Find<UpdatePopup>()!;
        popup.UpdateApp();

        // Even after 20 seconds the game scene is absent and the user still counts as new.
        Assert.Null(Scenes.Get(FrameworkBoot.GameScene));
        Assert.True(TavoFrameworkData.IsNewUser);
        Assert.Equal("Game 99.0 Market", popup.content.Text);
        Assert.Equal(
            "https://play.google.com/store/apps/details?id=com.example.game",
            Assert.Single(boot.Host.OpenedAddresses).ToString());
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void TheGameWaitsUntilBothStatementsAreConfirmed(string gdpr)
    {
        using var boot = new FrameworkBoot($$"""{ "IsGDPREnabled": {{gdpr}} }""");
        boot.Network.ConsentApplies = true;
        boot.Start().Host.StepSeconds(10);
        var popup = Scenes.Find<PopupGDPR>()!;

        // A tap on the text opens the privacy address and confirms nothing.
        boot.Host.Tap(popup.contentText);
        boot.Host.Tap(popup.overFifteenToggle);
        // With the age alone confirmed, the button brings up the warning and the popup goes on
        // holding the game back.
        boot.Host.Tap(popup.okButton);
        Assert.True(popup.warningText.IsActiveSelf);
        Assert.Null(Scenes.Get(FrameworkBoot.GameScene));
        Assert.Equal("https://example.org/privacy", Assert.Single(boot.Host.OpenedAddresses).ToString());

        boot.Host.Tap(popup.consentConfirmToggle);
        Assert.False(popup.warningText.IsActiveSelf);
        boot.Host.Tap(popup.okButton);
        boot.Host.StepUntil(() => boot.IsInGame);

        Assert.False(TavoFrameworkHandler.Instance.GDPRService.shouldAskForConsent);
        var max = Run.State<MaxStandIn>();
        // The choice has to reach the ads SDK too, not just the framework's own flag.
        Assert.Equal((true, false, false), (max.HasUserConsent, max.DoNotSell, max.IsAgeRestrictedUser));
    }

    /// <summary>
    /// Showing the logo delays the load by 2 seconds, from 1.75 to 3.75, but leaves the bar's pace
    /// alone: both rows expect 0.4 after 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData("false", 1.75f)]
    [InlineData("true", 3.75f)]
    public void TheBarGlidesThroughTheStepsAndTheLoadWaitsForTheScreen(string showLogo, float readyAt)
    {
        using var boot = new FrameworkBoot($$"""{ "ShowLogo": {{showLogo}} }""").Start();
        var filler = Scenes.Find<ProgressBar>()!.filler;

        boot.Host.StepSeconds(1.5f);
        Assert.Equal(0.4f, filler.FillAmount, 0.001f);

        boot.Host.StepUntil(() => Scenes.Get(FrameworkBoot.GameScene) is not null);
        Assert.InRange(Clock.Time, readyAt, readyAt + 0.1f);
        Assert.Equal(0, filler.FillAmount);
    }

    [Fact]
    public void TheLoadingGroupFadesInByTheTimeOfEachFrameItHasShown()
    {
        using var boot = new FrameworkBoot();
        var frames = new Queue<float>([0.1f, 0.02f, 0.02f]);
        boot.Host.FrameTime = () => frames.TryDequeue(out var seconds) ? seconds : 0.02f;
        boot.Start();
        var group = Scenes.Find<UIHandler>()!.loadingGroup;
        var alphas = new List<float>();
        for (var frame = 0; frame < 3; frame++)
        {
            boot.Host.Step();
            alphas.Add(group.Alpha);
        }

        // The expected values rise by 4 per second: the frame of 0.1 seconds accounts for 0.4 and
        // one of 0.02 for the next 0.08. The first value read is still 0, so a long first frame
        // does not make the group jump in.
        Assert.All(alphas.Zip([0, 0.4f, 0.48f]), pair => Approx.Equal(pair.Second, pair.First));
    }

    [Fact]
    public void OnlyTheFirstStartIsReportedAsNewAndAnEditedRemoteFileCountsAtTheNext()
    {
        // Owns the data folder and outlives both boots, so the second finds what the first has
        // stored.
        using var owner = new HeadlessHost();
        using (var first = new FrameworkBoot(dataFolder: owner.DataFolder))
        {
            first.WithRemote("""{ "ABTestKey": "group_a", "RateUsLevelIndex": 4 }""").ToGame();
        }

        using var second = new FrameworkBoot(dataFolder: owner.DataFolder);
        second.WithRemote("""{ "ABTestKey": "group_a", "IsFastPlay": true }""").ToGame();

        // The journal in the shared folder covers both runs, so a single entry means that the
        // second run did not report it again.
        Assert.All(["NewInstall", "custom_first_open", "group_a"], name => Assert.Single(second.Events(name)));
        // RateUsLevelIndex was 4 in the first run's file and is missing from the second, so it
        // returns to -1 instead of lingering.
        Assert.Equal((true, -1), (TavoFramework.Settings.IsFastPlay, TavoFramework.Settings.RateUsLevelIndex));
    }

    [Fact]
    public void ASecondRootGivesWayAndPausesReachTheGameOnce()
    {
        using var boot = new FrameworkBoot().Start();
        var root = TavoFrameworkHandler.Instance;
        var heard = "";
        TavoFramework.OnApplicationPaused += () => heard += "paused ";
        TavoFramework.OnApplicationResumed += () => heard += "resumed";

        // The newcomer has to remove itself. If it stayed, the pause below could be heard twice.
        Scenes.Active.Add("Second").Add<TavoFrameworkHandler>();
        boot.Host.StepUntil(() => boot.IsInGame);
        boot.Host.Run.SetPaused(true);
        boot.Host.Run.SetPaused(false);

        Assert.Same(root, Assert.Single(Scenes.FindAll<TavoFrameworkHandler>()));
        Assert.Equal("paused resumed", heard);
        Assert.Contains(boot.Host.Logged, entry =>
            entry.Message == "Another instance of TavoFrameworkHandler is already exist! Destroying self...");
    }

    [Fact]
    public void APauseListenerThatThrowsLeavesTheOthersToHearIt()
    {
        using var boot = new FrameworkBoot().ToGame();
        var (root, heard) = (TavoFrameworkHandler.Instance, "");
        // Kept in a variable because removing a listener needs the same delegate that was added.
        Action<bool> broken = _ => throw new InvalidOperationException("listener broke");
        root.onApplicationPaused += broken;
        TavoFramework.OnApplicationResumed += () => heard += "resumed";
        root.onApplicationPaused += paused => heard += paused ? "" : " and after";

        boot.Host.Run.SetPaused(true);
        boot.Host.Run.SetPaused(false);
        root.onApplicationPaused -= broken;

        Assert.Equal("resumed and after", heard);
        boot.Host.ExpectError("listener broke");
    }

    /// <summary>
    /// Reading Instance without a root creates a stand-by. It goes with its scene, whereas the real
    /// root survives the change from the boot scene to the game.
    /// </summary>
    [Fact]
    public void AStandByMadeAfterTheRootWasDestroyedLivesOnlyAsLongAsItsScene()
    {
        using var boot = new FrameworkBoot().ToGame();
        TavoFrameworkHandler.Instance.SceneObject.Destroy();
        boot.Host.Step();

        var standBy = TavoFrameworkHandler.Instance;
        Scenes.Load(FrameworkBoot.GameScene);
        boot.Host.Step();

        Assert.False(standBy.IsAlive());
        // Asks HasInstance because reading Instance would create another stand-by.
        Assert.False(TavoFrameworkHandler.HasInstance);
    }

    [Theory]
    [InlineData("1.2.10", "1.2.9", 1)]
    [InlineData("1.3", "1.3.0.1", -1)]
    [InlineData("2.1_internal", "2.1.0", 0)]
    [InlineData("1.2b", "1.0", 0)]
    [InlineData("9.0", "", 0)]
    [InlineData("1.(2)", "1.-2", 0)]
    [InlineData("1.2e1", "1.1,9", 1)]
    [InlineData("1.¤3", "1.0", 0)]
    public void VersionsCompareAsNumbers(string a, string b, int order) =>
        Assert.Equal(order, VersionUtils.CompareVersions(a, b));
}
