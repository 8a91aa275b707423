namespace Quillmere.Engine;

/// <summary>Reports every finger that goes down, anywhere.</summary>
public sealed class FingerDown : FingerListener
{
    protected override void OnEnable() => Touches.OnFingerDown += Hear;

    protected override void OnDisable() => Touches.OnFingerDown -= Hear;
}
