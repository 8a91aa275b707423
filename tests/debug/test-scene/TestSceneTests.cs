/*
 * Checks the developer's test scene: the way into it and back to the game, starting it alone, and
 * what its popups do with the live services. Most tests enter through DevPlay.BootIntoTestScene,
 * which ends on the PopupTests menu, then open a popup and return with BackToMenu. Since Open and
 * BackToMenu wait for a popup that has to be the only one, each such step also checks that nothing
 * was left open or opened twice.
 */
using System.Globalization;
using Quillmere.Content;
using Quillmere.Sdks;
using TavoGames;
using TavoGames.Framework;
using TavoGames.Framework.Testing.TestPopups;
using TavoGames.MarketingSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.DebugTools;

public sealed class TestSceneTests
{
    [Fact]
    public void TheGameComesBackFromTheTestSceneWithItsProgressAndPlaysOn()
    {
        using var game = DevPlay.Boot();
        var before = Scenes.All.Select(scene => scene.Name).ToList();
        // Won before the trips, so that there is progress to lose.
        Win("put-quill-to-bed");
        game.UsePanel("Is Hand Active");

        // A second trip shows whether the first left something behind.
        for (var trip = 0; trip < 2; trip++)
        {
            // Pressed twice, neither button may lose the game or load it double.
            game.UsePanel("LoadTestScene", "LoadTestScene");
            game.WaitForPopup<PopupTests>();
            Assert.Equal(["TavoTestScene"], Scenes.All.Select(scene => scene.Name));
            game.UsePanel("UnloadTestScene", "UnloadTestScene");
            game.WaitFor<HomeMenu>();
            // Gives a doubled load time to appear before the scenes are compared.
            game.Wait(3);
            Assert.Equal(before, Scenes.All.Select(scene => scene.Name));
        }

        Assert.False(TavoFramework.IsBannerLoaded);
        Assert.True(Tavo.Require<MarketingService>().Finger!.IsActive);
        Assert.True(game.Levels.GetLevelByID("put-quill-to-bed")!.IsCompleted);
        // Winning again shows that the level can still be played, not just that its record
        // survived.
        Win("put-quill-to-bed");

        void Win(string level)
        {
            game.OpenLevel(level);
            game.Drag("quill", onto: "flower-bed");
            game.WaitFor<GameWonMenu>();
        }
    }

    [Fact]
    public void StartedAloneItHasAFrameworkOfItsOwnAndLoadsNoGame()
    {
        // Uses a bare host instead of TestGame, so that the test scene is the first one started.
        using var host = new HeadlessHost(QuillmereGame.Create());
        host.Run.Start("TavoTestScene");
        host.StepSeconds(10);
        // Goes into the progression popup, completes a level, returns to the menu and loads a
        // banner from the MAX popup. Half a second after each tap lets the next popup open.
        foreach (var button in (string[])["Progression", "Complete", "Close", "MAX", "Banner"])
        {
            host.Tap(UiCanvas.ScreenCenterOf(Scenes.FindByName(button)!.RectTransform));
            host.StepSeconds(0.5f);
        }

        Assert.Single(Scenes.All);
        Assert.Contains("level_1_LevelId", host.JournalText);
        Assert.NotNull(SimulatedAdNetwork.Current.Banner);
    }

    [Fact]
    public void TheServicePopupsReachTheLiveServicesAndLeadBackToOneMenu()
    {
        using var game = DevPlay.BootIntoTestScene();

        var analytics = game.Open<PopupAnalytics>("Analytics");
        Array.ForEach(["Adjust", "Firebase", "Hub"], game.Click);
        Assert.Contains("test_event  ***** testfloat : 5  ***** testint : 6", analytics.response.Text);
        Assert.Contains("test_firebase", game.Host.JournalText);
        game.BackToMenu();

        var tracking = game.Open<PopupAppTrackingTest>("App Tracking");
        Array.ForEach(["Test", "Test"], game.Click);
        // Each press adds a line to the text of this popup; the check below makes sure the closed
        // analytics popup received none of them.
        Assert.Equal("NotDetermined\nNotDetermined\n", tracking.response.Text);
        Assert.DoesNotContain("NotDetermined", analytics.response.Text);
        game.BackToMenu();

        Assert.False(TavoFrameworkData.IsNewUser);
        game.Click("Clear Preferences");
        // Clearing the stored preferences makes the user count as new again.
        Assert.True(TavoFrameworkData.IsNewUser);
        game.Open<UpdatePopup>("Update");
    }

    [Fact]
    public void NotificationsUseUpThePopupsTextsAndNotTheSettings()
    {
        using var game = DevPlay.BootIntoTestScene(settings => settings
            .Overwrite("""{ "isNotificationEnabled": true }""")
            .NotificationTexts = [new("A", "", Emojis.TimeEmoji), new("B", "", Emojis.TimeEmoji)]);
        var planned = 0;
        // Counts the notifications by their log messages, from before the popup is opened.
        TavoLog.OnLog += (_, message) => planned += message.StartsWith("Scheduled a notification") ? 1 : 0;

        game.Open<PopupNotification>("Notifications");
        Array.ForEach(["Schedule Now", "Schedule Now", "Schedule Now"], game.Click);

        // Two texts allow two notifications, so the third press plans none. The settings still
        // hold both, so the popup uses up a list of its own.
        Assert.Equal((2, 2), (planned, TavoFramework.Settings.NotificationTexts.Count));
    }

    [Fact]
    public void TheRemoteListingComesWhenAskedForAndMasksTheAppToken()
    {
        using var game = DevPlay.BootIntoTestScene(
            settings => settings.AdjustKeys.AppToken.SetValue("very-secret", Platform.Android));
        var text = game.Open<PopupRemote>("Remote Config").remoteDataText;
        game.Wait(5);
        // Five seconds without a press show that the listing does not fill by itself.
        Assert.Empty(text.Text);

        for (var press = 0; press < 2; press++)
        {
            game.Click("Fetch");
            game.WaitUntil(() => text.Text.StartsWith("Remote Config Settings: \n"));
        }

        Assert.Contains("LevelSetUnlockMultiplier: 0.8\n", text.Text);
        Assert.Contains(Secrets.Masked, text.Text);
        Assert.DoesNotContain("very-secret", text.Text);
        // Masking changes the listing alone; the setting keeps its value.
        Assert.Equal("very-secret", TavoFramework.Settings.AdjustKeys.AppToken.Value);
    }

    [Fact]
    public void TheListingWritesEachValueAsThePlayersCultureDoes()
    {
        // The culture belongs to the thread and would reach later tests, so it is put back even
        // when a check fails.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var game = DevPlay.BootIntoTestScene();
            var text = game.Open<PopupRemote>("Remote Config").remoteDataText;
            game.Click("Show");

            // German writes a decimal comma, so 0.8 is listed as 0,8.
            Assert.Contains("LevelSetUnlockMultiplier: 0,8\n", text.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void EveryConsentPopupBringsBackExactlyOneMenu()
    {
        using var game = DevPlay.BootIntoTestScene();
        for (var round = 0; round < 2; round++)
        {
            var consent = game.Open<PopupGDPR>("Consent");
            // Taps every switch of the popup, so OK is pressed with the choices changed.
            consent.SceneObject.GetAllInChildren<Toggle>().ForEach(toggle => game.Host.Tap(toggle));
            // Fails if OK brings back more than one menu or leaves the consent popup open; the
            // second round starts from the menu that came back.
            game.Open<PopupTests>("OK");
        }

        Scenes.Find<SceneContext>()!.Container.Resolve<TavoPopupHandler>().Show<PopupGDPRTest>(0);
        game.Wait(0.5f);
        // The test popup stays open with the consent popup after it, and the menu is gone.
        Assert.Equal([typeof(PopupGDPRTest), typeof(PopupGDPR)], Scenes.FindAll<TavoPopup>().Select(p => p.GetType()));
    }
}
