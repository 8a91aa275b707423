using System.Collections;

namespace Quillmere.Engine;

/// <summary>An orthographic view of the world that fills the screen. It looks along +z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>How far a camera stands in front of the plane z = 0.</summary>
    public const float Distance = 10;

    /// <summary>How many canvas units, the units of pictures and type sizes, make one world unit.</summary>
    public const float CanvasUnitsPerUnit = 100;

    /// <summary>The size at which the view is the canvas, 1080 by 1920 canvas units.</summary>
    public const float StandardSize = 9.6f;

    private const float DesignAspect = 9f / 16;

    /// <summary>Things further than this from the camera in z, either way, are out of sight.</summary>
    public const float Reach = 100;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => All.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>
    /// Half the view's height on a 9:16 screen. A taller screen shows the same width and more height.
    /// </summary>
    public float Size { get; set; } = StandardSize;

    /// <summary>Half the view's height on the screen as it is.</summary>
    public float OrthographicSize => Size * Math.Max(1, DesignAspect / Aspect);

    public float Aspect => (float)App.Screen.Width / App.Screen.Height;
    internal float PixelsPerUnit => App.Screen.Height / (2 * OrthographicSize);

    /// <summary>The rectangle around all that is in view, in the world.</summary>
    public Rect View => new Rect(0, 0, App.Screen.Width, App.Screen.Height).Transformed(ScreenToWorldMatrix);

    public Color Background { get; set; } = Color.Black;

    /// <summary>A bit for each object layer that this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>
    /// An overlay camera has no background and only draws as a part of another's <see cref="Stack"/>.
    /// </summary>
    public bool IsOverlay { get; set; }

    /// <summary>The overlay cameras that draw over this one, in order.</summary>
    public List<Camera> Stack { get; } = [];

    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Transform.Position2D)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Angle))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(App.Screen.Size / 2);

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    internal static List<Camera> All => Run.State<List<Camera>>();

    private protected override IList Roster => All;

    private Matrix3x2 ScreenToWorldMatrix => Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? inverse : default;

    /// <summary>Adds a main camera that looks at the origin, to the active scene unless another is given.</summary>
    public static Camera AddMain(Scene? scene = null)
    {
        var holder = new SceneObject("Main Camera") { Tag = MainTag };
        holder.Transform.Position = new(0, 0, -Distance);
        return (scene ?? Scenes.Active).Add(holder).Add<Camera>();
    }

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToWorldMatrix);

    /// <summary>The point under a screen position at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance) =>
        new(ScreenToWorld(screenPoint), Transform.Position.Z + distance);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreenMatrix);

    public Vector2 WorldToScreen(Vector3 worldPoint) => WorldToScreen(worldPoint.AsVector2());

    /// <summary>
    /// The viewport runs from (0, 0) at the bottom left to (1, 1); z is the distance from the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 worldPoint) =>
        new(WorldToScreen(worldPoint) / App.Screen.Size, worldPoint.Z - Transform.Position.Z);

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 ViewportToWorld(Vector3 viewportPoint) =>
        ScreenToWorld(viewportPoint.AsVector2() * App.Screen.Size, viewportPoint.Z);

    /// <summary>Whether the object is on a layer that this camera draws, and within its reach in z.</summary>
    internal bool Sees(SceneObject thing) => thing.IsOnLayerOf(CullingMask)
        && Math.Abs(thing.Transform.Position.Z - Transform.Position.Z) <= Reach;
}
