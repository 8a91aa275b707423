namespace TavoGames.Quillmere.Mechanics.ShakeDeviceMechanic;

/// <summary>
/// Succeeds when the device is jolted. Enable it when the level starts: only from then on is gravity filtered out.
/// </summary>
public sealed class ShakeDeviceMechanic : MechanicBase<ShakeDeviceMechanic>
{
    public float accelerometerUpdateInterval = 1f / 60;
    public float lowPassKernelWidthInSeconds = 1;

    /// <summary>How far a reading must stray from the recent average, in g.</summary>
    public float shakeDetectionThreshold = 1.5f;

    private float? squaredThreshold;
    private float lowPassFilterFactor;
    private Vector3 lowPassValue;
    private bool isShaked;

    protected override void MechanicEnabled()
    {
        squaredThreshold = shakeDetectionThreshold * shakeDetectionThreshold;
        lowPassFilterFactor = Maths.Clamp01(accelerometerUpdateInterval / lowPassKernelWidthInSeconds);
        lowPassValue = Accelerometer.Value;
    }

    protected override void OnUpdate()
    {
        if (isShaked || !IsEnabled)
        {
            return;
        }

        lowPassValue = Vector3.Lerp(lowPassValue, Accelerometer.Value, lowPassFilterFactor);
        if (Vector3.DistanceSquared(Accelerometer.Value, lowPassValue) >= (squaredThreshold ?? shakeDetectionThreshold))
        {
            isShaked = true;
            SucceedMechanic();
        }
    }
}
