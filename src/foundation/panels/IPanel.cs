namespace TavoGames.PanelSystem;

/// <summary>
/// An element of the interface that appears and disappears. An absent delay or duration is not 0: it lets each
/// extension use its own.
/// </summary>
public interface IPanel : IDestroyable
{
    bool IsInitialized { get; }

    /// <summary>Whether the last sequence to complete was an appear; so still true while disappearing.</summary>
    bool IsVisible { get; }

    bool IsAppearing { get; }
    bool IsDisappearing { get; }
    CanvasGroup CanvasGroup { get; }
    RectTransform RectTransform { get; }

    /// <summary>The child panels that it drives.</summary>
    List<IPanel> Panels { get; }

    List<IPanelExtension> Extensions { get; }

    DesignerEvent OnPreAppear { get; }
    DesignerEvent OnAppearStarted { get; }
    DesignerEvent OnAppearCompleted { get; }
    DesignerEvent OnPostAppear { get; }
    DesignerEvent OnPreDisappear { get; }
    DesignerEvent OnDisappearStarted { get; }
    DesignerEvent OnDisappearCompleted { get; }
    DesignerEvent OnPostDisappear { get; }

    void Appear();

    void Appear(float duration);

    void AppearDelayed(float delay);

    void Appear(float? delay = null, float? duration = null);

    void Disappear();

    void Disappear(float duration);

    void DisappearDelayed(float delay);

    void Disappear(float? delay = null, float? duration = null);

    void SetActive(bool isActive = true);

    void SetInteractible(bool isInteractible = true);
}
