/*
 * Exercises panels, popups and feedback texts through their services in a headless host. Start
 * registers one popup template and one feedback template; a test creates instances from them,
 * triggers their appearance and steps the clock until the animation has done its work. Results are
 * read from visibility, simulated time, recorded events and object identity. No time passes before
 * the first step, so Clock.Time can serve as the measured duration.
 */
using TavoGames;
using TavoGames.FeedbackSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace Quillmere.Tests.Foundation;

public class PanelTests
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Looked up on each use, so it follows the host that the current test has started.
    /// </summary>
    private static PopupService Popups => Tavo.Require<PopupService>();

    /// <summary>
    /// Null means the extension's own value, while an explicit zero counts as zero. With the delay
    /// set to 1 below, null and null take 1 + 0.25 seconds, and null with 0.5 takes 1.5.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1.25f)]
    [InlineData(null, 0.5f, 1.5f)]
    [InlineData(0f, 0f, 0.03f)]
    public void AbsentTimingsAreTheExtensionsOwn(float? delay, float? duration, float seconds)
    {
        using var host = Start();
        var popup = Popups.Create<PausePopup>()!;
        popup.SceneObject.Require<FadePanelExtension>().appearDelay = 1;
        Assert.Equal(0, popup.CanvasGroup.Alpha);

        popup.Appear(delay, duration);
        host.StepUntil(() => popup.IsVisible);

        Assert.Equal(seconds, Clock.Time, 0.04f);
        Assert.Equal(1, popup.CanvasGroup.Alpha);
    }

    /// <summary>
    /// A completion listener added in code is dropped after one call, whereas a wired one and the
    /// OnPreAppear listener are heard in both rounds.
    /// </summary>
    [Fact]
    public void CodeListensToOneCompletionWhileWiringStays()
    {
        using var host = Start();
        var popup = Popups.Create<PausePopup>()!;
        List<string> heard = [];
        popup.OnPreAppear.AddListener(() => heard.Add("pre"));
        popup.OnAppearCompleted.Wire(() => heard.Add("wired"));
        popup.OnAppearCompleted.AddListener(() => heard.Add("once"));

        for (var round = 0; round < 2; round++)
        {
            popup.Appear();
            // A second call while the panel is appearing must be ignored, so "pre" is heard once
            // per round.
            popup.Appear();
            host.StepSeconds(0.5f);
        }

        Assert.Equal(["pre", "wired", "once", "pre", "wired"], heard);
    }

    [Fact]
    public void APanelWaitsForItsChildrenAndCanAppearAgainAfterBeingCutShort()
    {
        using var host = Start();
        // The template is passed in directly because Start registers one for PausePopup only. The
        // parent has no animation of its own; its child takes 1 second.
        var parent = Popups.Create<HiddenPopup>(Ui<HiddenPopup>(root =>
        {
            root.Add<HiddenPopup>();
            var child = root.AddRect("child");
            child.Add<LoadingPopup>();
            child.Add(new ScalePanelExtension { appearDuration = 1 });
        }))!;
        parent.Appear();
        // Switching the panel off cuts the appearance short. Were it still counted as appearing,
        // the next Appear would be ignored.
        parent.SetActive(false);
        host.StepSeconds(2);
        parent.SetActive();

        parent.Appear();
        host.StepSeconds(0.9f);
        // At 0.9 seconds the child is still scaling, so the parent can't be complete; at 1.2 both
        // are.
        Assert.False(parent.IsVisible);
        host.StepSeconds(0.3f);
        Assert.True(parent.IsVisible && parent.Panels.Single().IsVisible);
    }

    [Fact]
    public void ATapBesideAPopupClosesTheTopOneOnceItHasAppeared()
    {
        using var host = Start();
        Popups.Show<PausePopup>();
        Popups.Show<PausePopup>();
        // This tap comes before either popup has appeared and must close nothing, which is why two
        // popups are still there afterwards.
        host.Tap(Middle);
        host.StepSeconds(1);
        // The list runs from the oldest to the newest, so the last entry is the one on top.
        var (under, top) = (Popups.Popups[0], Popups.Popups[1]);

        host.Tap(Middle);
        host.StepSeconds(1);

        Assert.True(top.IsDestroyed);
        Assert.Same(under, Popups.Get<PausePopup>());
        Assert.Null(Popups.Create<SettingsPopup>());
        host.ExpectError("Popup prefab can not be found");
    }

    [Theory]
    [InlineData(true, 1.55f)]
    [InlineData(false, 1.93f)]
    public void AFeedbackPlaysReturnsToThePoolAndComesBackFresh(bool fades, float seconds)
    {
        using var host = Start();
        var service = Tavo.Require<FeedbackService>();
        var feedback = service.Create<TextFeedback>()!;
        (feedback.Text, feedback.HasFadeOnDisappear) = ("Nice", fades);

        feedback.Appear();
        Assert.Equal("Nice", feedback.textLabel.Text);
        host.StepUntil(() => !feedback.SceneObject.IsActiveSelf);

        Assert.Equal(seconds, Clock.Time, 0.06f);
        // Getting the same instance back proves the pooling. Create must also have undone the
        // text, and the movement and angle left by the animation, before the values are read
        // below.
        Assert.Same(feedback, service.Create<TextFeedback>());
        Assert.Equal(
            ("Feedback", Vector2.Zero, 0f),
            (feedback.Text, feedback.content.AnchoredPosition, feedback.content.LocalAngle));
    }

    /// <summary>
    /// RootTransform is a factory, so each call makes a new stretched rect instead of sharing one
    /// between instances.
    /// </summary>
    private static Template<T> Ui<T>(Action<SceneObject> build) where T : class =>
        new(typeof(T).Name, build) { RootTransform = () => new RectTransform().Stretch() };

    private static HeadlessHost Start() => FoundationRun.Start(services =>
    {
        var popup = Ui<PausePopup>(root =>
        {
            // The initializer's values are evaluated first, so the image and button are already on
            // the root when the popup is added.
            root.Add(new PausePopup { background = root.Add<Image>(), backgroundButton = root.Add<Button>() });
            root.Add<FadePanelExtension>();
        });
        var feedback = Ui<TextFeedback>(root =>
        {
            var content = root.AddRect("content");
            root.Add(new TextFeedback { content = content.RectTransform, textLabel = content.Add<Label>() });
        });
        services.Add<PanelService>();
        services.Add(new PopupService { PopupTemplates = [popup] });
        services.Add(new FeedbackService { FeedbackTemplates = [feedback] });
    });
}
