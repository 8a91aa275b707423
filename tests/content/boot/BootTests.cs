/*
 * Runs the game from its boot scene and works its popups, ads and dialogs by their buttons. Tests
 * that stop during the boot put a file in the data folder and use Start, while the others use Boot
 * and go on from the home menu. Whether something covers the game is judged by whether FindButton
 * can still find a tab beneath it.
 */
using Quillmere.Sdks;
using Quillmere.Tools;
using TavoGames;
using TavoGames.CurrencySystem;
using TavoGames.FeedbackSystem;
using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

/// <summary>The shipped boot scene, prompts and house ads, operated by a finger.</summary>
public class BootTests
{
    /// <summary>
    /// Asks the service anew at each read, so a value to compare with must be stored beforehand.
    /// </summary>
    private static double Bulbs => Tavo.Require<CurrencyService>().GetCurrency()!.Currency;

    [Fact]
    public void AnOutdatedVersionStopsAtAPopupThatLeadsToTheStore()
    {
        using var game = StartWithFile(RemoteConfigStandIn.FileName, """{ "latestAppVersion": "99.0" }""");
        // Ten seconds give the game time to slip past the popup, which the missing MainScene at
        // the end rules out.
        game.Wait(10);
        game.Click("Update");

        Assert.Contains("Quillmere 99.0", Scenes.Find<UpdatePopup>()!.content.Text);
        Assert.EndsWith("?id=com.tavogames.quillmere", Assert.Single(game.Host.OpenedAddresses).AbsoluteUri);
        Assert.Null(Scenes.Get("MainScene"));
    }

    [Fact]
    public void TheGameAndItsAdsWaitUntilBothStatementsAreConfirmed()
    {
        using var game = StartWithFile("consent-applies", "");
        game.Wait(5);
        game.Click("Over Fifteen");
        // Remembers where the button is. After a click with only one statement confirmed, it must
        // be in the same place, with the warning showing and neither the game nor a banner loaded.
        var ok = game.FindButton("OK");
        game.Click("OK");
        game.Wait(5);
        Assert.True(Scenes.Find<PopupGDPR>()!.warningText.IsActiveInHierarchy);
        Assert.Equal(ok, game.FindButton("OK"));
        Assert.Null(Scenes.Get("MainScene"));
        Assert.Null(Scenes.Find<BannerView>());

        game.Click("Consent");
        game.Click("OK");
        game.WaitFor<HomeMenu>();
    }

    [Fact]
    public void AClipCoversTheGameAndPaysOnlyWhenWatchedToTheEnd()
    {
        using var game = TestGame.Boot();
        game.Click("Store Tab");
        var before = Bulbs;

        WatchClip();
        Assert.Null(game.FindButton("Settings Tab"));
        game.Click("Close Ad");
        // As long as the wait after the full clip below, so a late payment for the closed one
        // would be noticed.
        game.Wait(10);
        Assert.Equal(before, Bulbs);

        WatchClip();
        game.Wait(10);
        Assert.Equal(before + 25, Bulbs);

        void WatchClip()
        {
            // A clip must be ready before Watch is clicked, and the view must be up before a test
            // looks for what it covers.
            game.WaitUntil(TavoFramework.HasRewardedVideo);
            game.Wait(1);
            game.Click("Watch");
            game.WaitUntil(() => Scenes.Find<FullScreenAdView>() is not null);
        }
    }

    [Theory]
    [InlineData("Close Ad")]
    [InlineData("Back To Game")]
    public void AnInterstitialStaysUntilItIsClosed(string button)
    {
        using var game = TestGame.Boot();
        var completions = 0;
        game.WaitUntil(TavoFramework.HasInterstitial);
        // Counts the calls, so that the end can check for exactly one: neither lost nor repeated.
        TavoFramework.ForceToShowInterstitial(() => completions++);
        game.Wait(10);
        // Neither ten seconds nor a tap on the poster may end the ad.
        game.Click("Poster");
        Assert.Equal(0, completions);

        game.Click(button);
        game.Click("Store Tab");
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("Rate", 1)]
    [InlineData("Later", 0)]
    public void EitherAnswerClosesTheRatingDialog(string answer, int pagesOpened)
    {
        using var game = TestGame.Boot();
        TavoFramework.ForceShowRating();
        game.Wait(1);
        Assert.Null(game.FindButton("Store Tab"));

        game.Click(answer);
        // This click works only if the dialog has gone, since the tab could not be found beneath
        // it.
        game.Click("Store Tab");
        Assert.Equal(pagesOpened, game.Host.OpenedAddresses.Count);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1200)]
    public void TheBannerKeepsClearOfTheLowestButtons(int screenHeight)
    {
        // The screen must have its size before the boot, so that the menus are laid out for it.
        using var game = TestGame.Boot(prepare: host => host.Screen = new(540, screenHeight));
        game.WaitUntil(() => game.FindButton("Banner Ad") is not null);
        game.Wait(1);
        AssertClear("Store Tab");
        game.OpenLevel("put-quill-to-bed");
        AssertClear("Hint");

        void AssertClear(string name)
        {
            var button = Scenes.FindAll<HitArea>().Single(area => area.SceneObject.Name == name).RectTransform;
            // Half the height is in canvas units and needs the scale factor to become pixels: a
            // centre at 200, a height of 100 and a factor of 0.5 put the lower edge at 175.
            var bottom = UiCanvas.ScreenCenterOf(button).Y - button.Height / 2 * UiCanvas.ScaleFactor;
            var backdrop = Scenes.Find<BannerBackgroundHandler>()!.backgroundImage.RectTransform;
            // For a banner that stands on the screen's lower edge, twice the height of its centre
            // is its top: a centre at 30 means a top at 60.
            Assert.InRange(game.FindButton("Banner Ad")!.Value.Y * 2, 1, bottom);
            Assert.InRange(backdrop.WorldRect.Max.Y, 1, bottom + 0.5f);
        }
    }

    [Fact]
    public void EveryEmojiHasAFaceOfItsOwn()
    {
        using var game = TestGame.Boot();
        // Select is lazy, so the emojis appear one by one only when the assertion counts them.
        var faces = Enum.GetValues<EmojiType>().Select(type =>
        {
            var feedback = Tavo.Require<FeedbackService>().Create<EmojiFeedback>()!;
            feedback.SetEmoji(type);
            feedback.Appear();
            game.Wait(0.1f);
            return feedback.image.Sprite;
        });

        // OfType drops nulls, so a missing face lowers the count just as a shared one does.
        Assert.Equal(9, faces.OfType<Sprite>().Distinct().Count());
    }

    /// <summary>
    /// The file is written in the prepare step, so that it is there when the boot looks for it.
    /// </summary>
    private static TestGame StartWithFile(string name, string text) =>
        TestGame.Start(prepare: host => host.WriteFile(name, text));
}
