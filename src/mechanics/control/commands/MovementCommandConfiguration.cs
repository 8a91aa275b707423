using System.Diagnostics.CodeAnalysis;

namespace LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;

/// <summary>The settings of a step in one direction.</summary>
/// <param name="Speed">In units a second.</param>
/// <param name="Padding">The side of the square around the actor that stops at the middle of the bound.</param>
public record struct MovementCommandConfiguration(MovementCommandDirection Direction, float Speed, float Padding = 0)
{
    private MovementConstraint constraint;

    /// <summary>
    /// The bounds themselves, not a copy of them, so that <c>Constraint.SetMinValue</c> changes this configuration.
    /// </summary>
    [UnscopedRef]
    public ref MovementConstraint Constraint => ref constraint;

    /// <summary>The bounds on the axis of the step.</summary>
    public record struct MovementConstraint(float MinValue, float MaxValue)
    {
        public float MinValue { get; private set; } = MinValue;

        public float MaxValue { get; private set; } = MaxValue;

        public void SetMinValue(float value) => MinValue = value;

        public void SetMaxValue(float value) => MaxValue = value;
    }
}
