using TavoGames;
using TavoGames.CameraSystem;
using TavoGames.Quillmere;
using TavoGames.SaveSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Mechanics;

/// <summary>
/// A run with the cameras and services that mechanics use, and an empty level. Build under <see cref="Level"/> as a
/// template would, call <see cref="Start"/>, and play with fingers. Points are in world units: the view is 10.8 wide
/// and 19.2 high around the origin.
/// </summary>
public abstract class MechanicTestBase : IDisposable
{
    protected MechanicTestBase()
    {
        Camera = Camera.AddMain();
        var uiCamera = Scenes.Active.Add(new SceneObject("UI Camera") { Tag = CameraService.UICameraTag });
        uiCamera.Transform.Position = Camera.Transform.Position;
        uiCamera.Add(new Camera { IsOverlay = true, CullingMask = 0 });

        Services = Scenes.Active.Add("Services");
        Services.Add<Tavo>();
        Services.Add<SaveService>();
        Services.Add<SoundService>();
        Services.Add(new CameraService { listenForGameStates = false });
    }

    protected HeadlessHost Host { get; } = new();
    protected Camera Camera { get; }

    /// <summary>The live object that holds the services; add any others that a test needs.</summary>
    protected SceneObject Services { get; }

    /// <summary>The level's root. Nothing under it wakes before <see cref="Start"/>.</summary>
    protected SceneObject Level { get; } = new("Level");

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts counting how often a mechanic succeeds and fails.</summary>
    protected static Verdicts Watch(IMechanic mechanic) => new(mechanic);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Approx.Equal(expected, actual, tolerance);

    /// <summary>Adds an empty object to the level, or to a parent, at a point of the parent's space.</summary>
    protected SceneObject AddObject(string name, Vector2 at = default, SceneObject? parent = null)
    {
        var added = (parent ?? Level).AddChild(name);
        added.Transform.LocalPosition2D = at;
        return added;
    }

    /// <summary>Adds a plain sprite with a box collider of its size, by default one unit square.</summary>
    protected SceneObject AddSprite(string name, Vector2 at = default, Vector2? size = null, SceneObject? parent = null)
    {
        var (added, extent) = (AddObject(name, at, parent), size ?? Vector2.One);
        var pixels = extent * Camera.CanvasUnitsPerUnit;
        added.Add(new SpriteRenderer { Sprite = Sprite.Box(pixels.X, pixels.Y) });
        added.Add(new BoxCollider { Size = extent });
        return added;
    }

    /// <summary>Brings the level alive, initialises its mechanics as a level handler does, and plays a frame.</summary>
    protected void Start()
    {
        Scenes.Active.Add(Level);
        Level.GetAllInChildren<IMechanic>().ForEach(mechanic => mechanic.InitializeMechanic());
        Host.Step();
    }

    protected Vector2 OnScreen(Vector2 point) => Camera.WorldToScreen(point);

    protected bool IsRedAt(Vector2 point)
    {
        using var picture = Host.TakePicture();
        var pixel = OnScreen(point);
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y) is { Red: > 200, Green: < 50 };
    }

    protected void Press(Vector2 at, int finger = 0) => Host.Press(OnScreen(at), finger);

    /// <summary>Moves a finger that is down from where it is to a point, along a straight line.</summary>
    protected void MoveTo(Vector2 to, int frames = 15, int finger = 0) =>
        Host.Slide(Touches.Fingers.Single(down => down.Id == finger).ScreenPosition, OnScreen(to), frames, finger);

    protected void Release(int finger = 0) => Host.Release(finger);

    protected void Tap(Vector2 at) => Host.Tap(OnScreen(at));

    protected void Tap(SceneObject thing) => Tap(thing.Transform.Position2D);

    protected void Drag(Vector2 from, Vector2 to, int frames = 15) => Host.Drag(OnScreen(from), OnScreen(to), frames);

    protected void Drag(SceneObject thing, Vector2 to) => Drag(thing.Transform.Position2D, to);

    protected void Drag(SceneObject thing, SceneObject onto) => Drag(thing, onto.Transform.Position2D);

    /// <summary>How often a mechanic has succeeded and failed.</summary>
    protected sealed class Verdicts
    {
        public Verdicts(IMechanic mechanic)
        {
            mechanic.OnMechanicSuceeded.Wire(() => Successes++);
            mechanic.OnMechanicFailed.Wire(() => Failures++);
        }

        public int Successes { get; private set; }
        public int Failures { get; private set; }
        public (int Successes, int Failures) Both => (Successes, Failures);
    }
}
