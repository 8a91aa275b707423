namespace Quillmere.Content;

/// <summary>Reports how its object moves sideways, so that a picture can walk or roll to match.</summary>
public sealed class Gait : Component
{
    // A body moves only in physics steps, so a frame without movement is not yet a halt.
    private const float HaltSeconds = 0.1f;
    private const float SmallestStep = 0.004f;

    private float lastX;
    private float? lastMovedAt;

    public DesignerEvent OnSetOff { get; } = new();
    public DesignerEvent OnHalted { get; } = new();

    /// <summary>With the distance covered, negative to the left.</summary>
    public DesignerEvent<float> OnMoved { get; } = new();

    protected override void OnFirstFrame() => lastX = Transform.Position.X;

    protected override void OnLateUpdate()
    {
        var step = Transform.Position.X - lastX;
        if (Math.Abs(step) > SmallestStep)
        {
            if (lastMovedAt is null)
            {
                OnSetOff.Invoke();
            }

            (lastX, lastMovedAt) = (Transform.Position.X, Clock.Time);
            OnMoved.Invoke(step);
        }
        else if (Clock.Time - lastMovedAt > HaltSeconds)
        {
            lastMovedAt = null;
            OnHalted.Invoke();
        }
    }
}
