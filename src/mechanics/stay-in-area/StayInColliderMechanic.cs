namespace TavoGames.Quillmere.Mechanics.StayInColliderMechanic;

/// <summary>A point that must spend a time inside an area. The time adds up over separate visits.</summary>
public sealed class StayInColliderMechanic : MechanicBase<StayInColliderMechanic>
{
    public required Transform stayPoint;
    public required Collider stayAreaCollider;
    public float stayDuration;

    /// <summary>Raises <see cref="OnStayStarted"/> on the first visit only.</summary>
    public bool startOnce;

    private bool isStarted;
    private bool isCompleted;
    private float currentDuration;

    public DesignerEvent OnStayStarted { get; } = new();

    /// <summary>Raised in every frame inside, with the share of the time that is done.</summary>
    public FloatEvent OnStayUpdatePercentage { get; } = new();

    public bool IsInside => stayAreaCollider.IsActiveAndEnabled && stayAreaCollider.Contains(stayPoint.Position2D);

    protected override void OnUpdate()
    {
        if (!IsEnabled || isCompleted)
        {
            return;
        }

        if (!IsInside)
        {
            isStarted &= startOnce;
            return;
        }

        currentDuration += Clock.DeltaTime;
        if (!isStarted)
        {
            isStarted = true;
            OnStayStarted.Invoke();
        }

        if (currentDuration >= stayDuration)
        {
            isCompleted = true;
            SucceedMechanic();
        }

        OnStayUpdatePercentage.Invoke(isCompleted ? 1 : currentDuration / stayDuration);
    }
}
