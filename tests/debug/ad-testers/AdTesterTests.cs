/*
 * Drives the ad test popups of the debug scene against the simulated ad network, mostly with the
 * same steps for each back end. A test opens a popup, sets how the network replies, and then uses
 * Load and Show, which press a row's button and follow it through its states. A button reads
 * "Loading" while it is busy, then gives its load time or gets its name back, and turns green once
 * its ad has been shown.
 */
using Quillmere.Sdks;
using Quillmere.Tools;
using TavoGames.Framework;
using TavoGames.Framework.Ads.MaxSdkMediation.Tests;

namespace Quillmere.Tests.DebugTools;

public sealed class AdTesterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one has a game of its
    /// own, which Dispose ends.
    /// </summary>
    private readonly TestGame game = DevPlay.BootIntoTestScene();

    public static TheoryData<string> BackEnds => ["MAX", "ironSource", "MoPub"];

    private static SimulatedAdNetwork Network => SimulatedAdNetwork.Current;

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(BackEnds))]
    public void EveryKindLoadsAndShowsAgainAndAgain(string backEnd)
    {
        Open(backEnd);
        Network.LoadReply = Reply.After(1.25f);
        for (var round = 0; round < 2; round++)
        {
            // The reply takes 1.25 seconds; any time from 1.20000 to 1.29999 passes, which leaves
            // room for whole frames.
            Assert.Matches(@"^LOAD TIME: 1\.2\d{4}$", Load(AdKind.Banner));
            Assert.NotNull(Network.Banner);

            Assert.StartsWith("LOAD TIME: 1.2", Load(AdKind.Interstitial));
            // Blue marks an interstitial that is loaded but not yet shown.
            Assert.Equal(new Color(0, 0, 1), ButtonOf(AdKind.Interstitial).Image!.Color);
            Show(AdKind.Interstitial);

            // The ironSource video is not loaded by a press. Show waits until its button can be
            // pressed.
            if (backEnd != "ironSource")
            {
                Assert.StartsWith("LOAD TIME: 1.2", Load(AdKind.Rewarded));
            }

            Show(AdKind.Rewarded);
        }

        game.BackToMenu();
        // Leaving the popup has to take its banner down.
        Assert.Null(Network.Banner);
    }

    [Theory, MemberData(nameof(BackEnds))]
    public void AFailedLoadGivesTheButtonBackAndIsNotRepeated(string backEnd)
    {
        Open(backEnd);
        Network.LoadReply = Reply.Failing;
        var requests = 0;
        Network.LoadRequested += (_, _) => requests++;

        Assert.Equal("Banner", Load(AdKind.Banner));
        Assert.Equal("Interstitial", Load(AdKind.Interstitial));
        game.Wait(5);

        // One request for each press; a retry within the five seconds would raise the count.
        Assert.Equal(2, requests);

        Network.LoadReply = Reply.Quick;
        List<string> heard = [];
        TavoLog.OnLog += (_, message) => heard.Add(message);
        Assert.StartsWith("LOAD TIME: ", Load(AdKind.Interstitial));
        // Heard once, although the same button had a failed load before; a handler left over from
        // that load would log a second time.
        Assert.Single(heard, message => message.Contains("load time is"));
    }

    [Fact]
    public void AFailedMaxRewardedLoadShowsOnlyOnItsButton()
    {
        Open("MAX");
        Network.LoadReply = Reply.Failing;
        List<string> heard = [];
        TavoLog.OnLog += (_, message) => heard.Add(message);

        Assert.Equal(("Rewarded", "Interstitial"), (Load(AdKind.Rewarded), Load(AdKind.Interstitial)));
        Assert.DoesNotContain(heard, message => message.Contains("Loading rewarded"));
        // This message proves that the listener hears failures, so the missing rewarded message
        // above means something.
        Assert.Contains(heard, message => message.Contains("Loading interstitial ad failed\nMessage : "));
    }

    [Theory, MemberData(nameof(BackEnds))]
    public void TheTestersOfAClosedPopupHearNothing(string backEnd)
    {
        Open(backEnd);
        Network.LoadReply = Reply.After(2);
        // Tapped directly, because Load would wait for the reply, and here the popup has to close
        // before it comes.
        game.Host.Tap(ButtonOf(AdKind.Banner));
        game.Host.Tap(ButtonOf(AdKind.Interstitial));
        game.BackToMenu();

        List<string> heard = [];
        TavoLog.OnLog += (_, message) => heard.Add(message);
        // Three seconds outlast the two-second replies, so late ones would be heard here.
        game.Wait(3);

        Assert.Empty(heard);
        Assert.Null(Network.Banner);
    }

    [Fact]
    public void AMaxPopupClosedBeforeTheSdkHasStartedBuildsNoRows()
    {
        Network.InitReply = Reply.After(2);
        List<string> heard = [];
        TavoLog.OnLog += (_, message) => heard.Add(message);

        // The private Open is passed over because it waits a further second, and this popup has to
        // close before the two-second start is done.
        game.Open<PopupMaxSdkAdTest>("MAX");
        game.BackToMenu();
        game.Wait(3);

        Assert.DoesNotContain(heard, message => message.Contains("test ad networks initialization"));
    }

    [Fact]
    public void AReopenedIronSourcePopupOffersItsVideoOnlyWhileThereIsOne()
    {
        Open("ironSource");
        // The video is ready before the popup closes, so the reopened one has to offer it without
        // a new load.
        game.WaitUntil(() => ButtonOf(AdKind.Rewarded).Interactable);
        game.BackToMenu();
        Open("ironSource");

        game.Host.Tap(ButtonOf(AdKind.Rewarded));
        game.WaitUntil(() => Network.FullScreenAd?.Kind == AdKind.Rewarded);

        Assert.False(ButtonOf(AdKind.Rewarded).Interactable);
    }

    [Theory]
    [InlineData("MAX")]
    [InlineData("MoPub")]
    public void RowsDoNotGetInEachOthersWay(string backEnd)
    {
        Open(backEnd);
        Load(AdKind.Banner, row: 1);
        Load(AdKind.Banner, row: 0);
        // Row 0 was loaded last, so its banner has to be the one on screen.
        Assert.EndsWith("house-banner", Network.Banner!.Unit);

        Load(AdKind.Rewarded, row: 0);
        Load(AdKind.Rewarded, row: 1);
        Show(AdKind.Rewarded, row: 1);
        Show(AdKind.Rewarded, row: 0);

        // The third row was not touched; of its buttons just the second kind in enum order may be
        // pressed.
        Assert.Equal([false, true, false], Enum.GetValues<AdKind>().Select(kind => ButtonOf(kind, 2).Interactable));
    }

    /// <summary>
    /// Finds the button anew at each call, by the row's place under "Networks" and a child named
    /// after the kind, so it also works after a popup was reopened.
    /// </summary>
    private static Button ButtonOf(AdKind kind, int row = 0) =>
        Scenes.FindByName("Networks")!.Transform.Children[row].SceneObject.Find($"{kind}")!.Require<Button>();

    private void Open(string backEnd)
    {
        game.Click(backEnd);
        game.Wait(1);
    }

    /// <summary>Presses a button, waits out its load, and returns what it then says.</summary>
    private string Load(AdKind kind, int row = 0)
    {
        var button = ButtonOf(kind, row);
        var label = button.SceneObject.GetInChildren<Label>()!;
        game.Host.Tap(button);
        // Checked with no step after the tap, so the button has to lock and change its text at
        // once.
        Assert.Equal(("Loading", false), (label.Text, button.Interactable));
        game.WaitUntil(() => button.Interactable);
        return label.Text;
    }

    private void Show(AdKind kind, int row = 0)
    {
        // Waiting first lets this serve both a loaded ad and a video that becomes ready by itself.
        game.WaitUntil(() => ButtonOf(kind, row).Interactable);
        game.Host.Tap(ButtonOf(kind, row));
        game.WaitUntil(() => Network.FullScreenAd?.Kind == kind);
        game.Click("Close Ad");
        game.WaitUntil(() => Network.FullScreenAd is null, seconds: 1);
        Assert.Equal(new Color(0, 1, 0), ButtonOf(kind, row).Image!.Color);
    }
}
