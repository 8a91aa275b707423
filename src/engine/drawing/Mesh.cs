namespace Quillmere.Engine;

/// <summary>Flat triangles that are coloured from their corners. To change one of the arrays, assign it anew.</summary>
public sealed class Mesh
{
    public Vector2[] Vertices { get; set => (field, Version) = (value, Version + 1); } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; set => (field, Version) = (value, Version + 1); } = [];

    /// <summary>One for each vertex; a vertex without one is white.</summary>
    public Color[] Colors { get; set => (field, Version) = (value, Version + 1); } = [];

    internal int Version { get; private set; }
}
