namespace TavoGames.Quillmere.HintSystem;

/// <summary>Something that helps the player once: it starts hidden, appears, and disappears for good.</summary>
public interface IHint
{
    DesignerEvent OnHintAppeared { get; }
    DesignerEvent OnHintDisappeared { get; }

    /// <summary>Whether it may still be shown.</summary>
    bool IsValid { get; }

    bool IsVisible { get; }

    void Initialize();

    void SetValid(bool isValid = true);

    void Appear();

    void Disappear();
}
