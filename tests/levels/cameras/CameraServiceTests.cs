/*
 * Checks how the camera service picks the enabled virtual camera, stacks the UI camera and shakes
 * the view. xUnit makes a new instance for each test, so the constructor builds a fresh set of
 * cameras on top of a new run, and Dispose ends that run. The tests then drive the game or the
 * service and read the outcome from the cameras themselves.
 */
using TavoGames;
using TavoGames.CameraSystem;

namespace Quillmere.Tests.Levels;

public sealed class CameraServiceTests : IDisposable
{
    private readonly LevelRun run = new();
    private readonly CameraService cameras;

    public CameraServiceTests()
    {
        Camera.Main!.SceneObject.Add<CameraRig>();
        Scenes.Active.Add(new SceneObject("UI") { Tag = CameraService.UICameraTag })
            .Add(new Camera { IsOverlay = true });
        cameras = Scenes.Active.Add("Cameras").Add(new CameraService
        {
            gameReadyVirtualCamera = AddVirtual("ready"),
            gamePlayingVirtualCamera = AddVirtual("playing"),
            gameWonVirtualCamera = AddVirtual("won"),
        });
    }

    /// <summary>
    /// Joins the names of all enabled cameras, so a second camera left enabled fails the comparison
    /// just as a wrong one does.
    /// </summary>
    private string Enabled => string.Join(' ', Scenes.FindAll<VirtualCamera>()
        .Where(camera => camera.Enabled).Select(camera => camera.SceneObject.Name));

    private CameraNoise Noise => cameras.ActiveVirtualCamera!.SceneObject.Require<CameraNoise>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void OneVirtualCameraIsEnabledAndFollowsTheGameState()
    {
        Assert.Equal("ready", Enabled);
        run.Open("a1");
        // Neither the pause nor the wrong answer may take the view away from the "playing" camera.
        run.Game.PauseGame();
        run.Answer(correctly: false);
        Assert.Equal("playing", Enabled);

        cameras.StepStarted(AddVirtual("close-up"));
        Assert.Equal("close-up", Enabled);
        run.Answer();
        Assert.Equal("won", Enabled);
    }

    [Fact]
    public void TheUiCameraIsStackedOnceAndGivenToCanvases()
    {
        var canvas = UiCanvas.AddScreen("Menus");
        canvas.SceneObject.Add<CanvasCameraHandler>();
        // A repeated call must not put the UI camera on the stack a second time.
        cameras.SetOverlayCamera();

        Assert.Equal("UI", Assert.Single(Camera.Main!.Stack).SceneObject.Name);
        Assert.Same(cameras.UICamera, canvas.WorldCamera);
    }

    [Fact]
    public void APunchMovesTheViewAndDiesAway()
    {
        cameras.Punch();
        run.Host.StepSeconds(0.25f);
        // Halfway through, the gain is about 0.5. By 0.55 seconds the profile is gone, the gain
        // rests at 1 again and the camera is back at zero.
        Assert.Equal(0.5f, Noise.AmplitudeGain, 0.05f);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Transform.Position2D);

        run.Host.StepSeconds(0.3f);
        Assert.Equal((null, 1, Vector2.Zero), (Noise.Profile, Noise.AmplitudeGain, Camera.Main.Transform.Position2D));
    }

    [Fact]
    public void ALastingShakeReplacesTheOneBeforeAndCanBeTunedUntilItStops()
    {
        var other = cameras.GameWonVirtualCamera!;
        cameras.StartShake(other);
        // Without an argument the active virtual camera shakes, and the profile on the other one
        // is cleared.
        cameras.StartShake();
        // The frequency is left out here and has to stay at 1.
        cameras.SetShakeSettings(amplitudeGain: 3);
        Assert.Null(other.SceneObject.Require<CameraNoise>().Profile);
        Assert.Equal((cameras.noiseSettings, 3, 1), (Noise.Profile, Noise.AmplitudeGain, Noise.FrequencyGain));

        cameras.StopShake();
        Assert.Null(Noise.Profile);
        Assert.Throws<InvalidOperationException>(() => cameras.SetShakeSettings(1));
    }

    private static VirtualCamera AddVirtual(string name) => Scenes.Active.Add(name).Add<VirtualCamera>();
}
