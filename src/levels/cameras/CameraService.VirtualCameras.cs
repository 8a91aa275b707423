/*
 * Switches between virtual cameras for the level methods here, for Initialize and for the
 * game-state handler, which all go through SetVirtualCamera. It keeps the shown camera in
 * activeVirtualCamera and ignores null, so an unassigned camera leaves the current one on.
 */
namespace TavoGames.CameraSystem;

// One virtual camera is enabled at a time, and the rig on the main camera glides to it.
public sealed partial class CameraService
{
    public VirtualCamera? gameReadyVirtualCamera;
    public VirtualCamera? gamePlayingVirtualCamera;
    public VirtualCamera? gameWonVirtualCamera;
    public VirtualCamera? gameFailedVirtualCamera;
    public bool setGameReadyCamAtStart = true;

    private VirtualCamera? activeVirtualCamera;
    private CameraRig? mainCameraRig;

    public VirtualCamera? GameReadyVirtualCamera => gameReadyVirtualCamera;
    public VirtualCamera? GamePlayingVirtualCamera => gamePlayingVirtualCamera;
    public VirtualCamera? GameWonVirtualCamera => gameWonVirtualCamera;
    public VirtualCamera? GameFailedVirtualCamera => gameFailedVirtualCamera;
    public VirtualCamera? ActiveVirtualCamera => activeVirtualCamera;

    public CameraRig? MainCameraRig
    {
        // Only a rig that was found is kept. After a miss, or after null is set, the next read
        // searches the main camera again.
        get => mainCameraRig ??= MainCamera.SceneObject.Get<CameraRig>();
        set => mainCameraRig = value;
    }

    /// <summary>Shows a virtual camera, which need not be one of the four. Without one, nothing changes.</summary>
    public void SetVirtualCamera(VirtualCamera? targetVirtualCamera)
    {
        if (targetVirtualCamera is null)
        {
            return;
        }

        // The active camera is listed too, because a step may have brought its own, which is none
        // of the four and would otherwise stay enabled.
        VirtualCamera?[] others =
        [
            gameReadyVirtualCamera, gamePlayingVirtualCamera, gameWonVirtualCamera, gameFailedVirtualCamera,
            activeVirtualCamera,
        ];
        Array.ForEach(others, other => other?.Enabled = false);
        activeVirtualCamera = targetVirtualCamera;
        // Enabling comes last, since the target is often among the cameras just disabled.
        targetVirtualCamera.Enabled = true;
    }

    public void LevelLoaded() => SetVirtualCamera(gameReadyVirtualCamera);

    public void LevelWon() => SetVirtualCamera(gameWonVirtualCamera);

    public void LevelFailed() => SetVirtualCamera(gameFailedVirtualCamera);

    public void StepStarted(VirtualCamera? virtualCamera = null) =>
        SetVirtualCamera(virtualCamera ?? gamePlayingVirtualCamera);
}
