using TavoGames.ButtonSystem;

namespace TavoGames.MenuSystem;

/// <summary>A tab of the home pager, with one look for when it is selected and one for when it is not.</summary>
public sealed class HomePanelButton : BaseButton
{
    public required Transform activeState;
    public required Transform inActiveState;

    private string ActiveAnimationId => $"{SceneObject.Name}_activeButtonAnim";
    private string InActiveAnimationId => $"{SceneObject.Name}_inActiveButtonAnim";

    public void Enable() => Show(active: 1, riseDuration: 0.1f);

    public void Disable() => Show(active: 0, riseDuration: 0);

    private void Show(float active, float riseDuration)
    {
        Tweens.Kill(ActiveAnimationId);
        Tweens.Kill(InActiveAnimationId);
        activeState.TweenScaleY(active, riseDuration).SetEase(Ease.OutBack).SetId(ActiveAnimationId);
        inActiveState.TweenScaleY(1 - active, 0).SetId(InActiveAnimationId);
    }
}
