using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>
/// Draws a host's frames on a CPU surface and measures them. Neither the work that a window would do in the background
/// nor what a scripted player does between the frames counts.
/// </summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessHost host;
    private readonly SKSurface surface;
    private readonly SKCanvas canvas;
    private List<FrameCost>? recording;

    public FrameMeter(HeadlessHost host)
    {
        this.host = host;
        surface = SKSurface.Create(new SKImageInfo(host.Screen.Width, host.Screen.Height, SKColorType.Bgra8888));
        canvas = surface.Canvas;
        host.PlayFrame = PlayFrame;
    }

    /// <summary>The cost of every frame that passes during the action.</summary>
    public List<FrameCost> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    public void Dispose() => surface.Dispose();

    private void PlayFrame(float seconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = ThreadClock.Milliseconds;
        host.Run.Frame(seconds, canvas: null);
        var updated = ThreadClock.Milliseconds;
        ScreenPainter.Draw(canvas);
        var drawn = ThreadClock.Milliseconds;
        recording?.Add(new(updated - start, drawn - updated, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
