namespace Quillmere.Engine;

/// <summary>The numbers behind <see cref="Clock"/>.</summary>
internal sealed class ClockState
{
    // After a stall the game slows down for a frame instead of jumping ahead.
    private const float LongestFrame = 0.1f;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double Unsimulated { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool IsInFixedStep { get; private set; }
    public float TimeScale { get; set; } = 1;

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        Unsimulated += DeltaTime;
    }

    /// <summary>Starts another fixed step if this frame has time left for one.</summary>
    public bool BeginFixedStep()
    {
        IsInFixedStep = Unsimulated >= Clock.FixedDeltaTime;
        if (IsInFixedStep)
        {
            Unsimulated -= Clock.FixedDeltaTime;
        }

        return IsInFixedStep;
    }
}
