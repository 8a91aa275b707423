/*
 * Gives the engine's interface tests a headless run, a canvas to build on, and helpers that add
 * elements and compare where they are.
 */
namespace Quillmere.Tests.Engine;

/// <summary>A run with an overlay canvas, on a screen whose pixels are canvas units.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the host already exists when the canvas is
    /// added.
    /// </summary>
    protected UiFixture() => Screen = UiCanvas.AddScreen("Screen").SceneObject;

    protected static Vector2 Middle => new(540, 960);

    protected HeadlessHost Host { get; } = new() { Screen = new(1080, 1920) };
    protected SceneObject Screen { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The offsets run from the parent's middle to the patch's centre. The Image makes the patch
    /// both visible and touchable.
    /// </summary>
    protected static SceneObject Patch(
        SceneObject parent, float x = 0, float y = 0, float width = 200, float height = 200) =>
        parent.AddChild("Patch", new RectTransform().Place(x, y, width, height)).Add<Image>().SceneObject;

    protected static Vector2 CenterOf(SceneObject element) => UiCanvas.ScreenCenterOf(element.RectTransform);

    protected static void AssertNear(Vector2 expected, Vector2 actual) => Approx.Equal(expected, actual, 0.1f);

    /// <summary>
    /// Compares the world rectangle, whose Min is the lower left corner, within 0.1.
    /// </summary>
    protected static void AssertCovers(Rect expected, SceneObject element)
    {
        AssertNear(expected.Min, element.RectTransform.WorldRect.Min);
        AssertNear(expected.Size, element.RectTransform.WorldRect.Size);
    }
}
