namespace Quillmere.Engine;

/// <summary>
/// Lets its object drift about where it is, smoothly and at random. It only adds to the pose, so the object can be
/// moved by other means meanwhile, and switching it off or on causes no jump.
/// </summary>
public sealed class WanderMotion : Component
{
    private Vector3 phases;
    private Vector3 lastNoise;
    private float cycles;

    /// <summary>How far it strays along each axis, in the parent's units.</summary>
    public Vector2 Reach { get; set; } = new(0.3f);

    /// <summary>How far it turns either way, in degrees.</summary>
    public float AngleReach { get; set; }

    /// <summary>About how many times a second it drifts there and back.</summary>
    public float Frequency { get; set; } = 0.2f;

    protected override void OnWake() => phases = new(Rng.Value, Rng.Value, Rng.Value);

    protected override void OnUpdate()
    {
        cycles += Clock.DeltaTime * Frequency;
        var noise = new Vector3(Noise(phases.X), Noise(phases.Y), Noise(phases.Z));
        var change = noise - lastNoise;
        lastNoise = noise;
        Transform.LocalPosition2D += change.AsVector2() * Reach;
        Transform.LocalAngle += change.Z * AngleReach;
    }

    // The fade-in makes the drift start from where the object stands.
    private float Noise(float phase) =>
        Maths.Wobble(cycles * (0.75f + phase / 2), phase) * Ease.InOutSine.Evaluate(2 * cycles);
}
