using TavoGames.PanelSystem;

namespace TavoGames.PopupSystem;

/// <summary>A panel that is made on demand, closes on a tap beside it, and destroys itself once it has gone.</summary>
public abstract class BasePopup : BasePanel, IPopup
{
    public Image? background;
    public Button? backgroundButton;

    protected override void Initialize() => backgroundButton?.OnClick.AddListener(OnBackgroundTap);

    protected override void PostDisappear() => Tweens.DelayedCall(0.1f, SceneObject.Destroy, SceneObject);

    protected virtual void OnBackgroundTap()
    {
        if (IsVisible)
        {
            Disappear();
        }
    }
}
