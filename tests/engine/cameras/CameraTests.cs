/*
 * Checks what a camera shows on different screens, how an overlay camera is stacked on the main
 * one, and how a CameraRig moves the main camera to follow virtual cameras. The main camera and
 * the host come from the base class. The rig acts as frames are stepped, so those tests step the
 * host before reading the camera's transform.
 */
namespace Quillmere.Tests.Engine;

public sealed class CameraTests : DrawingTestBase
{
    [Theory]
    [InlineData(540, 960, 5.4f, 9.6f)]
    [InlineData(1080, 2400, 5.4f, 12)]
    [InlineData(720, 960, 7.2f, 9.6f)]
    public void TheWholeCanvasIsInViewOnAnyScreen(int width, int height, float halfWidth, float halfHeight)
    {
        Host.Screen = new(width, height);
        Camera.Transform.Position2D = new(1, 2);
        var corner = new Vector2(1 + halfWidth, 2 + halfHeight);

        Host.Press(Host.Screen.Size);
        AssertNear(corner, Touches.First!.WorldPosition);
        Assert.Equal(0, Touches.First.GetWorldPosition().Z);
        AssertNear(Vector2.One, Camera.WorldToViewport(new(corner, 0)).AsVector2());
    }

    [Fact]
    public void AnOverlayCameraDrawsItsLayersOnlyOnceStacked()
    {
        var overlay = Place(new Camera { IsOverlay = true, CullingMask = 1 << 5 });
        // The main camera gives up layer 5, so the green square can appear only through the
        // overlay.
        Camera.CullingMask = ~overlay.CullingMask;
        Square(Red).SortingOrder = 9;
        Square(Green, 1, 0).SceneObject.Layer = 5;
        AssertShows(Color.Black, 1.5f, 0);

        Camera.Stack.Add(overlay);
        // Red has the higher sorting order but is covered here, because the stacked camera draws
        // after the main one.
        AssertShows(Green, 0.5f, 0);
        AssertShows(Red, -0.5f, 0);
    }

    [Fact]
    public void TheRigCutsToTheFirstVirtualCameraAndGlidesToTheNext()
    {
        var rig = Camera.SceneObject.Add<CameraRig>();
        var wide = Place(new VirtualCamera());
        var close = Place(new VirtualCamera { Size = 5 }, 4, 0);
        Host.Step();
        Assert.Equal((new Vector3(4, 0, -10), 5), (Camera.Transform.Position, Camera.Size));

        close.Enabled = false;
        Assert.Same(wide, rig.ActiveVirtualCamera);
        Host.StepSeconds(0.25f);
        // Halfway from x = 4 to x = 0 after 0.25 seconds; the next 0.3 seconds carry the glide
        // past its end.
        AssertNear(new(2, 0), Camera.Transform.Position2D);
        Host.StepSeconds(0.3f);
        Assert.Equal((Vector2.Zero, 9.6f), (Camera.Transform.Position2D, Camera.Size));
    }

    [Fact]
    public void NoiseShakesWithinItsAmplitudeAndLeavesNoDrift()
    {
        Camera.SceneObject.Add<CameraRig>();
        var noise =
            Place(new VirtualCamera()).SceneObject.Add(new CameraNoise { Profile = new(2), AmplitudeGain = 0.5f });
        var furthest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            furthest = Math.Max(furthest, Math.Abs(Camera.Transform.Position.X));
        }

        // The profile's 2 times the gain of 0.5 allows a shift of up to 1.
        Assert.InRange(furthest, 0.5f, 1);
        noise.Profile = null;
        Host.Step();
        // An exact zero shows that the noise is laid over the camera's place and does not add up
        // from frame to frame.
        Assert.Equal((Vector2.Zero, 0), (Camera.Transform.Position2D, Camera.Transform.Angle));
    }
}
