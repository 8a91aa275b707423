namespace Quillmere.Content;

/// <summary>The sorting orders of the canvases that lie over all cameras, from the back to the front.</summary>
internal static class Overlays
{
    public const int Feedback = 200;
    public const int BannerBackdrop = 300;
    public const int Banner = 310;
    public const int FullScreenAd = 400;
    public const int RatingDialog = 500;
    public const int LoadingScreen = 600;
    public const int Spotlight = 700;
    public const int FrameworkPopups = 800;
    public const int DebugPanel = 900;
    public const int FakeFinger = 1000;

    /// <summary>A template whose root is an overlay canvas of its own.</summary>
    public static Template<T> Template<T>(string name, int order, Action<SceneObject> build) where T : class =>
        new(name, root => build(root.AsOverlay(order))) { RootTransform = () => new RectTransform() };

    public static SceneObject AsOverlay(this SceneObject holder, int order) =>
        holder.Add(new UiCanvas { SortingLayer = SortingLayers.UI, SortingOrder = order }).SceneObject;
}
