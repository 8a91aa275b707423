namespace Quillmere.Engine;

/// <summary>
/// Sizes and places the interface. It does so by itself after the late updates of every frame, so nothing needs marking
/// as changed; force it only to read the result sooner.
/// </summary>
public static class Layout
{
    /// <summary>Fits every canvas to the screen and lays out all that is on it.</summary>
    public static void RebuildAll()
    {
        foreach (var canvas in UiCanvas.All)
        {
            if (canvas.IsRoot)
            {
                canvas.FitToScreen();
                Rebuild(canvas.Transform);
            }
        }
    }

    /// <summary>Lays out one object and everything under it.</summary>
    public static void Rebuild(Transform root)
    {
        // Widths come first, because the height of wrapped text depends on them.
        Rebuild(root, Axis.Horizontal);
        Rebuild(root, Axis.Vertical);
    }

    private static void Rebuild(Transform transform, Axis axis)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } and IContentSized content && content.Fits(axis)
                && transform is RectTransform rect && !LayoutGroup.Controls(rect))
            {
                rect.SizeDelta += Vector2.Zero.With(axis, content.Measure(axis) - rect.Size.Along(axis));
            }

            if (components[i] is LayoutGroup { Enabled: true } group)
            {
                group.Arrange(axis);
            }
        }

        foreach (var child in transform.Children)
        {
            if (child.SceneObject.IsActiveSelf)
            {
                Rebuild(child, axis);
            }
        }
    }
}
