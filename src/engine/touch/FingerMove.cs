namespace Quillmere.Engine;

/// <summary>Hears every finger that moves, wherever it went down.</summary>
public sealed class FingerMove : FingerListener
{
    protected override void OnEnable() => Touches.OnFingerUpdate += Hear;

    protected override void OnDisable() => Touches.OnFingerUpdate -= Hear;
}
