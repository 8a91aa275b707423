namespace TavoGames.PanelSystem;

/// <summary>An animation that a panel starts when it appears or disappears, and waits for.</summary>
public interface IPanelExtension
{
    IPanel? Panel { get; }
    CanvasGroup? CanvasGroup { get; }
    RectTransform RectTransform { get; }
    bool IsInitialized { get; }
    bool IsAppearing { get; }
    bool IsDisappearing { get; }
    float AppearDuration { get; }
    float DisappearDuration { get; }
    float AppearDelay { get; }
    float DisappearDelay { get; }

    /// <summary>Takes the starting pose. Only the first call does anything.</summary>
    void Initialize();

    /// <summary>Starts the animation; absent timings mean the extension's own.</summary>
    void Appear(float? delay, float? duration);

    /// <inheritdoc cref="Appear"/>
    void Disappear(float? delay, float? duration);
}
