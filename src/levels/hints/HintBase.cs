/*
 * Keeps two flags that decide what a hint may do. Initialize makes it valid and hidden, Appear
 * works only while it is valid, and Disappear clears both flags, so a later Appear does nothing
 * until Initialize or SetValid makes it valid again. Each step changes the flags first, then calls
 * the subclass hook, then the event, so both see the new state.
 */
namespace TavoGames.Quillmere.HintSystem;

/// <summary>The life that all hints share. A kind of hint only says how it shows and hides itself.</summary>
public class HintBase : Component, IHint
{
    private readonly DesignerEvent onHintInitialized = new();
    private readonly DesignerEvent onHintAppeared = new();
    private readonly DesignerEvent onHintDisappeared = new();

    public DesignerEvent OnHintInitialized => onHintInitialized;
    public DesignerEvent OnHintAppeared => onHintAppeared;
    public DesignerEvent OnHintDisappeared => onHintDisappeared;

    public bool IsValid { get; set; } = true;
    public bool IsVisible { get; set; }

    public void Initialize()
    {
        (IsValid, IsVisible) = (true, false);
        // Comes before the hook, so that an override can switch the object on again, as
        // MultipleHint does.
        SetActive(false);
        HintInitialized();
        onHintInitialized.Invoke();
    }

    public void SetValid(bool isValid = true) => IsValid = isValid;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void Appear()
    {
        if (IsValid)
        {
            IsVisible = true;
            HintAppeared();
            onHintAppeared.Invoke();
        }
    }

    public void Disappear()
    {
        (IsValid, IsVisible) = (false, false);
        HintDisappeared();
        onHintDisappeared.Invoke();
    }

    protected virtual void HintInitialized() { }

    protected virtual void HintAppeared() { }

    protected virtual void HintDisappeared() { }
}
