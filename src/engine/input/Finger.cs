namespace Quillmere.Engine;

/// <summary>One touch, from the frame it goes down to the frame it lifts. Positions are screen pixels.</summary>
public sealed partial class Finger
{
    private const float LongestTap = 0.5f;

    // As a share of the screen's height, so that a tap feels the same in a window of any size.
    private const float FurthestTap = 0.025f;

    private readonly float startTime = Clock.UnscaledTime;

    internal Finger(int id, Vector2 position)
    {
        Id = id;
        ScreenPosition = LastScreenPosition = StartScreenPosition = position;
    }

    public int Id { get; }
    public Vector2 StartScreenPosition { get; }
    internal Vector2 LastScreenPosition { get; set; }
    public Vector2 ScreenPosition { get; internal set; }
    internal Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;
    internal float Age => Clock.UnscaledTime - startTime;

    /// <summary>Whether it went down in this frame. It never lifts in the same one.</summary>
    public bool Down { get; internal set; } = true;

    /// <summary>Whether it has lifted.</summary>
    public bool Up { get; internal set; }

    /// <summary>Whether it lifted because the game went to the background, not because the player let go.</summary>
    public bool IsCancelled { get; internal set; }

    public bool StartedOverUi { get; internal set; }

    /// <summary>Whether it went down while a <see cref="FingerShield"/> was up.</summary>
    internal bool IsShielded { get; set; }

    public bool IsTap => Up && !IsCancelled && Age <= LongestTap
        && Vector2.Distance(StartScreenPosition, ScreenPosition) <= FurthestTap * App.Screen.Height;
}
