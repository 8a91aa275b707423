namespace Quillmere.Desktop;

/// <summary>Tells a window that is being shaken from one that is only being moved: it keeps turning back.</summary>
public sealed class WindowShake
{
    private const float ShortestStroke = 24;
    private const int TurnsInAShake = 3;
    private const double LongestShake = 1;

    private readonly Queue<double> turnTimes = new();
    private Vector2? strokeStart;
    private Vector2 lastStroke;

    /// <summary>Notes where the window is at a time in seconds, and answers whether that completes a shake.</summary>
    public bool Follow(Vector2 position, double time)
    {
        var stroke = position - (strokeStart ??= position);
        if (stroke.Length() < ShortestStroke)
        {
            return false;
        }

        if (Vector2.Dot(stroke, lastStroke) < 0)
        {
            turnTimes.Enqueue(time);
        }

        (strokeStart, lastStroke) = (position, stroke);
        while (turnTimes.TryPeek(out var oldest) && oldest < time - LongestShake)
        {
            turnTimes.Dequeue();
        }

        return turnTimes.Count >= TurnsInAShake;
    }
}
