namespace Quillmere.Engine;

/// <summary>An interface element that the player operates, and that can be switched off.</summary>
public abstract class Control : Component, IPointerClickHandler
{
    /// <summary>The control's own switch; see also <see cref="IsUsable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control responds: its own switch is on and no group around it says otherwise.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnClicked();
        }
    }

    protected abstract void OnClicked();
}
