namespace TavoGames;

/// <summary>What lies within a camera's view.</summary>
public static class CameraExtensions
{
    public static bool CanSee(this Camera? camera, Transform? transform) => transform.IsVisibleToCamera(camera);

    public static bool CanSee(this Camera? camera, Vector3 pos) => pos.IsVisibleToCamera(camera);
}
