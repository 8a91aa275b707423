namespace Levels.Wedding.RingBearer.Scripts.Detection;

/// <summary>A trigger under the ring that tells whether it stands on something that counts as ground.</summary>
public sealed class GroundCheckDetection : Component
{
    /// <summary>The colliders that count as ground.</summary>
    public List<Collider> collider2Ds = [];

    private readonly HashSet<Collider> currentColliders = [];

    public enum DetectionState
    {
        Grounded,
        MidAir,
    }

    public DetectionState State { get; private set; } = DetectionState.MidAir;

    protected override void OnTriggerEnter(Collider other) => currentColliders.Add(other);

    protected override void OnTriggerStay(Collider other) => currentColliders.Add(other);

    protected override void OnTriggerExit(Collider other) => currentColliders.Remove(other);

    protected override void OnUpdate()
    {
        State = DetectionState.MidAir;
        foreach (var ground in collider2Ds)
        {
            State = currentColliders.Contains(ground) ? DetectionState.Grounded : State;
        }
    }
}
