namespace Quillmere.Engine;

// Where a finger is in the world, as the main camera sees it.
public sealed partial class Finger
{
    public Vector2 WorldPosition => MainCamera.ScreenToWorld(ScreenPosition);
    public Vector2 StartWorldPosition => MainCamera.ScreenToWorld(StartScreenPosition);
    public Vector2 WorldDelta => WorldPosition - MainCamera.ScreenToWorld(LastScreenPosition);

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("There is no main camera.");

    /// <summary>The point under the finger at a distance in front of a camera, by default the main one.</summary>
    public Vector3 GetWorldPosition(float distance = Camera.Distance, Camera? camera = null) =>
        (camera ?? MainCamera).ScreenToWorld(ScreenPosition, distance);
}
