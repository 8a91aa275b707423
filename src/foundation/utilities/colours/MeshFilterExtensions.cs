namespace TavoGames;

/// <summary>Reads a mesh's colour.</summary>
public static class MeshFilterExtensions
{
    /// <summary>The colour of the first vertex; white when there is no mesh or it has no colours.</summary>
    public static Color GetMeshColor(this MeshFilter meshFilter) =>
        meshFilter.Mesh?.Colors is [var first, ..] ? first : Color.White;
}
