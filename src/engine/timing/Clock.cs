namespace Quillmere.Engine;

/// <summary>The run's time, in seconds. It stands still while the game is in the background.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDeltaTime = 0.02f;

    // Frame times are floats; without this, sixty sixtieths could fall just short of a second.
    internal const double Tolerance = 1e-5;

    /// <summary>Game time since the run began; it follows <see cref="TimeScale"/>.</summary>
    public static float Time => (float)State.Time;

    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>The game time that this frame covers, or inside a fixed step the length of the step.</summary>
    public static float DeltaTime => State.IsInFixedStep ? FixedDeltaTime : State.DeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal static float FixedStepFraction => (float)(State.Unsimulated / FixedDeltaTime);

    public static int FrameCount => State.FrameCount;

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = Math.Max(0, value);
    }

    /// <summary>The wall clock, which goes on in the background.</summary>
    public static DateTimeOffset Now => Run.Current.Host.Now;

    private static ClockState State => Run.Current.Time;
}
