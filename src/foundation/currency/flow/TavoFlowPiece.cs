/*
 * Flies one pooled piece from where its spawner put it to a target, then reports the value it
 * carries. Init must come first, with the settings of the flight that is then started, because
 * both movements read them at the start. The distorted flight steps itself frame by frame, while
 * the two-step flight chains tweens. Both end in OnMoveComplete, which reports, shrinks the piece
 * and hands it back to the pool.
 */
namespace TavoGames.TavoFlow;

/// <summary>A pooled piece of currency that flies to the counter and reports its value when it lands.</summary>
public sealed class TavoFlowPiece : Component, IPoolable
{
    private const float LandingDistance = 3;
    private const float BrakingDistance = 100;

    // A piece covers the same ground in every frame, whatever the frame rate.
    private const float StepSeconds = 1f / 60;

    private Vector2 moveTarget;
    private double tavoValue;
    private DistortedMovementSettings distortedMovementSettings = new();
    private TwoStepMovementSettings twoStepMovementSettings = new();

    public Action<double>? OnTavoReach { get; set; }

    public void Init(Vector2 moveTarget, double tavoValue, DistortedMovementSettings settings) =>
        (this.moveTarget, this.tavoValue, distortedMovementSettings) = (moveTarget, tavoValue, settings);

    public void Init(Vector2 moveTarget, double tavoValue, TwoStepMovementSettings settings) =>
        (this.moveTarget, this.tavoValue, twoStepMovementSettings) = (moveTarget, tavoValue, settings);

    public void DistortedMovement() => StartSequence(CRFly(distortedMovementSettings));

    public void TwoStepMovement()
    {
        var flight = twoStepMovementSettings;
        // The drawn number serves as a distance, 25 to 100 units by default, and is covered in
        // SpreadTime however long that is.
        var spread = flight.SpreadDirection.Normalized() * Rng.Range(flight.SpreadMinSpeed, flight.SpreadMaxSpeed);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, flight.SpreadTime).SetDelay(flight.Delay).SetEase(flight.SpreadEaseType);
        Transform.TweenLocalPosition(Transform.LocalPosition2D + spread, flight.SpreadTime)
            .SetDelay(flight.Delay)
            .SetEase(flight.SpreadEaseType)
            .OnComplete(OnSpreadComplete);
    }

    public void OnSpreadComplete() => Transform
        .TweenLocalPosition(moveTarget.AsVector3(), twoStepMovementSettings.MoveTime)
        .SetEase(twoStepMovementSettings.MoveEaseType)
        .OnComplete(OnMoveComplete);

    public void OnMoveComplete()
    {
        // The value is reported on landing, before the shrink of 0.2 seconds, so a counter need
        // not wait for the piece to vanish.
        OnTavoReach?.Invoke(tavoValue);
        Transform.TweenScale(0, 0.2f).SetEase(Ease.OutSine).OnComplete(() => Pool.Despawn(SceneObject));
    }

    public void OnSpawn() { }

    public void OnDespawn()
    {
        // Tweens left running would go on moving or scaling the object in its next use. The
        // listener goes too, so it has to be set again after each spawn.
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        OnTavoReach = null;
    }

    /// <summary>
    /// Fades the magnitude in the very settings object that CRFly reads, so one object serves one
    /// flight. From 0.5 with a fade of 0.5 seconds, 0.25 is left after 0.25 seconds.
    /// </summary>
    private static IEnumerable<Wait> CRStraighten(DistortedMovementSettings flight)
    {
        if (flight.DistortionFadeTime <= 0.1f)
        {
            yield break;
        }

        var full = flight.DistortionMagnitude;
        for (var time = 0f; time < flight.DistortionFadeTime; time += Clock.DeltaTime)
        {
            flight.DistortionMagnitude = full * (1 - time / flight.DistortionFadeTime);
            yield return Wait.Frame;
        }

        flight.DistortionMagnitude = 0;
    }

    private IEnumerable<Wait> CRFly(DistortedMovementSettings flight)
    {
        // At zero scale the piece stays unseen while it waits for its turn.
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(flight.Delay);

        Transform.TweenScale(1, 0.1f).SetEase(Ease.InSine);
        Haptics.Pulse(HapticType.SoftImpact);
        StartSequence(CRStraighten(flight));
        while (moveTarget - Transform.LocalPosition2D is var way && way.Length() > LandingDistance)
        {
            var heading = way.Normalized() + flight.DistortionDirection.Normalized() * flight.DistortionMagnitude;
            // Braking keeps the piece from leaping over its landing circle. At speed 1000 a full
            // step is about 16.7 units; 50 units out it is about 8.3, and near 3 units about 0.5,
            // before distortion.
            var speed = flight.Speed * Maths.Clamp01(way.Length() / BrakingDistance);
            Transform.LocalPosition2D += heading * speed * StepSeconds;
            yield return Wait.Frame;
        }

        Haptics.Pulse(HapticType.SoftImpact);
        OnMoveComplete();
    }
}
