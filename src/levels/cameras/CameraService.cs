namespace TavoGames.CameraSystem;

/// <summary>
/// Owns the game scene's cameras: it hands out the main and the UI camera, draws the second over the first, follows
/// the game state with its virtual cameras, and shakes them.
/// </summary>
public sealed partial class CameraService : BaseService<CameraService>
{
    public const string UICameraTag = "UICamera";

    public bool setUICameraAsOverlay = true;
    public bool listenForGameStates = true;

    private Camera? mainCamera;
    private Camera? uiCamera;

    public Camera MainCamera { get => mainCamera ??= Tagged(Camera.MainTag); set => mainCamera = value; }
    public Camera UICamera { get => uiCamera ??= Tagged(UICameraTag); set => uiCamera = value; }

    public override void Initialize()
    {
        if (setGameReadyCamAtStart)
        {
            SetVirtualCamera(gameReadyVirtualCamera);
        }

        if (setUICameraAsOverlay)
        {
            SetOverlayCamera();
        }
    }

    /// <summary>Has a camera, by default the UI camera, drawn over the main one.</summary>
    public void SetOverlayCamera(Camera? camera = null, bool clearOverlayCameras = false)
    {
        camera ??= UICamera;
        var stack = MainCamera.Stack;
        if (clearOverlayCameras)
        {
            stack.Clear();
        }

        if (!stack.Contains(camera))
        {
            stack.Add(camera);
        }
    }

    internal static Camera Tagged(string tag) => Scenes.FindByTag(tag)?.Get<Camera>()
        ?? throw new InvalidOperationException($"No camera is tagged \"{tag}\".");
}
