/*
 * Checks the animated hand gestures that a TutorialService creates from templates: tap, slide, tap
 * and hold, and a figure of eight. The constructor sets up a camera, the services and templates
 * for the first three kinds. A test creates a tutorial, sets its properties, calls Appear, and
 * then steps past the fade before it measures the gesture. Times in the tests are therefore
 * counted from the end of FadeIn.
 */
using TavoGames.PanelSystem;
using TavoGames.SaveSystem;
using TavoGames.TutorialSystem;

namespace Quillmere.Tests.Levels;

public sealed class HandTutorialTests : IDisposable
{
    // The panel's fade; the gesture starts after it.
    private const float FadeIn = 0.15f;

    private readonly HeadlessHost host = new();
    private readonly TutorialService tutorials;

    public HandTutorialTests()
    {
        Camera.AddMain();
        var services = Scenes.Active.Add("Services");
        services.Add<SaveService>();
        services.Add(new PanelService { Canvas = UiCanvas.AddScreen("Panels") });
        // No template for EightSlideHandTutorial is registered here. One test passes its own to
        // Create, and the last one relies on the lookup failing.
        tutorials = services.Add(new TutorialService
        {
            handTutorialPrefabs =
            [
                Hand<TapHandTutorial>((box, hand, shadow) =>
                    new() { handContainer = box, handImage = hand, shadowImage = shadow }),
                Hand<SlideHandTutorial>((box, hand, shadow) =>
                    new() { handContainer = box, handImage = hand, shadowImage = shadow }),
                Hand<TapAndHoldHandTutorial>((box, hand, shadow) =>
                    new() { handContainer = box, handImage = hand, shadowImage = shadow, circleImage = AddImage(box) }),
            ],
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapRepeatsLetsTouchesThroughAndIsDestroyedWhenItHasDisappeared()
    {
        var tap = tutorials.Create<TapHandTutorial>()!;
        tap.Text = "  ";
        tap.Appear();
        host.StepSeconds(FadeIn);
        // The waits add up to 0.3, 0.75 and 1.2 s after the fade: pressed at 0.8, back at full
        // size, then pressed again, which shows that the gesture repeats.
        foreach (var (seconds, scale) in new[] { (0.3f, 0.8f), (0.45f, 1), (0.45f, 0.8f) })
        {
            host.StepSeconds(seconds);
            Assert.Equal(scale, tap.handContainer.LocalScale.X, 0.02f);
        }

        // The text was only spaces, which counts as no text, so its box is hidden.
        Assert.False(tap.textArea!.SceneObject.IsActiveSelf);
        host.Press(App.Screen.Size / 2);
        Assert.False(Touches.First!.StartedOverUi);

        tap.Disappear();
        host.StepSeconds(0.25f);
        // The tap tween repeats without end, so a count of zero shows that it was stopped along
        // with the object.
        Assert.Equal((true, 0), (tap.IsDestroyed, Tweens.Count));
    }

    [Theory]
    [InlineData(RepeatType.PingPong, 0.9f, 1.5f, 100)]
    [InlineData(RepeatType.Restart, 1f, 1.5f, 0)]
    public void ASlideGoesToItsPointAndThenComesBackOrStartsAgain(RepeatType repeat, float there, float later, float x)
    {
        var slide = tutorials.Create<SlideHandTutorial>()!;
        (slide.RepeatType, slide.Text, slide.To) = (repeat, "Drag me", new(300, 50));
        // The start (100, 50) becomes the origin of the hand's path, so the target (300, 50) is
        // reached at an anchored position of (200, 0). The text is centred over the path, at x =
        // 200 / 2 = 100.
        slide.SetPositionToAppear(new(100, 50));
        slide.Appear();

        host.StepSeconds(FadeIn + there);
        Assert.Equal(new(200, 0), slide.handContainer.AnchoredPosition);
        Assert.Equal(new(100, -150), slide.textArea!.RectTransform.AnchoredPosition);
        Assert.Equal(slide.textMesh!.RectTransform.Size * 1.35f, slide.textArea!.RectTransform.Size);

        // At 1.5 s after the fade a ping-pong slide is about halfway back, near x = 100, while a
        // restarted one is near 0 again. The tolerance of 15 allows for frame timing.
        host.StepSeconds(later - there);
        Assert.Equal(x, slide.handContainer.AnchoredPosition.X, 15f);
    }

    [Fact]
    public void AHoldGrowsItsCircleAndLeavesAnEnlargedHandAsLargeAsItWas()
    {
        var hold = tutorials.Create<TapAndHoldHandTutorial>()!;
        hold.Scale = 2;
        hold.Appear();

        // Late in the hold the circle is 60 wide and the hand is pressed to 0.8 of its scale: 2 *
        // 0.8 = 1.6. Half a second later the circle is gone and the hand is back at exactly 2.
        host.StepSeconds(FadeIn + 4.2f);
        Assert.Equal(60, hold.circleImage.RectTransform.Width, 1f);
        Assert.Equal(1.6f, HandSize(), 0.01f);

        host.StepSeconds(0.5f);
        Assert.Equal((0, 2), (hold.circleImage.RectTransform.Width, HandSize()));

        // Multiplies both scales, so the check holds whichever of the two transforms carries the
        // enlargement and whichever the press.
        float HandSize() => hold.handContainer.LocalScale.X * hold.handImage.Transform.LocalScale.X;
    }

    [Fact]
    public void AFigureOfEightPacesItsClipToItsDuration()
    {
        var eight = tutorials.Create<EightSlideHandTutorial>(Hand<EightSlideHandTutorial>((box, hand, shadow) =>
            new() { handContainer = box, handImage = hand, shadowImage = shadow }))!;
        // The animator has to be on the container before Appear, since its speed is checked as a
        // result of the gesture starting. A duration of 2 gives a speed of 1 / 2 = 0.5.
        var animator = eight.handContainer.SceneObject.Add<Animator>();
        eight.Duration = 2;
        eight.Appear();

        host.StepSeconds(2 * FadeIn);

        Assert.Equal((0.5f, 0.25f), (animator.Speed, eight.shadowImage.Color.A));
    }

    [Fact]
    public void AKindWithoutATemplateIsAnError()
    {
        // Create returns null and logs the error instead of throwing.
        Assert.Null(tutorials.Create<EightSlideHandTutorial>());
        host.ExpectError("Hand tutorial prefab can not be found");
    }

    /// <summary>
    /// Builds a template whose root holds a container, with the hand and shadow images in it, and a
    /// text box beside it. The text box is not a child of the container, so it stays put while the
    /// hand moves. Arguments are evaluated from left to right, so the hand is added before the
    /// shadow, and a circle made inside the callback comes after both.
    /// </summary>
    private static Template<T> Hand<T>(Func<RectTransform, Image, Image, T> make) where T : BaseHandTutorial =>
        new(typeof(T).Name, root =>
        {
            var container = (RectTransform)root.AddChild("container", new RectTransform()).Transform;
            var tutorial = root.Add(make(container, AddImage(container), AddImage(container)));
            tutorial.textArea = AddImage(root.Transform);
            // The label fits itself to its text, which gives the text box a size to follow: the
            // slide test expects 1.35 times the label's.
            tutorial.textMesh = tutorial.textArea.SceneObject.AddChild("text", new RectTransform())
                .Add(new Label { FitWidth = true, FitHeight = true });
        })
        { RootTransform = () => new RectTransform() };

    private static Image AddImage(Transform parent) =>
        parent.SceneObject.AddChild("image", new RectTransform()).Add(new Image { Sprite = Sprite.Box(80, 120) });
}
