namespace TavoGames.Quillmere.HintSystem;

/// <summary>A speech bubble that pops up.</summary>
public sealed class TextHint : HintBase
{
    // The parts of the bubble, for whoever fills it in.
    public Image? leftImage;
    public Label? hintText;
    public Image? rightImage;

    public bool isInstant;

    private Vector3 initialScale;

    private float AnimSpeed => isInstant ? 0 : 0.25f;

    protected override void HintInitialized() => (initialScale, Transform.LocalScale) = (Transform.LocalScale, default);

    protected override void HintAppeared() =>
        Transform.TweenScale(initialScale, AnimSpeed).SetEase(Ease.OutBack).OnStart(() => SetActive(true));

    protected override void HintDisappeared() =>
        Transform.TweenScale(0, AnimSpeed).SetEase(Ease.OutBack).OnComplete(() => SetActive(false));
}
