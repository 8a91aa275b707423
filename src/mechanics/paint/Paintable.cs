namespace TavoGames.Quillmere.Mechanics.PaintMechanic;

/// <summary>Watches a scratch card, and finishes the picture at once when enough of it is done.</summary>
public sealed class Paintable : Component
{
    /// <summary>Whether it may complete under a finger. Otherwise it waits for the finger to lift.</summary>
    public bool enableAutoCompleteWhilePainting;

    /// <summary>The card; by default the one on this object.</summary>
    public ScratchCard? scratchCardManager;

    private bool initialized;
    private bool isCompleted;
    private bool isPainting;

    // As a scratched share, which falls while a picture is painted back.
    private float completePercentage;

    public event Action? OnCompleted;

    public ScratchCard? scratchCard => scratchCardManager ??= SceneObject.Get<ScratchCard>();

    /// <summary>The share of the picture that is scratched away.</summary>
    public float eraseProgress => scratchCard?.Progress ?? 0;

    private bool IsRestoring => scratchCard?.Mode == ScratchMode.Restore;

    public void Init(ScratchMode scratchMode, float completeValue)
    {
        completePercentage = scratchMode == ScratchMode.Erase ? completeValue : 1 - completeValue;
        scratchCard?.Mode = scratchMode;
        ClearScratchCard();
        (initialized, isCompleted) = (true, false);
    }

    public void ForceComplete()
    {
        isCompleted = true;
        FillScratchCard();
        OnCompleted?.Invoke();
    }

    /// <summary>Undoes all of the player's work.</summary>
    public void ClearScratchCard() => SetCard(isScratched: IsRestoring);

    /// <summary>Does all of the player's work.</summary>
    public void FillScratchCard() => SetCard(isScratched: !IsRestoring);

    protected override void OnEnable()
    {
        Touches.OnFingerDown += OnFingerDown;
        Touches.OnFingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        Touches.OnFingerDown -= OnFingerDown;
        Touches.OnFingerUp -= OnFingerUp;
        isPainting = false;
    }

    protected override void OnFixedStep()
    {
        if (!initialized || isCompleted || !scratchCard.IsAlive())
        {
            return;
        }

        var isReached = IsRestoring ? eraseProgress <= completePercentage : eraseProgress >= completePercentage;
        if (isReached && (enableAutoCompleteWhilePainting || !isPainting))
        {
            ForceComplete();
        }
    }

    private void OnFingerDown(Finger finger) => isPainting = true;

    private void OnFingerUp(Finger finger) => isPainting = false;

    private void SetCard(bool isScratched)
    {
        if (!scratchCard.IsAlive())
        {
            return;
        }

        if (isScratched)
        {
            scratchCard.Fill();
        }
        else
        {
            scratchCard.Clear();
        }
    }
}
