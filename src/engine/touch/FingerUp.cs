namespace Quillmere.Engine;

/// <summary>Reports every finger that lifts, anywhere, whether it tapped or moved.</summary>
public sealed class FingerUp : FingerListener
{
    protected override void OnEnable() => Touches.OnFingerUp += Hear;

    protected override void OnDisable() => Touches.OnFingerUp -= Hear;
}
