namespace TavoGames.TutorialSystem;

/// <summary>A hand that presses and holds on, trembling, while a circle grows under its finger.</summary>
public sealed class TapAndHoldHandTutorial : BaseHandTutorial
{
    private const float CircleSize = 60;
    private const float CircleSeconds = 4;

    public required Image circleImage;

    public override void SetDefaults()
    {
        base.SetDefaults();
        Duration = 2;
    }

    public override void PlayHandAnimation(bool isFirst = true) => RepeatOnTheSpot(isFirst, cycle =>
    {
        var circle = circleImage.RectTransform;
        circle.SizeDelta = Vector2.Zero;

        ScaleImages(cycle, PressedScale, PressedShadow);
        cycle.Append(handContainer.ShakeAngle(30, Duration, vibrato: 4))
            .Join(circle.TweenSizeDelta(new(CircleSize), CircleSeconds).SetEase(Ease.OutQuad));
        ScaleImages(cycle, 1, RestingShadow).Join(circle.TweenSizeDelta(Vector2.Zero, PressSeconds));
    });

    // The images press, and not their container, which already carries the tutorial's scale and may hold the circle.
    private TweenSequence ScaleImages(TweenSequence cycle, float scale, Vector2 shadowPosition) => cycle
        .Append(handImage.Transform.TweenScale(scale, PressSeconds))
        .Join(shadowImage.Transform.TweenScale(scale, PressSeconds))
        .Join(MoveShadow(shadowPosition));
}
