/*
 * On waking, points the canvas at the camera service's UI camera or, when there is no service, at
 * its own, which is looked up by tag unless one was set.
 */
using TavoGames.CameraSystem;

namespace TavoGames;

/// <summary>Gives the canvas on its object the UI camera.</summary>
public sealed class CanvasCameraHandler : Component
{
    private UiCanvas? canvas;
    private Camera? uiCamera;

    public UiCanvas Canvas { get => canvas ??= SceneObject.Require<UiCanvas>(); set => canvas = value; }

    public Camera UICamera
    {
        get => uiCamera ??= CameraService.Tagged(CameraService.UICameraTag);
        set => uiCamera = value;
    }

    protected override void OnWake() => Canvas.WorldCamera = Tavo.GetService<CameraService>()?.UICamera ?? UICamera;
}
