using Quillmere.Sdks;
using Quillmere.Tools;
using SkiaSharp;
using TavoGames;
using TavoGames.Framework;
using TavoGames.MarketingSystem;
using TavoGames.PopupSystem;
using TavoGames.Services;

namespace Quillmere.Tests.DebugTools;

public sealed class DebugPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelAndTheScreenshotKeyAnswerOnlyInDevMode(bool isDevMode)
    {
        // Set while the game is being prepared, so it boots with the flag in place.
        using var game = TestGame.Boot(prepare: _ => App.Settings.IsDevMode = isDevMode);
        game.Host.PressKey(Key.F12);
        game.Host.Send(new InputEvent.KeyDown(Key.Space));
        game.Host.Step(2);
        game.Host.Send(new InputEvent.KeyUp(Key.Space));
        game.Host.Step(3);

        Assert.Equal(isDevMode, game.FindButton("LoadTestScene") is not null);
        var shots = Directory.GetFiles(App.DataFolder, "shot_*.png", SearchOption.AllDirectories);
        // Three pictures come from one press held for two steps. Without dev mode this count
        // decides alone, since the check below passes on an empty list.
        Assert.Equal(isDevMode ? 3 : 0, shots.Length);
        Assert.All(shots, shot => Assert.Equal(2 * App.Screen.Width, SKBitmap.DecodeBounds(shot).Width));
    }

    [Fact]
    public void SkippedAdsCompleteAtOnceAndShowNothing()
    {
        using var game = DevPlay.Boot();
        // With a video ready, the answer below comes from the skip and not from a lack of ads.
        game.WaitUntil(TavoFramework.HasRewardedVideo);
        game.UsePanel("IsRewardedSkipped", "IsInterstitialSkipped");

        bool? isRewarded = null;
        TavoFramework.ShowRewardedVideo("test", answer => isRewarded = answer);

        // Read with no step in between, so the answer has to come inside the call; a null, meaning
        // no answer yet, fails too.
        Assert.True(isRewarded);
        Assert.True(TavoFramework.IsInterstitialSkipped);
        Assert.Same(TavoFramework.DebugOptions, TavoFramework.DebugOptions);
    }

    [Fact]
    public void TypedNumbersShowWhatBecameOfThem()
    {
        using var game = DevPlay.Boot();
        game.Host.PressKey(Key.F12);

        // Each field shows the value that was kept. 9 is cut to the largest scale, 5, and NaN
        // leaves 1.5 as it was.
        Assert.Equal("5", game.Enter("Scale", "9"));
        Assert.Equal("1.5", game.Enter("Scale", "1.5"));
        Assert.Equal("1.5", game.Enter("Scale", "NaN"));
        // The index wraps around three pictures: 7 becomes 1 and -1 becomes 2.
        Assert.Equal("1", game.Enter("Image Index", "7"));
        Assert.Equal("2", game.Enter("Image Index", "-1"));
        // The current score stops at zero, while the best score takes a negative number.
        Assert.Equal("0", game.Enter("CurrentScore", "-5"));
        Assert.Equal("-5", game.Enter("BestScore", "-5"));
        game.ClickEntry("Scale More");

        // One press of Scale More adds 0.25 to the 1.5 typed above.
        Assert.Equal(1.75f, Tavo.Require<MarketingService>().Finger!.Scale);
        Assert.Equal(-5, Tavo.Require<ScoreService>().BestScore);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePushTokenGoesWholeToTheClipboardAndMaskedToTheLog(bool succeeds)
    {
        using var game = DevPlay.Boot();
        Run.State<FirebaseStandIn>().TokenReply = succeeds ? Reply.Quick : Reply.Failing;
        game.UsePanel("CopyInstanceId");
        game.Wait(1);

        Assert.Equal(succeeds, Guid.TryParse(game.Host.Clipboard, out var token));
        Assert.Equal(succeeds, game.Host.HasLogged("Instance ID Token ****"));
        // The whole token, as read from the clipboard, must not appear in the log.
        Assert.False(game.Host.HasLogged($"{token}"));
    }

    [Fact]
    public void ATokenRequestThatThrowsLeavesTheLogAndTheClipboardAlone()
    {
        using var game = DevPlay.Boot();
        Run.State<FirebaseStandIn>().TokenReply = Reply.Throwing;
        // Entries from the boot are skipped below, so just what the request logs is checked.
        var logged = game.Host.Logged.Count;
        game.UsePanel("CopyInstanceId");
        game.Wait(1);

        Assert.Equal("", game.Host.Clipboard);
        Assert.DoesNotContain(game.Host.Logged.Skip(logged), entry => entry.Contains("cannot be reached"));
    }

    [Fact]
    public void EachPressShowsATransitionPopupAndHidingTakesOneAway()
    {
        using var game = DevPlay.Boot();
        game.UsePanel("Show Transition Popup", "Show Transition Popup");
        game.Wait(2);
        game.UsePanel("Hide Transition Popup");
        game.Wait(2);

        // Two presses in one opening make two popups, and one hide leaves one of them.
        Assert.Single(Scenes.FindAll<TransitionPopup>());
    }
}
