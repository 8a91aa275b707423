namespace TavoGames;

/// <summary>Whether what a renderer draws is in view.</summary>
public static class RendererExtensions
{
    /// <summary>Whether its bounds lie in front of the camera, within its reach, and reach into the view.</summary>
    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) =>
        renderer.Transform.Position.Z - camera.Transform.Position.Z is > 0 and <= Camera.Reach
        && renderer.Bounds.Overlaps(camera.View)
        && renderer.Bounds.Transformed(camera.WorldToScreenMatrix).Overlaps(Rect.FromMinMax(default, App.Screen.Size));
}
