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
