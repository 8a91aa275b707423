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
        AssertNear(new(-5.1f, 1), Camera.Transform.Position2D, 0.15f);
        Assert.Equal(-Camera.Distance, Camera.Transform.Position.Z, 0.001f);
    }
}
