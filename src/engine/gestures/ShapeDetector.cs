namespace Quillmere.Engine;

/// <summary>
/// Watches the newest finger outside the interface and, when it lifts, tells whether it drew the wanted shape. It does
/// so in its update, after every listener of the finger events has heard of the lift.
/// </summary>
public sealed class ShapeDetector : Component
{
    private readonly List<Vector2> stroke = [];
    private Finger? drawing;

    public StrokeShape Shape { get; set; } = StrokeShape.Line;

    public DesignerEvent<Finger> OnDetected { get; } = new();

    /// <summary>The finger drew something else. A tap is no drawing.</summary>
    public DesignerEvent<Finger> OnRejected { get; } = new();

    protected override void OnUpdate()
    {
        if (Touches.Fingers is [.., { Down: true, StartedOverUi: false } newest])
        {
            drawing = newest;
            stroke.Clear();
        }

        if (drawing is not { } finger)
        {
            return;
        }

        stroke.Add(finger.WorldPosition);
        drawing = finger.Up ? null : finger;
        if (finger is { Up: true, IsCancelled: false })
        {
            Judge(finger);
        }
    }

    protected override void OnDisable() => drawing = null;

    private void Judge(Finger finger)
    {
        var drawn = StrokeShapes.Recognise(stroke);
        if (drawn != StrokeShape.None || !finger.IsTap)
        {
            (drawn == Shape ? OnDetected : OnRejected).Invoke(finger);
        }
    }
}
