namespace Quillmere.Content;

// A hand shows a gesture, never the answer. It goes at the first touch.
public sealed partial class Stage
{
    private UiCanvas TutorialCanvas => field ??= AddCanvas("Tutorials", SceneObject, order: 10);

    /// <summary>Shows a hand tutorial at a point when the level starts.</summary>
    /// <param name="tune">Changes the tutorial's defaults before it appears.</param>
    public void Tutorial<T>(Vector2 at, string text = "", Action<T>? tune = null) where T : BaseHandTutorial
    {
        var (canvas, touch) = (TutorialCanvas, SceneObject.Add(new FingerDown { IgnoresFingersOverUi = false }));
        OnStart(() =>
        {
            var hand = Tavo.Require<TutorialService>().Create<T>(canvas)!;
            hand.Text = text;
            hand.SetPositionToAppear(canvas.Transform.ToLocal(at));
            tune?.Invoke(hand);
            hand.Appear();
            touch.OnFinger.Wire(hand.Disappear);
            Handler.OnHintShown.Wire(hand.Disappear);
            OnWin(hand.Disappear);
        });
    }

    public void SlideTutorial(Vector2 from, Vector2 to, string text = "") =>
        Tutorial<SlideHandTutorial>(from, text, hand =>
        {
            hand.To = TutorialCanvas.Transform.ToLocal(to);
            (hand.Duration, hand.RepeatType) = (0.9f, RepeatType.Restart);
        });

    /// <summary>A note along the panel's foot that stays while the level is played: how a mouse does it.</summary>
    public SceneObject Tip(string text)
    {
        var note = TutorialCanvas.SceneObject.AddPill("Tip", height: 76).At(Anchor.Bottom, 0, 20);
        note.Require<Box>().RaycastTarget = false;
        note.AddLabel(text, TextStyles.Body with { Size = 36, Wrap = false });
        OnWin(() => note.SetActive(false));
        return note;
    }

    /// <summary>
    /// A tip that would spoil the riddle if told at once. It is hidden until the returned action is called, which the
    /// level does once the move that the tip explains has been tried.
    /// </summary>
    public Action LateTip(string text)
    {
        var note = Tip(text);
        note.SetActive(false);
        return () => note.SetActive(!IsOver);
    }
}
