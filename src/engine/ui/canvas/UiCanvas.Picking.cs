namespace Quillmere.Engine;

// Between the screen and the interface: where things are, and what a finger would touch.
public sealed partial class UiCanvas
{
    /// <summary>The camera through which the canvas is seen; none for an overlay.</summary>
    private Camera? Viewer => IsOverlay ? null : LastViewer().Camera ?? RootCanvas.WorldCamera ?? Camera.Main;

    /// <summary>A screen position in the own space of something on a canvas.</summary>
    internal static Vector2 ScreenToLocal(Transform transform, Vector2 screenPosition) =>
        transform.ToLocal(ViewerOf(transform)?.ScreenToWorld(screenPosition) ?? screenPosition);

    /// <summary>Where on the screen a point in the own space of something on a canvas is.</summary>
    public static Vector2 LocalToScreen(Transform transform, Vector2 localPoint) =>
        ViewerOf(transform)?.WorldToScreen(transform.ToWorld(localPoint)) ?? transform.ToWorld(localPoint);

    /// <summary>Where on the screen the middle of a rectangle is.</summary>
    public static Vector2 ScreenCenterOf(RectTransform rect) => LocalToScreen(rect, rect.Rect.Center);

    internal static Graphic? FrontmostAt(Vector2 screenPosition)
    {
        (UiCanvas? Canvas, Graphic? Graphic) front = default;
        foreach (var canvas in All)
        {
            if (canvas.StandsAlone && canvas.Pick(screenPosition) is { } hit
                && (front.Canvas is null || canvas.IsInFrontOf(front.Canvas)))
            {
                front = (canvas, hit);
            }
        }

        return front.Graphic;
    }

    private static Camera? ViewerOf(Transform transform) => transform.SceneObject.GetInParents<UiCanvas>()?.Viewer;

    // What has faded away altogether is not in a finger's way.
    private static bool TakesInput(SceneObject holder) =>
        AlphaOf(holder) > 0 && holder.Get<CanvasGroup>() is not { Enabled: true, BlocksRaycasts: false };

    private Graphic? Pick(Vector2 screenPosition)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (!TakesInput(above.SceneObject))
            {
                return null;
            }
        }

        return Pick(SceneObject, Viewer?.ScreenToWorld(screenPosition) ?? screenPosition);
    }

    private Graphic? Pick(SceneObject holder, Vector2 worldPoint)
    {
        var transform = holder.Transform;
        if (!Holds(holder) || !TakesInput(holder) || !Matrix3x2.Invert(transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(worldPoint, toLocal);
        var isClipped = holder.Get<RectClip>() is { Enabled: true } && !holder.RectTransform.Rect.Contains(point);
        for (var i = transform.ChildCount - 1; i >= 0 && !isClipped; i--)
        {
            if (Pick(transform.Children[i].SceneObject, worldPoint) is { } hit)
            {
                return hit;
            }
        }

        for (var i = holder.Components.Count - 1; i >= 0; i--)
        {
            if (holder.Components[i] is Graphic { IsActiveAndEnabled: true } graphic && graphic.IsHitAt(point))
            {
                return graphic;
            }
        }

        return null;
    }

    private bool IsInFrontOf(UiCanvas other)
    {
        var (mine, theirs) = (LastViewer().Pass, other.LastViewer().Pass);
        return mine == theirs ? CompareDrawOrder(this, other) > 0 : mine > theirs;
    }

    /// <summary>The last camera to draw this canvas, and how late in the frame it does.</summary>
    private (Camera? Camera, int Pass) LastViewer()
    {
        if (IsOverlay)
        {
            return (null, int.MaxValue);
        }

        (Camera?, int) last = default;
        var pass = 0;
        foreach (var camera in Camera.All)
        {
            if (!camera.IsOverlay)
            {
                Consider(camera);
                foreach (var overlay in camera.Stack)
                {
                    Consider(overlay);
                }
            }
        }

        return last;

        void Consider(Camera camera)
        {
            pass++;
            last = camera.IsActiveAndEnabled && IsSeenBy(camera) ? (camera, pass) : last;
        }
    }
}
