namespace LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;

/// <summary>The settings of a jump.</summary>
/// <param name="MovementCommandConfiguration">The direction and the reach: a speed of 50 reaches one unit.</param>
/// <param name="Curve">How much of the reach is covered, from 0 to 1, as the time runs from 0 to 1.</param>
/// <param name="Arc">How high the actor is lifted half way, which makes a hop of a sideways jump.</param>
public readonly record struct JumpCommandConfiguration(
    MovementCommandConfiguration MovementCommandConfiguration, AnimationCurve Curve, float Duration, float Arc = 0);
