/*
 * Each view takes two passes. Collect walks the active objects of all scenes and files the
 * renderers that the current camera sees, with their clips, in a draw list; DrawView then draws
 * that list under the camera's matrix and empties it. The camera field and the list are shared by
 * all views, so one view must end before the next begins.
 */
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Draws a frame: each camera with its stack, then the overlays.</summary>
public sealed class ScreenPainter
{
    private readonly DrawList seen = new();
    private Camera? camera;

    /// <summary>Draws on a canvas whose space is screen pixels from the top left.</summary>
    public static void Draw(SKCanvas? canvas)
    {
        if (canvas is null)
        {
            return;
        }

        var painter = Run.State<ScreenPainter>();
        var before = canvas.Save();
        canvas.Clear(SKColors.Black);
        // Turns the y axis over: on a screen 1080 high, y = 0 lands on canvas row 1080, the
        // bottom.
        canvas.Concat(new Matrix3x2(1, 0, 0, -1, 0, App.Screen.Height));
        foreach (var camera in Camera.All)
        {
            if (!camera.IsOverlay)
            {
                // Blended, not cleared, so a translucent background lets the cameras drawn before
                // show through.
                canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
                painter.DrawView(canvas, camera);
                painter.DrawStack(canvas, camera.Stack);
            }
        }

        painter.DrawView(canvas, null);
        canvas.RestoreToCount(before);
    }

    private void DrawStack(SKCanvas canvas, List<Camera> stack)
    {
        foreach (var overlay in stack)
        {
            if (overlay.IsActiveAndEnabled)
            {
                DrawView(canvas, overlay);
            }
        }
    }

    // Without a camera, the view is that of the overlay renderers.
    private void DrawView(SKCanvas canvas, Camera? viewer)
    {
        camera = viewer;
        // Runs one round past the last scene, to take in the persistent one.
        for (var i = 0; i <= Scenes.All.Count; i++)
        {
            foreach (var root in (i < Scenes.All.Count ? Scenes.All[i] : Scenes.Persistent).RootList)
            {
                Collect(root, seen, null);
            }
        }

        canvas.Save();
        canvas.Concat(camera?.WorldToScreenMatrix ?? Matrix3x2.Identity);
        seen.Draw(canvas);
        canvas.Restore();
        seen.Clear();
    }

    private void Collect(SceneObject holder, DrawList list, RoundedClip? clip)
    {
        if (!holder.IsActiveInHierarchy)
        {
            return;
        }

        // The link to the outer clip is set anew on each walk, so it follows changes in the tree.
        if (holder.Get<RoundedClip>() is { IsActiveAndEnabled: true } inner)
        {
            (inner.Outer, clip) = (clip, inner);
        }

        // The clip so far goes with the group's own entry, so its members start without one. Their
        // list still holds the previous view's members until it is cleared.
        if (holder.Get<SortingGroup>() is { IsActiveAndEnabled: true } group)
        {
            list.Add(group, clip);
            (list, clip) = (group.Members, null);
            list.Clear();
        }

        // Sorting groups are left out here because an enabled one was added above.
        for (var i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is Renderer { IsActiveAndEnabled: true } renderer and not SortingGroup
                && (camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.IsSeenBy(camera)))
            {
                list.Add(renderer, clip);
            }
        }

        foreach (var child in holder.Transform.Children)
        {
            Collect(child.SceneObject, list, clip);
        }
    }
}
