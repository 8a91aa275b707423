/*
 * Turns a mesh into Skia vertices on the first draw and keeps them until another mesh, or a newer
 * version of the same one, is drawn.
 */
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Holds a mesh and draws it in its object's space.</summary>
public sealed class MeshFilter : Renderer
{
    private SKVertices? vertices;
    /// <summary>
    /// Starts as no mesh at version 0, which matches no real mesh, so the first draw builds.
    /// </summary>
    private (Mesh? Mesh, int Version) built;

    public Mesh? Mesh { get; set; }

    public override Rect LocalBounds => Mesh?.Vertices is [_, ..] corners ? Rect.Around(corners) : default;

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Mesh is not { Triangles.Length: > 0 })
        {
            return;
        }

        if (built != (Mesh, Mesh.Version))
        {
            vertices?.Dispose();
            (vertices, built) = (Build(Mesh), (Mesh, Mesh.Version));
        }

        // Dst keeps the corners' own colours and ignores the paint's white.
        canvas.DrawVertices(vertices, SKBlendMode.Dst, Paints.Fill(Color.White));
    }

    protected override void OnDestroy() => vertices?.Dispose();

    /// <summary>
    /// Writes out each corner in full instead of sharing vertices: indices 0, 1, 2, 2, 1, 3 give
    /// six points.
    /// </summary>
    private static SKVertices Build(Mesh mesh) => SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        Array.ConvertAll(mesh.Triangles, i => (SKPoint)mesh.Vertices[i]),
        Array.ConvertAll(mesh.Triangles, i => i < mesh.Colors.Length ? mesh.Colors[i].ToSkia() : SKColors.White));
}
