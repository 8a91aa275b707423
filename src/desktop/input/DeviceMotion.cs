namespace Quillmere.Desktop;

/// <summary>
/// The desktop's accelerometer: the real one's reading, or plain gravity, with a sideways shake on top while S is held
/// or the window is shaken.
/// </summary>
public sealed class DeviceMotion(InputQueue input)
{
    // A hearty shake of a phone: well over the 1.5 g that the game listens for, once it has built up.
    private const float PeakForce = 3;
    private const float SwingsPerSecond = 5;
    private const float BuildUpSeconds = 0.4f;

    private readonly WindowShake windowShake = new();
    private float windowShakeLeft;
    private float shakenFor;
    private Vector3 reported = Accelerometer.AtRest;

    /// <summary>What the real accelerometer says, in g.</summary>
    public Vector3 Sensed { get; set; } = Accelerometer.AtRest;

    public void MoveWindow(Vector2 position, double time)
    {
        if (windowShake.Follow(position, time))
        {
            windowShakeLeft = 2 * BuildUpSeconds;
        }
    }

    /// <summary>Reports the reading for the coming frame, if it is a new one.</summary>
    public void Update()
    {
        var seconds = Clock.UnscaledDeltaTime;
        shakenFor = Keyboard.IsHeld(Key.S) || windowShakeLeft > 0 ? shakenFor + seconds : 0;
        windowShakeLeft -= seconds;

        var force = PeakForce * Maths.Clamp01(shakenFor / BuildUpSeconds);
        var reading = Sensed + Vector3.UnitX * force * MathF.Sin(MathF.Tau * SwingsPerSecond * shakenFor);
        if (reading != reported)
        {
            input.Enqueue(new InputEvent.Acceleration(reported = reading));
        }
    }
}
