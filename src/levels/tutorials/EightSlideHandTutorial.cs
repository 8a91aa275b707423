namespace TavoGames.TutorialSystem;

/// <summary>A hand that rubs in a figure of eight. The figure is its template's looping one-second clip.</summary>
public sealed class EightSlideHandTutorial : BaseHandTutorial
{
    private Animator Animator => field ??= SceneObject.GetInChildren<Animator>()
        ?? throw new InvalidOperationException($"{this} has no animator.");

    public override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, TextOffset) = (1.5f, new(0, -250));
    }

    public override void PlayHandAnimation(bool isFirst = true)
    {
        StopGesture();
        ShowHand();
        RectTransform.AnchoredPosition = PickAppearPosition();
        Animator.Play();
        Animator.Speed = 1 / Duration;
    }
}
