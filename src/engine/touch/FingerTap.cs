namespace Quillmere.Engine;

/// <summary>Reports every tap, anywhere, as the finger lifts.</summary>
public sealed class FingerTap : FingerListener
{
    protected override void OnEnable() => Touches.OnFingerTap += Hear;

    protected override void OnDisable() => Touches.OnFingerTap -= Hear;
}
