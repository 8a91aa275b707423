namespace TavoGames.PanelSystem;

/// <summary>Grows and shrinks its object.</summary>
public sealed class ScalePanelExtension : PanelExtension
{
    public Ease appearEase = Ease.OutSine;
    public Ease disappearEase = Ease.InSine;
    public Vector3 appearScale = Vector3.One;
    public Vector3 disappearScale;
    public bool isVisibleAtStart;

    protected override void TakeStartingPose() =>
        Transform.LocalScale = isVisibleAtStart ? appearScale : disappearScale;

    protected override Tween Appearing(float delay, float duration) =>
        Delayed(delay, Transform.TweenScale(appearScale, duration).SetEase(appearEase));

    // This ease bends the sequence's time, on top of the scale tween's default ease.
    protected override Tween Disappearing(float delay, float duration) =>
        Delayed(delay, Transform.TweenScale(disappearScale, duration)).SetEase(disappearEase);
}
