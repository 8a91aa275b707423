namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>Glides its object sideways, at a fixed height, until the target is in the middle of the view.</summary>
public sealed class SmoothCamera : Component
{
    /// <summary>Roughly how many seconds it lags behind.</summary>
    public float dampTime = 0.15f;

    public Transform? target;
    public float fixedY;

    private Vector3 velocity;

    protected override void OnUpdate()
    {
        if (!target.IsAlive() || Camera.Main is not { } camera)
        {
            return;
        }

        var middle = camera.ViewportToWorld(new(0.5f, 0.5f, camera.WorldToViewport(target.Position).Z));
        var lag = middle - new Vector3(target.Position.X, fixedY, 0);

        // One frame of a critically damped spring, solved exactly.
        var stiffness = 2 / Math.Max(0.0001f, dampTime);
        var decay = MathF.Exp(-stiffness * Clock.DeltaTime);
        var drift = (velocity + stiffness * lag) * Clock.DeltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        Transform.Position += (lag + drift) * decay - lag;
    }
}
