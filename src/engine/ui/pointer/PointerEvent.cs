namespace Quillmere.Engine;

/// <summary>A finger that went down on the interface, as its handlers see it. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(Finger finger, SceneObject target) => (Finger, Target) = (finger, target);

    public Finger Finger { get; }

    /// <summary>The object whose graphic the finger went down on.</summary>
    public SceneObject Target { get; }

    public Vector2 Position => Finger.ScreenPosition;
    public Vector2 PressPosition => Finger.StartScreenPosition;
}
