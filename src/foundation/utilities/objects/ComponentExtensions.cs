namespace TavoGames;

/// <summary>Painting a component's mesh, and finding world positions on a canvas.</summary>
public static class ComponentExtensions
{
    /// <summary>Paints every vertex of the mesh on the component's object, if there is one.</summary>
    public static void ChangeMeshColor<T>(this T comp, Color color) where T : Component
    {
        if (comp.SceneObject.Get<MeshFilter>() is { Mesh: { } mesh } filter)
        {
            // A mesh of its own, because other objects may share this one.
            var colors = Array.ConvertAll(mesh.Vertices, _ => color);
            filter.Mesh = new() { Vertices = mesh.Vertices, Triangles = mesh.Triangles, Colors = colors };
        }
    }

    /// <inheritdoc cref="ChangeMeshColor{T}(T, Color)"/>
    public static void ChangeMeshColor<T>(this T comp, Color32 color) where T : Component =>
        comp.ChangeMeshColor((Color)color);

    /// <summary>Paints the mesh in the colour written 0xRRGGBBAA.</summary>
    public static void ChangeMeshColor<T>(this T comp, uint colorCode) where T : Component =>
        comp.ChangeMeshColor(colorCode.ToColor());

    /// <summary>
    /// Where a camera, by default the main one, shows a world position: canvas units from the centre. Without any
    /// camera there is nothing to show it, and the answer is the centre.
    /// </summary>
    public static Vector2 WorldToCanvas(this UiCanvas canvas, Vector3 world_position, Camera? camera = null) =>
        (camera ?? Camera.Main) is { } seeing
            ? (seeing.WorldToViewport(world_position).xy() - new Vector2(0.5f)) * canvas.RectTransform.SizeDelta
            : Vector2.Zero;

    public static Vector2 WorldToRootCanvas(this UiCanvas canvas, Vector3 world_position, Camera? camera = null) =>
        canvas.RootCanvas.WorldToCanvas(world_position, camera);
}
