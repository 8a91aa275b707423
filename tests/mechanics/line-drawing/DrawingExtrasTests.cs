/*
 * Drives the smooth camera and the teleport through a simulated host: each test builds its
 * objects, calls Start, steps frames and then compares positions.
 */
using TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

namespace Quillmere.Tests.Mechanics;

public class DrawingExtrasTests : MechanicTestBase
{
    [Fact]
    public void TheCameraTrailsAPlayerDrivenByKeysAndSettlesOnIt()
    {
        var player = AddObject("Player", new(0, -3));
        player.Add(new Body { GravityScale = 0 });
        player.Add<PlayerMovement>();
        Camera.SceneObject.Add(new SmoothCamera { target = player.Transform, fixedY = 1 });
        Start();

        Host.Send(new InputEvent.KeyDown(Key.A));
        Host.StepSeconds(1);
        Assert.InRange(Camera.Transform.Position.X - player.Transform.Position.X, 0.5f, 1);

        Host.Send(new InputEvent.KeyUp(Key.A));
        Host.StepSeconds(2);
        // Only x follows the player; y stays at fixedY, 1, although the player began at -3.
        AssertNear(new(-5.1f, 1), Camera.Transform.Position2D, 0.15f);
        Assert.Equal(-Camera.Distance, Camera.Transform.Position.Z, 0.001f);
    }

    [Fact]
    public void ATeleportMovesTheWholeBodyThatEntersByItsWayAndTheCarrierWithIt()
    {
        var ball = AddObject("Ball", new(-4, 0));
        var body = ball.Add(new Body { GravityScale = 0, Velocity = new(8, 0) });
        AddObject("Shell", parent: ball).Add(new CircleCollider { Radius = 0.3f });
        var (gate, exit, carrier) = (AddObject("Gate"), AddObject("Exit", new(2, 5)), AddObject("Carrier"));
        gate.Add(new BoxCollider { IsTrigger = true });
        gate.Add(new Teleport { endPos = exit, carrier = carrier });
        Start();

        // At 8 units a second the 4 units to the origin take about half a second. Gravity is off,
        // so a y above 4 can come only from the exit at y = 5.
        Host.StepUntil(() => body.Position.Y > 4, seconds: 1);
        // The collider sits on the child and the body on its parent; moving just the child would
        // leave an offset here.
        Assert.Equal(Vector2.Zero, ball.Find("Shell")!.Transform.LocalPosition2D);
        AssertNear(new(2, 5), carrier.Transform.Position2D);
    }
}
