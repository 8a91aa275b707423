/*
 * Checks the prompts that reach the player around the game: the rating dialog, reminder
 * notifications, the iOS tracking question and popups. Each test makes a boot or headless host of
 * its own, sends requests or answers a prompt, and then reads the open dialog, the scene or what
 * the host recorded.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class PromptTests
{
    /// <summary>
    /// Looked up anew on each use, so it is null again once a dialog has been answered.
    /// </summary>
    private static RatingDialog? Dialog => Run.State<RatingPromptStandIn>().Dialog;

    /// <summary>
    /// A plus is a request without an ad and a minus one with; "!" marks where the dialog should open.
    /// </summary>
    [Theory]
    [InlineData("{}", "-!++++!+++---!")]
    [InlineData("""{ "FirstRatingThreshold": 3, "AppRaterMinimumNumberOfGamesPlayed": 0 }""", "++-!++++++")]
    [InlineData("""{ "IsAppRaterEnabled": false }""", "++++++")]
    public void TheRatingIsAskedForAtHappyMomentsOnly(string remote, string requests)
    {
        // Without a cooldown a postponed dialog may come back, so the counting decides. In the
        // first row the fifth request after the first dialog brings the next one; after that the
        // fifth is a minus, so the dialog waits for the next happy request.
        using var boot = new FrameworkBoot("""{ "appRaterPostponeCooldownInSeconds": 0 }""");
        boot.WithRemote(remote).ToGame();

        var seen = string.Concat(requests.Select(request =>
        {
            TavoFrameworkHandler.Instance.RatingService.OnReadyToShowRating(isPlayerHappy: request != '-');
            // A "!" goes in as a happy request and comes out only if a dialog opened, so input and
            // result match just when it opens at the marked places.
            var mark = Dialog is not null ? '!' : request == '-' ? '-' : '+';
            Dialog?.Answer(RatingAnswer.Postpone);
            return mark;
        }));

        Assert.Equal(requests, seen);
    }

    [Fact]
    public void TheDialogHonoursTheNetworkTheCooldownAndAGivenRating()
    {
        using var boot = new FrameworkBoot().ToGame();
        TavoFramework.ShowInterstitial("next", null);
        Dialog!.Answer(RatingAnswer.Postpone);

        // The hours add up: 23 are within the 24-hour cooldown, 25 are past it but offline, and
        // with 0 more hours the network alone makes the difference.
        Assert.False(OpensAfter(hours: 23));
        Assert.False(OpensAfter(hours: 2, isOnline: false));
        Assert.True(OpensAfter(hours: 0));

        Dialog!.Answer(RatingAnswer.Rate);
        Assert.Equal("play.google.com", Assert.Single(boot.Host.OpenedAddresses).Host);
        Assert.False(OpensAfter(hours: 100));

        // A given rating stops TryToShowRating even 100 hours later, but not the forced call.
        TavoFramework.ForceShowRating();
        Assert.NotNull(Dialog);

        bool OpensAfter(int hours, bool isOnline = true)
        {
            (boot.Host.Now, boot.Host.IsOnline) = (boot.Host.Now.AddHours(hours), isOnline);
            TavoFramework.TryToShowRating();
            return Dialog is not null;
        }
    }

    [Theory]
    [InlineData("true", 2)]
    [InlineData("false", 0)]
    public void EveryPausePlansEachReminderTextAtMostOnce(string isEnabled, int plansPerPause)
    {
        const string Text = """{ "Title": "Hoo", "Description": "Come back", "Emoji": "TimeEmoji" }""";
        using var boot = new FrameworkBoot(
            $$"""{ "isNotificationEnabled": {{isEnabled}}, "NotificationTexts": [{{Text}}, {{Text}}] }""").ToGame();

        // Pausing, resuming and pausing again gives two pauses, so two texts make four log lines
        // when enabled.
        Array.ForEach([true, false, true], boot.Host.Run.SetPaused);

        Assert.Equal(2 * plansPerPause, boot.Host.Logged.Count(line => line.Contains("Scheduled a notification")));
    }

    [Fact]
    public void OnIosOnlyAgreeingLeadsToTheNativePromptWhoseAnswerIsKept()
    {
        using var host = new HeadlessHost();
        App.Settings.Platform = Platform.IOS;
        var service = new AppTrackingService();
        service.Construct(TavoFrameworkSettings.FromJson("""{ "isAppTrackingStartsNativeNew": false }"""));
        var answers = new List<AppTrackingResult>();

        service.Initialize(answers.Add);
        Scenes.Find<iOSNativePopup>()!.OnNativePopupCallback("1");
        Assert.Equal("/termsofuse.html", Assert.Single(host.OpenedAddresses).AbsolutePath);
        Scenes.Find<iOSNativePopup>()!.OnNativePopupCallback("0");
        Scenes.Find<iOSAppTrackingPopup>()!.OnAppTrackingCallback("2");
        // No popup is answered this time, so the second Denied comes from the kept answer.
        service.Initialize(answers.Add);

        Assert.Equal([AppTrackingResult.Denied, AppTrackingResult.Denied], answers);
    }

    [Fact]
    public void PopupsAppearAfterTheirDelayAndCloseOldestFirst()
    {
        using var boot = new FrameworkBoot().Start();
        boot.Popups.Show<UpdatePopup>(0);
        boot.Popups.Show<UpdatePopup>(0.5f);
        boot.Popups.Show<PopupGDPR>(1.3f);
        var first = Assert.Single(Scenes.FindAll<TavoPopup>());
        Assert.Equal((0, 0), (first.Transform.LocalScale.X, first.background!.Color.A));

        boot.Host.StepSeconds(1);
        Assert.Equal((1, 0.6f), (first.Transform.LocalScale.X, first.background.Color.A));
        Assert.True(boot.Popups.Hide<UpdatePopup>());
        Assert.NotSame(first, Assert.Single(Scenes.FindAll<TavoPopup>()));

        // At 1 second the third popup still waits for its 1.3, and closing has to cancel it as
        // well.
        boot.Popups.CloseAllPopups();
        boot.Host.StepSeconds(0.5f);
        Assert.Empty(Scenes.FindAll<TavoPopup>());
        Assert.False(boot.Popups.Hide<UpdatePopup>());
    }
}
