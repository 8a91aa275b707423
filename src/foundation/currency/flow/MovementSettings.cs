namespace TavoGames.TavoFlow;

/// <summary>A flight that starts off course and straightens as it goes. Distances are canvas units.</summary>
public sealed class DistortedMovementSettings
{
    public Vector2 DistortionDirection;
    public float DistortionMagnitude = 1;
    public float DistortionFadeTime = 1;
    public float Speed = 1000;
    public float Delay;
}

/// <summary>A flight that first spreads out from its source and then moves to its target.</summary>
public sealed class TwoStepMovementSettings
{
    public float Delay;
    public float SpreadTime = 1;
    public float SpreadMinSpeed = 25;
    public float SpreadMaxSpeed = 100;
    public float MoveTime = 1;
    public Vector2 SpreadDirection;
    public Ease SpreadEaseType = Tweens.DefaultEase;
    public Ease MoveEaseType = Tweens.DefaultEase;
}
