using TavoGames.CameraSystem;

namespace TavoGames.Quillmere.Mechanics;

/// <summary>The level as the camera service's main camera sees it. Points are in the world.</summary>
internal static class LevelView
{
    public static Camera Camera => Tavo.Require<CameraService>().MainCamera;

    public static Vector2 Pointer => Camera.ScreenToWorld(Touches.Pointer);

    public static Vector3 TopRight => Camera.ScreenToWorld(App.Screen.Size, distance: 0);
}
