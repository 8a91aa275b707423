namespace Quillmere.Tools;

/// <summary>
/// The monkey's input. It aims at buttons and touchable things often enough to get everywhere, and beside them often
/// enough to be a nuisance. Every move ends with all fingers lifted.
/// </summary>
internal sealed class Paws(HeadlessHost host, Random random)
{
    private static readonly string[] Texts =
    [
        "7", "0", "-1", "1,5", "99999999999999999999", " ", "İıIi", "straße",
        "<b>{0}</color>", "🦔\u0301", "a\tb\n",
    ];

    /// <summary>Whether to keep to the level, if there is one, and leave the buttons around it alone.</summary>
    public bool StaysInLevel { get; set; }

    private Vector2 Anywhere => App.Screen.Size * new Vector2(Between(-0.05f, 1.05f), Between(-0.05f, 1.05f));

    public void Tap() => host.Tap(Aim());

    /// <summary>Taps one spot again and again, whatever comes to lie there.</summary>
    public void Hammer()
    {
        var (at, pause) = (Aim(), random.Next(6));
        for (var left = random.Next(2, 12); left > 0; left--)
        {
            host.Tap(at);
            host.Step(pause);
        }
    }

    /// <summary>Presses two things, and lets go of both in the same frame or soon after one another.</summary>
    public void TapTwo()
    {
        host.Run.Input.Enqueue(new InputEvent.FingerDown(1, Aim()));
        host.Press(Aim());
        host.Run.Input.Enqueue(new InputEvent.FingerUp(1));
        host.Step(random.Next(2) * random.Next(40));
        host.Release();
    }

    /// <summary>Keeps a finger down, and perhaps moving, while something else happens.</summary>
    public void HoldDuring(Action meanwhile)
    {
        const int SpareFinger = 2;
        var at = Aim();
        host.Press(at, SpareFinger);
        host.Slide(at, Near(at), random.Next(5), SpareFinger);
        meanwhile();
        host.Slide(at, Aim(), random.Next(5), SpareFinger);
        host.Release(SpareFinger);
    }

    public void Drag() => Stroke(legs: 1, _ => Aim());

    public void Scribble() => Stroke(random.Next(2, 12), from => random.Next(4) == 0 ? Aim() : Near(from));

    /// <summary>Two fingers that spread or close, down to the very same spot, and turn as they do.</summary>
    public void Pinch()
    {
        var (middle, angle, turn) = (Aim(), Between(0, 360), Between(-20, 20));
        var (from, to, frames) = (Span(), Span(), random.Next(1, 30));
        for (var frame = 0; frame <= frames; frame++)
        {
            var arm = Maths.Direction(angle + turn * frame) * float.Lerp(from, to, (float)frame / frames);
            host.Run.Input.Enqueue(Touch(0, middle + arm));
            host.Send(Touch(1, middle - arm));

            InputEvent Touch(int finger, Vector2 at) =>
                frame == 0 ? new InputEvent.FingerDown(finger, at) : new InputEvent.FingerMove(finger, at);
        }

        var first = random.Next(2);
        host.Release(first);
        host.Release(1 - first);

        float Span() => MathF.Max(0, Between(-0.05f, 0.3f)) * App.Screen.Width;
    }

    public void Scroll()
    {
        var (at, notches) = (Aim(), Between(-6, 6));
        for (var left = random.Next(1, 8); left > 0; left--)
        {
            host.Send(new InputEvent.Wheel(at, notches));
        }
    }

    public void Type()
    {
        host.Send(new InputEvent.Text(random.Pick(Texts)));
        host.Type(random.GetString("abcdefghijklmnopqrstuvwxyz0123456789 ", random.Next(4)));
        host.PressKey(random.Next(2) == 0 ? Key.Enter : random.Pick(Enum.GetValues<Key>()));
    }

    public void Shake()
    {
        for (var left = random.Next(5, 90); left > 0; left--)
        {
            host.Send(new InputEvent.Acceleration(new(Between(-4, 4), Between(-4, 4), Between(-4, 4))));
        }

        host.Send(new InputEvent.Acceleration(Accelerometer.AtRest));
    }

    private void Stroke(int legs, Func<Vector2, Vector2> next)
    {
        var at = Aim();
        host.Press(at);
        for (; legs > 0; legs--)
        {
            host.Slide(at, at = next(at), random.Next(1, 12));
        }

        host.Step(random.Next(2) * 6);
        host.Release();
    }

    private Vector2 Aim()
    {
        var stage = Scenes.Find<Stage>();
        var inLevel = stage is { IsOver: false } && (StaysInLevel || random.Next(3) == 0);
        var targets = inLevel ? TargetsIn(stage!) : Reachable(Scenes.FindAll<IPointerClickHandler>());
        if (targets.Count == 0 || random.Next(8) == 0)
        {
            return Anywhere;
        }

        return random.Next(5) == 0 ? Near(random.Pick(targets)) : random.Pick(targets);
    }

    private List<Vector2> TargetsIn(Stage stage)
    {
        var somewhere = Stage.Panel.Min + Stage.Panel.Size * new Vector2(Between(0, 1), Between(0, 1));
        var things = stage.SceneObject.GetAllInChildren<Collider>().Select(collider => collider.Bounds.Center);
        return
        [
            .. things.Append(somewhere).Select(spot => Camera.Main!.WorldToScreen(spot)),
            .. Reachable(stage.SceneObject.GetAllInChildren<IPointerClickHandler>()),
        ];
    }

    private static List<Vector2> Reachable(List<IPointerClickHandler> buttons) =>
    [
        .. from button in buttons.Cast<Component>()
           let spot = UiCanvas.ScreenCenterOf(button.RectTransform)
           where App.Screen.SafeArea.Contains(spot)
               && Pointers.HandlerAt<IPointerClickHandler>(spot) == button.SceneObject
           select spot,
    ];

    private Vector2 Near(Vector2 spot) => spot + Maths.Direction(Between(0, 360)) * Between(0, App.Screen.Width / 4f);

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
