namespace TavoGames.TutorialSystem;

/// <summary>A hand that slides from where the panel appears to another point.</summary>
public sealed class SlideHandTutorial : BaseHandTutorial
{
    /// <summary>Where the slide ends, in the same space as the panel's anchored position.</summary>
    public Vector2 To { get; set; }

    /// <summary>Whether the hand presses before it slides.</summary>
    public bool HasTapAnimation { get; set; }

    public override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, To, HasTapAnimation) = (0.5f, new(200, 0), true);
    }

    public override void PlayHandAnimation(bool isFirst = true)
    {
        StopGesture();
        var way = To - RectTransform.AnchoredPosition;
        handContainer.AnchoredPosition = Vector2.Zero;
        shadowImage.RectTransform.AnchoredPosition = RestingShadow;
        textArea?.RectTransform.AnchoredPosition = TextOffset + new Vector2(way.X / 2, 0);

        var goesBack = RepeatType == RepeatType.PingPong;
        var cycle = Tweens.Sequence(handContainer);
        ShowHand(cycle);
        if (HasTapAnimation)
        {
            Press(cycle, PressSeconds, goesBack ? Ease : Tweens.DefaultEase);
        }

        cycle.Append(handContainer.TweenAnchoredPosition(way, Duration).SetEase(Ease));
        if (!goesBack)
        {
            FadeHand(cycle.AppendInterval(0.2f), 0);
            cycle.OnComplete(() => PlayHandAnimation(isFirst: false));
            return;
        }

        if (HasTapAnimation)
        {
            Release(cycle, PressSeconds);
        }

        cycle.SetLoops(Tween.Endless, LoopType.Yoyo);
    }
}
