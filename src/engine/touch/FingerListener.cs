namespace Quillmere.Engine;

/// <summary>Turns one of the global finger events into a designer event, for as long as it is enabled.</summary>
public abstract class FingerListener : Component
{
    public DesignerEvent<Finger> OnFinger { get; } = new();

    public bool IgnoresFingersOverUi { get; set; } = true;

    private protected void Hear(Finger finger)
    {
        if (IsActiveAndEnabled && !(IgnoresFingersOverUi && finger.StartedOverUi))
        {
            OnFinger.Invoke(finger);
        }
    }
}

/// <summary>Reports every finger that goes down, anywhere.</summary>
public sealed class FingerDown : FingerListener
{
    protected override void OnEnable() => Touches.OnFingerDown += Hear;

    protected override void OnDisable() => Touches.OnFingerDown -= Hear;
}

/// <summary>Reports every tap, anywhere, as the finger lifts.</summary>
public sealed class FingerTap : FingerListener
{
    protected override void OnEnable() => Touches.OnFingerTap += Hear;

    protected override void OnDisable() => Touches.OnFingerTap -= Hear;
}
