/*
 * Moves the actor once a frame from a fixed start, adding the curve's share of the reach and a
 * lift. The order stays Running until the landing, which is how the mechanic knows to refuse other
 * commands.
 */
using LevelAssets.Mechanics.Common.Commands.Scripts.Abstract;
using LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;
using LevelAssets.Mechanics.Common.Commands.Scripts.Movement.Interface;

namespace LevelAssets.Mechanics.Common.Commands.Scripts;

/// <summary>Carries the actor along a curve for a while, and then puts it back at the height it started from.</summary>
public sealed class JumpCommand(JumpCommandConfiguration configuration) : Command<IMovable>
{
    private const float ReachPerSpeed = 0.02f;

    public override IEnumerable<Wait> Execute(Order<IMovable> order)
    {
        var (movement, curve, duration, arc) = configuration;
        var reach = new Vector3(movement.Direction.GetDirection() * movement.Speed * ReachPerSpeed, 0);
        var start = order.Actor.Position;

        order.State = Order<IMovable>.OrderState.Running;
        // With a duration of 0 the body is skipped, so the division by it is not reached.
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            var time = timer / duration;
            // A parabola that is 0 at both ends and equals the arc half way: an arc of 2 lifts by
            // 1.5 at time 0.25 and by 2 at 0.5.
            var lift = Vector3.UnitY * arc * 4 * time * (1 - time);
            order.Actor.Move(start + reach * Maths.Clamp01(curve.Evaluate(time)) + lift);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        order.Actor.Move(new(order.Actor.Position.X, start.Y, 0));
        order.State = Order<IMovable>.OrderState.Idle;
    }
}
