namespace Quillmere.Engine;

/// <summary>Grows and shrinks its object as two fingers spread and close, or as the wheel turns over it.</summary>
public sealed class PinchScale : FingerGesture
{
    // In world units. Any closer to the object's position, and a twitch would double its size.
    private const float ShortestPull = 0.8f;

    /// <summary>The factor by which one notch of the wheel, turned away from the player, grows the object.</summary>
    public float WheelStep { get; set; } = 1.1f;

    /// <summary>Lets a single finger stretch the object too, by pulling away from its position.</summary>
    public bool AllowsOneFinger { get; set; }

    internal override bool TakesTwoFingers => true;

    internal void TurnWheel(float notches) => ScaleBy(MathF.Pow(WheelStep, notches));

    private protected override void Apply(List<Finger> fingers)
    {
        if (fingers is [var first, var second, ..])
        {
            var (before, now) = Span(first, second);
            ScaleBy(Math.Max(now.Length(), ShortestSpan) / Math.Max(before.Length(), ShortestSpan));
        }
        else if (AllowsOneFinger && fingers is [var only])
        {
            var (before, now) = Reach(only);
            ScaleBy(Math.Max(now.Length(), ShortestPull) / Math.Max(before.Length(), ShortestPull));
        }
    }

    // The limits apply at once, so that nothing that watches the scale ever sees it beyond them.
    private void ScaleBy(float factor)
    {
        var scale = Transform.LocalScale * factor;
        Transform.LocalScale = SceneObject.GetEnabled<ConstrainScale>()?.Clamp(scale) ?? scale;
    }
}
