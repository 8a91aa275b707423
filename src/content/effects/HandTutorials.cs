/*
 * Builds one template for each of four hand tutorial types. Hand makes what they share, a
 * container with a shadow and a hand in it, and passes these as Parts to a lambda that creates the
 * component. Then it fills in the component's text fields itself. Two of the lambdas also change
 * the container: one adds a circle and one an animation.
 */
namespace Quillmere.Content;

/// <summary>The look of the four hand tutorials.</summary>
public static class HandTutorials
{
    public static List<Template> Templates() =>
    [
        Hand(parts => new TapHandTutorial
        {
            handImage = parts.Hand,
            shadowImage = parts.Shadow,
            handContainer = parts.Container,
        }),
        Hand(parts => new SlideHandTutorial
        {
            handImage = parts.Hand,
            shadowImage = parts.Shadow,
            handContainer = parts.Container,
        }),
        Hand(parts => new TapAndHoldHandTutorial
        {
            handImage = parts.Hand,
            shadowImage = parts.Shadow,
            handContainer = parts.Container,
            circleImage = AddCircle(parts.Container.SceneObject),
        }),
        Hand(parts => new EightSlideHandTutorial
        {
            handImage = parts.Hand,
            shadowImage = parts.Shadow,
            handContainer = TracingAnEight(parts.Container),
        }),
    ];

    private static Template<T> Hand<T>(Func<Parts, T> make) where T : BaseHandTutorial => new(typeof(T).Name, root =>
    {
        var container = root.AddChild("Container", new RectTransform());
        var sprite = Art.Sprite("art/marks.svg#hand");
        var tutorial = root.Add(make(new(
            container.RectTransform,
            container.AddChild("Shadow", new RectTransform()).Add(new Image { Sprite = sprite, Color = Color.Black }),
            container.AddChild("Hand", new RectTransform()).Add(new Image { Sprite = sprite }))));

        // The plate hangs on the root, not in the container, so the words stay put while the
        // container moves.
        var plate = root.AddBox("Text", Palette.White, radius: 30).Sized(300, 80).At(Anchor.Center);
        tutorial.textArea = plate;
        tutorial.textMesh = plate.SceneObject.AddChild("Label", new RectTransform()).Add(new Label
        {
            Style = TextStyles.Caption with { Size = 44, Wrap = false },
            Color = Palette.Ink,
            FitWidth = true,
            FitHeight = true,
        });
        root.Add(new CanvasGroup { Alpha = 0 });
    })
    {
        RootTransform = () => new RectTransform(),
    };

    private static Image AddCircle(SceneObject container)
    {
        // The shadow and the hand are already there when this runs; index 0 puts the circle before
        // both of them among the container's children.
        var circle = container.AddChild("Circle", new RectTransform())
            .Add(new Image { Sprite = Sprite.Disc(60, Palette.Sun) });
        (circle.Transform.SiblingIndex, circle.Transform.LocalScale) = (0, new(2.4f));
        circle.RectTransform.Size = Vector2.Zero;
        return circle;
    }

    private static RectTransform TracingAnEight(RectTransform container)
    {
        // The upright swing is twice as fast as the sideways one, which draws a lying eight: at
        // 0.125 the container is at about (106, 70), at 0.25 at (150, 0) and at 0.5 back in the
        // middle. At 1 it is where it began, so a repeat does not jump.
        var eight = new AnimationClip("eight", 1).Animate(
            time => container.AnchoredPosition = new(150 * float.SinPi(2 * time), 70 * float.SinPi(4 * time)));
        container.SceneObject.Add(new Animator { Clips = [eight] });
        return container;
    }

    private sealed record Parts(RectTransform Container, Image Shadow, Image Hand);
}
