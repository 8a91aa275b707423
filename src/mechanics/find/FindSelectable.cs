namespace TavoGames.Quillmere.Mechanics.FindMechanic;

/// <summary>An object of a <see cref="FindMechanic"/>. Wire its selectable to <see cref="SelectTrigger"/>.</summary>
public sealed class FindSelectable : Component
{
    /// <summary>Gives the strip its picture.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>The mark that shows once it has been found.</summary>
    public SceneObject? sign;

    private bool isFound;
    private bool isBusy;

    public event Action<FindSelectable>? OnItemFound;

    public DesignerEvent OnSelected { get; } = new();
    public bool IsFound => isFound;

    /// <summary>While true, taps are ignored.</summary>
    public bool IsBusy { get => isBusy; set => isBusy = value; }

    public void SelectTrigger()
    {
        if (isBusy || isFound)
        {
            return;
        }

        isFound = true;
        ShowSign();
        OnSelected.Invoke();
        OnItemFound?.Invoke(this);
    }

    public void ShowSign() => sign?.SetActive(true);

    public Sprite? GetSprite() => spriteRenderer?.Sprite;

    protected override void OnWake() => sign?.SetActive(false);
}
