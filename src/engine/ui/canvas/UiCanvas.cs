using System.Collections;
using SkiaSharp;

namespace Quillmere.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, over all cameras. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the view of its camera. Until it has one, it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the world like any other object, at the size and scale it is given.</summary>
    World,
}

/// <summary>
/// Draws the graphics on and under its object, in hierarchy order. A canvas inside another is a part of the outer one,
/// whose mode and camera count, unless it overrides sorting.
/// </summary>
public sealed partial class UiCanvas : Renderer
{
    /// <summary>
    /// A screen canvas is at least this large, and grows along one axis on a screen of another shape.
    /// </summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    public CanvasMode Mode { get; init; }

    public Camera? WorldCamera
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled && IsRoot)
            {
                FitToScreen();
            }
        }
    }

    /// <summary>
    /// Makes a canvas inside another sort by its own layer and order, and escape the clips around it.
    /// </summary>
    public bool OverrideSorting { get; set; }

    public UiCanvas RootCanvas => SceneObject.Parent?.GetInParents<UiCanvas>()?.RootCanvas ?? this;
    internal bool IsRoot => RootCanvas == this;

    /// <summary>Screen pixels to a canvas unit, on a canvas that covers the screen.</summary>
    public static float ScaleFactor =>
        Math.Min(App.Screen.Width / ReferenceSize.X, App.Screen.Height / ReferenceSize.Y);

    public override bool IsOverlay => RootCanvas is { Mode: not CanvasMode.World } root && root.ScreenCamera is null;
    public override Rect LocalBounds => this.RectTransform.Rect;

    // Early, so that whatever wakes together with the canvas finds it at its size.
    public override int ExecutionOrder => -10_000;

    internal static List<UiCanvas> All => Run.State<List<UiCanvas>>();

    private protected override IList Roster => All;

    // Every graphic brings its own matrix.
    protected internal override Matrix3x2 LocalToWorld => Matrix3x2.Identity;

    private Camera? ScreenCamera => Mode == CanvasMode.Camera && WorldCamera.IsAlive() ? WorldCamera : null;
    private bool StandsAlone => OverrideSorting || IsRoot;

    /// <summary>Adds a canvas that covers the screen, to the active scene unless another is given.</summary>
    public static UiCanvas AddScreen(
        string name, Scene? scene = null, int sortingOrder = 0, CanvasMode mode = default) =>
        (scene ?? Scenes.Active).Add(name, new RectTransform())
        .Add(new UiCanvas { Mode = mode, SortingLayer = SortingLayers.UI, SortingOrder = sortingOrder });

    /// <summary>Adds a canvas to a thing of the world. Its size is in canvas units.</summary>
    public static UiCanvas AddWorld(string name, SceneObject parent, Vector2 size) => parent
        .AddChild(name, new RectTransform { SizeDelta = size, LocalScale = new(1 / Camera.CanvasUnitsPerUnit) })
        .Add(new UiCanvas { Mode = CanvasMode.World });

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World)
        {
            return;
        }

        var (rect, camera) = (this.RectTransform, ScreenCamera);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.SizeDelta = App.Screen.Size / ScaleFactor;
        var worldScale = new Vector3(ScaleFactor / (camera?.PixelsPerUnit ?? 1));
        rect.LocalScale = worldScale / (rect.Parent?.WorldScale ?? Vector3.One);
        rect.Angle = camera?.Transform.Angle ?? 0;
        rect.Position = camera is null
            ? new(App.Screen.Size / 2, 0)
            : camera.Transform.Position + Vector3.UnitZ * Camera.Distance;
    }

    protected internal override bool IsSeenBy(Camera camera) =>
        RootCanvas.ScreenCamera is { } own ? own == camera : base.IsSeenBy(camera);

    protected internal override void Draw(SKCanvas canvas)
    {
        if (StandsAlone)
        {
            Draw(canvas, SceneObject, InheritedAlpha(Transform.Parent));
        }
    }

    protected override void OnWake()
    {
        if (IsRoot)
        {
            FitToScreen();
        }
    }

    private static float AlphaOf(SceneObject holder) =>
        holder.Get<UiCanvas>() is { Enabled: false } ? 0 : holder.GetEnabled<CanvasGroup>()?.Alpha ?? 1;

    private static float InheritedAlpha(Transform? transform) =>
        transform is null ? 1 : AlphaOf(transform.SceneObject) * InheritedAlpha(transform.Parent);

    /// <summary>Whether an active object under this canvas is this canvas's to draw, and not another's.</summary>
    private bool Holds(SceneObject holder) => holder.IsActiveInHierarchy
        && (holder == SceneObject || holder.Get<UiCanvas>() is not { OverrideSorting: true });

    private void Draw(SKCanvas canvas, SceneObject holder, float alpha)
    {
        if (!Holds(holder) || (alpha *= AlphaOf(holder)) <= 0)
        {
            return;
        }

        RectClip? clip = null;
        for (var i = 0; i < holder.Components.Count; i++)
        {
            switch (holder.Components[i])
            {
                case Graphic { IsActiveAndEnabled: true } graphic:
                    graphic.DrawInWorld(canvas, alpha);
                    break;
                case RectClip { IsActiveAndEnabled: true } found:
                    clip = found;
                    break;
            }
        }

        clip?.Begin(canvas);
        foreach (var child in holder.Transform.Children)
        {
            Draw(canvas, child.SceneObject, alpha);
        }

        if (clip is not null)
        {
            canvas.Restore();
        }
    }
}
