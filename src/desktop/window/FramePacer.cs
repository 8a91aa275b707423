using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>Measures how long frames last, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private double lastStart;
    private double due;

    /// <summary>Stops the clock until the next frame begins.</summary>
    public void Stop() => clock.Stop();

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        clock.Start();
        var previous = lastStart;
        lastStart = clock.Elapsed.TotalSeconds;
        return (float)(lastStart - previous);
    }

    public void SleepUntilNextFrame(int framesPerSecond)
    {
        // Counted from when the frame was due, so that oversleeping does not add up; a late one is not made up for.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(now, due + 1d / Math.Max(1, framesPerSecond));
        SDL_DelayNS((ulong)((due - now) * 1e9));
    }
}
