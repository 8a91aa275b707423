/*
 * Works out one step from speed and frame time, and either takes it whole or leaves the actor
 * where it is. It finishes without yielding, so the order is Running only within that one call.
 */
using LevelAssets.Mechanics.Common.Commands.Scripts.Abstract;
using LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;
using LevelAssets.Mechanics.Common.Commands.Scripts.Movement.Interface;

namespace LevelAssets.Mechanics.Common.Commands.Scripts;

/// <summary>One frame's worth of walking, unless that would pass the bound.</summary>
public sealed class MovementCommand(MovementCommandConfiguration configuration) : Command<IMovable>
{
    private readonly Vector2 direction = configuration.Direction.GetDirection();

    public override IEnumerable<Wait> Execute(Order<IMovable> order)
    {
        order.State = Order<IMovable>.OrderState.Running;
        // A speed of 5 and a frame of 0.02 seconds make a step of 0.1 units.
        var delta = direction * configuration.Speed * Clock.DeltaTime;
        order.Actor.Move(new(GetNextPosition(order.Actor.Position.AsVector2(), delta), 0));
        order.State = Order<IMovable>.OrderState.Idle;
        yield break;
    }

    private Vector2 GetNextPosition(Vector2 currentPosition, Vector2 deltaPosition)
    {
        var next = currentPosition + deltaPosition;
        var (min, max) = configuration.Constraint;
        // Right and up have a positive sum and take the maximum; left and down take the minimum.
        // Left with a minimum of -9 gives (-9, 0).
        var bound = Vector2.Abs(direction) * (direction.X + direction.Y > 0 ? max : min);
        var square = Rect.FromCenter(next, new(configuration.Padding));
        var squareHoldsBound = Vector2.LessThanOrEqualAll(square.Min, bound) && Vector2.LessThanAll(bound, square.Max);
        // The dot product is positive once the step has passed the bound: for left, -9.1 against
        // -9 gives 0.1, and the step is refused, not shortened.
        return squareHoldsBound || Vector2.Dot(next - bound, direction) > 0 ? currentPosition : next;
    }
}
