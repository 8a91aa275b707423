/*
 * Gives drawing tests a host, a main camera, helpers that place components in the active scene,
 * and checks on the pixels of a rendered picture. A test places its components and then calls
 * AssertShows or PointsShowing, which take a new picture at each call, so changes made in between
 * are seen. DrawFrames instead draws while the host steps.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

/// <summary>A host with a main camera on black, at 50 pixels a unit, and ways to look at what it draws.</summary>
public abstract class DrawingTestBase : IDisposable
{
    /// <summary>
    /// Host is set by its initializer, which runs before this body, so there is a host when the
    /// camera is added.
    /// </summary>
    protected DrawingTestBase() => Camera = Camera.AddMain();

    protected static Color Red => new(1, 0, 0);
    protected static Color Green => new(0, 1, 0);
    protected static Color Blue => new(0, 0, 1);

    protected HeadlessHost Host { get; } = new();
    protected Camera Camera { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component, float x = 0, float y = 0, Component? parent = null) where T : Component
    {
        // With a parent, the component goes on a new child object, but x and y are still a place
        // in the world.
        var holder = parent?.SceneObject.AddChild("child") ?? Scenes.Active.Add("thing");
        holder.Transform.Position2D = new(x, y);
        return holder.Add(component);
    }

    /// <summary>A square two units across.</summary>
    protected static SpriteRenderer Square(Color color, float x = 0, float y = 0, Component? parent = null) =>
        Place(new SpriteRenderer { Sprite = Sprite.Box(200, 200), Color = color }, x, y, parent);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.011f) =>
        Approx.Equal(expected, actual, tolerance);

    /// <summary>Checks the colour of the screen at a point of the world.</summary>
    protected void AssertShows(Color expected, float x = 0, float y = 0)
    {
        using var picture = Host.TakePicture();
        var point = Camera.WorldToScreen(new Vector2(x, y));
        // Screen points count up from the bottom and picture rows down from the top, so world (0,
        // 1) is screen (270, 530) and row 430 of 960. The bottom edge itself would give a row past
        // the last.
        var (want, got) = (expected.ToSkia(), picture.GetPixel((int)point.X, (int)(picture.Height - point.Y)));
        var difference =
            Math.Abs(want.Red - got.Red) + Math.Abs(want.Green - got.Green) + Math.Abs(want.Blue - got.Blue);
        Assert.True(difference <= 12, $"Expected {want} at ({x}, {y}), got {got}.");
    }

    /// <summary>The world positions of the pixels that have exactly this colour.</summary>
    protected List<Vector2> PointsShowing(Color color)
    {
        using var picture = Host.TakePicture();
        var (wanted, width, height) = (color.ToSkia(), picture.Width, picture.Height);
        // Pixels come row by row from the top, and the halves pick their centres: index 541 in a
        // 540 by 960 picture is the screen point (1.5, 958.5). Blended edge pixels do not match
        // exactly and are left out.
        return [.. picture.Pixels.Index()
            .Where(pixel => pixel.Item == wanted)
            .Select(pixel => new Vector2(pixel.Index % width + 0.5f, height - pixel.Index / width - 0.5f))
            .Select(point => Camera.ScreenToWorld(point))];
    }

    protected void DrawFrames(int frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Host.Screen.Width, Host.Screen.Height));
        Host.Canvas = surface.Canvas;
        Host.Step(frames);
        // Cleared before the surface is disposed, so that a later step does not draw on it.
        Host.Canvas = null;
    }
}
