namespace Quillmere.Engine;

/// <summary>Moves the camera on its object to the foremost virtual camera, gliding from one to the next.</summary>
public sealed class CameraRig : Component
{
    private const float BlendSeconds = 0.5f;

    private VirtualCamera? shown;
    private Shot current;
    private Shot blendStart;
    private float blendTime;

    /// <summary>The virtual camera that is shown, or being glided to.</summary>
    public VirtualCamera? ActiveVirtualCamera => VirtualCamera.Foremost;

    // After everything that may move a virtual camera.
    public override int ExecutionOrder => 100;

    protected override void OnLateUpdate()
    {
        if (ActiveVirtualCamera is not { } target)
        {
            return;
        }

        if (target != shown)
        {
            // The very first is cut to.
            blendTime = shown is null ? BlendSeconds : 0;
            (shown, blendStart) = (target, current);
        }

        blendTime += Clock.UnscaledDeltaTime;
        var t = Ease.InOutSine.Evaluate(blendTime / BlendSeconds);
        current = new(
            Vector2.Lerp(blendStart.Position, target.Transform.Position2D, t),
            blendStart.Angle + Maths.DeltaAngle(blendStart.Angle, target.Transform.Angle) * t,
            float.Lerp(blendStart.Size, target.Size, t));

        var (offset, roll) = target.SceneObject.Get<CameraNoise>()?.Advance() ?? default;
        Transform.Position2D = current.Position + offset;
        Transform.Angle = current.Angle + roll;
        SceneObject.Require<Camera>().Size = current.Size;
    }

    private readonly record struct Shot(Vector2 Position, float Angle, float Size);
}
