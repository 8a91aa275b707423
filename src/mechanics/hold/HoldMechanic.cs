namespace TavoGames.Quillmere.Mechanics.HoldMechanic;

/// <summary>An object that must be held down for long enough. It listens to its selectable by itself.</summary>
public sealed class HoldMechanic : MechanicBase<HoldMechanic>
{
    public required Selectable selectable;
    public float holdDuration = 3;

    /// <summary>When off, the time adds up over separate presses.</summary>
    public bool resetOnFingerUp = true;

    private float currentDuration;
    private bool isCompleted;

    /// <summary>Raised in every frame of holding, with the progress from 0 to 1.</summary>
    public FloatEvent OnHoldUpdated { get; } = new();

    public DesignerEvent OnTargetReached { get; } = new();
    public DesignerEvent OnHoldReset { get; } = new();

    public void OnHold(Finger finger)
    {
        if (isCompleted)
        {
            return;
        }

        currentDuration += Clock.DeltaTime;
        if (currentDuration > holdDuration)
        {
            HoldComplete();
        }

        OnHoldUpdated.Invoke(Maths.Clamp01(currentDuration / holdDuration));
    }

    public void OnSelectUp(Finger finger)
    {
        if (resetOnFingerUp)
        {
            ResetTimer();
        }
    }

    public void HoldComplete()
    {
        if (!isCompleted)
        {
            isCompleted = true;
            OnTargetReached.Invoke();
            SucceedMechanic();
        }
    }

    public void ResetTimer()
    {
        currentDuration = Clock.DeltaTime;
        OnHoldReset.Invoke();
    }

    public void ChangeColorSaturation(float saturation) =>
        SceneObject.Require<SpriteRenderer>().SetColorS(saturation / 2);

    protected override void MechanicInitialized()
    {
        selectable.OnSelectUpdate.AddListener(OnHold);
        selectable.OnSelectUp.AddListener(OnSelectUp);
    }

    protected override void MechanicDestroyed()
    {
        selectable.OnSelectUpdate.RemoveListener(OnHold);
        selectable.OnSelectUp.RemoveListener(OnSelectUp);
    }
}
