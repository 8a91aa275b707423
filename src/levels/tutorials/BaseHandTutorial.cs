using TavoGames.PanelSystem;

namespace TavoGames.TutorialSystem;

/// <summary>
/// A hand with a shadow and an optional line of text, which repeats a gesture from when it appears until it disappears,
/// and then destroys itself. Waking gives it its kind's defaults, so tune it after that and before it appears.
/// </summary>
public abstract class BaseHandTutorial : BasePanel, IHandTutorial
{
    protected const float FadeSeconds = 0.15f;
    protected const float PressSeconds = 0.25f;
    protected const float PressedScale = 0.8f;

    private const float ShadowAlpha = 0.25f;
    private const float TextPlateRatio = 1.35f;

    public required Image handImage;
    public required Image shadowImage;

    /// <summary>The parent of hand and shadow, and the key of the gesture's tweens.</summary>
    public required RectTransform handContainer;

    /// <summary>The plate behind the text. Without it no text is shown.</summary>
    public Image? textArea;

    public Label? textMesh;

    private List<Vector2> appearPositions = [];

    /// <summary>How long the gesture's main step takes, in seconds.</summary>
    public float Duration { get; set; }

    public float Scale { get; set; }
    public float Rotation { get; set; }
    public float DelayBetweenLoops { get; set; }
    public RepeatType RepeatType { get; set; }
    public string Text { get; set; } = "";
    public Vector2 TextOffset { get; set; }
    public Ease Ease { get; set; }

    protected static Vector2 RestingShadow => new(-10, -10);
    protected static Vector2 PressedShadow => new(-5, -5);

    public void SetPositionToAppear(Vector2 position) => appearPositions = [position];

    /// <summary>Gives the panel several anchored positions, of which it picks one at random each time.</summary>
    public void SetPositionsToAppear(List<Vector2> positions) => appearPositions = positions;

    public virtual void SetDefaults()
    {
        (Duration, Scale, Rotation, DelayBetweenLoops) = (1, 1, 0, 0.5f);
        (RepeatType, Ease) = (RepeatType.PingPong, Ease.InOutSine);
        (Text, TextOffset) = ("", new(0, -150));
        SetPositionToAppear(Vector2.Zero);
        UpdateImage();
    }

    /// <summary>Plays one cycle of the gesture, and sees to it that more follow.</summary>
    public abstract void PlayHandAnimation(bool isFirst = true);

    protected override void Initialize()
    {
        // The hand lies on the very thing that the player is to touch.
        SceneObject.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.RaycastTarget = false);
        SetDefaults();
    }

    protected override void PreAppear()
    {
        handContainer.LocalScale = new(Scale);
        handImage.Transform.LocalAngle = shadowImage.Transform.LocalAngle = Rotation;
        RectTransform.AnchoredPosition = PickAppearPosition();
        FadePanel(1).OnComplete(() => PlayHandAnimation());

        if (textArea is not null)
        {
            ShowText(textArea);
        }
    }

    protected override void DisappearStarted()
    {
        Tweens.Kill(handContainer);
        FadePanel(0).OnComplete(() =>
        {
            SetDefaults();
            SceneObject.Destroy();
        });
    }

    protected Vector2 PickAppearPosition() => appearPositions.ElementAtOrDefault(Rng.Range(0, appearPositions.Count));

    /// <summary>Ends the cycle before, and puts the hand back to its size.</summary>
    protected void StopGesture()
    {
        Tweens.Kill(handContainer);
        handContainer.LocalScale = new(Scale);
    }

    protected void ShowHand()
    {
        handImage.Color = handImage.Color with { A = 1 };
        shadowImage.Color = shadowImage.Color with { A = ShadowAlpha };
    }

    /// <summary>Shows the hand as the repeat type asks: at once, or with a fade as the cycle's next step.</summary>
    protected void ShowHand(TweenSequence cycle)
    {
        if (RepeatType == RepeatType.Restart)
        {
            FadeHand(cycle, 1);
        }
        else
        {
            ShowHand();
        }
    }

    protected void FadeHand(TweenSequence cycle, float alpha) => cycle
        .Append(handImage.TweenAlpha(alpha, FadeSeconds))
        .Join(shadowImage.TweenAlpha(alpha * ShadowAlpha, FadeSeconds));

    protected void Press(TweenSequence cycle, float seconds, Ease ease) => cycle
        .Append(handContainer.TweenScale(PressedScale * Scale, seconds).SetEase(ease))
        .Join(MoveShadow(PressedShadow));

    protected void Release(TweenSequence cycle, float seconds) => cycle
        .Append(handContainer.TweenScale(Scale, seconds).SetEase(Ease))
        .Join(MoveShadow(RestingShadow));

    protected Tween MoveShadow(Vector2 to) => shadowImage.RectTransform.TweenAnchoredPosition(to, PressSeconds);

    /// <summary>Plays a gesture that is made on one spot, then moves on to another spot and plays it again.</summary>
    protected void RepeatOnTheSpot(bool isFirst, Action<TweenSequence> appendGesture)
    {
        StopGesture();
        var cycle = Tweens.Sequence(handContainer).OnComplete(() => PlayHandAnimation(isFirst: false));
        if (!isFirst)
        {
            cycle.Append(RectTransform.TweenAnchoredPosition(PickAppearPosition(), DelayBetweenLoops));
        }

        ShowHand(cycle);
        appendGesture(cycle);
        if (RepeatType == RepeatType.Restart)
        {
            FadeHand(cycle, 0);
        }
    }

    /// <summary>Makes hand and shadow turn and scale about the hand sprite's own pivot, its fingertip.</summary>
    private void UpdateImage()
    {
        foreach (var image in (Image[])[handImage, shadowImage])
        {
            image.SetNativeSize();
            image.RectTransform.Pivot = handImage.Sprite?.Pivot ?? image.RectTransform.Pivot;
        }
    }

    private Tween FadePanel(float alpha)
    {
        Tweens.Kill(CanvasGroup);
        return CanvasGroup.TweenAlpha(alpha, FadeSeconds);
    }

    private void ShowText(Image plate)
    {
        if (textMesh is not { } label || string.IsNullOrWhiteSpace(Text))
        {
            plate.SceneObject.SetActive(false);
            return;
        }

        label.Text = Text;
        plate.RectTransform.AnchoredPosition = TextOffset;
        After(0, () =>
        {
            Layout.Rebuild(label.Transform);
            plate.RectTransform.Size = label.RectTransform.Size * TextPlateRatio;
        });
    }
}
