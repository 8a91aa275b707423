/*
 * Sets up the hero and the control mechanic that derived tests drive through Raise and Hold. The
 * mechanic takes its commands from a static event bus, so Raise needs no reference to it. Derived
 * classes must start the mechanic themselves, and may change its configurations before they do.
 */
using LevelAssets.Mechanics._42_Control;
using LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;

namespace Quillmere.Tests.Mechanics;

/// <summary>A hero at the origin who walks 3 units a second and jumps 2 high, or 2 low, for half a second.</summary>
public abstract class ControlTestBase : MechanicTestBase
{
    protected ControlTestBase()
    {
        var arc = AnimationCurve.Through((0, 0), (0.5f, 1), (1, 0));
        Hero = AddSprite("Hero").Add(new Body { IsKinematic = true });
        Control = Level.Add(new ControlMechanic
        {
            movableView = new(Hero),
            leftMovementCommandConfiguration = new(MovementCommandDirection.Left, 3),
            rightMovementCommandConfiguration = new(MovementCommandDirection.Right, 3, Padding: 1),
            upMovementCommandConfiguration = new(MovementCommandDirection.Up, 3),
            downMovementCommandConfiguration = new(MovementCommandDirection.Down, 3),
            jumpCommandConfiguration = new(new(MovementCommandDirection.Up, 100), arc, 0.5f),
            inverseJumpCommandConfiguration = new(new(MovementCommandDirection.Down, 100), arc, 0.5f),
        });
    }

    protected Body Hero { get; }
    protected ControlMechanic Control { get; }

    protected static void Raise(ControlMechanic.CommandType type) =>
        ControlMechanic.EventBus.RaiseOnEventReceived(new(type));

    /// <summary>Raises a command in every frame, as a held button does.</summary>
    protected void Hold(ControlMechanic.CommandType type, float seconds)
    {
        // The 0.001 absorbs rounding in the clock, which could otherwise add a frame. Each command
        // follows its step, so the last one is still waiting to be carried out on return, and
        // tests then read Hero.Destination.
        for (var end = Clock.Time + seconds - 0.001f; Clock.Time < end;)
        {
            Host.Step();
            Raise(type);
        }
    }
}
