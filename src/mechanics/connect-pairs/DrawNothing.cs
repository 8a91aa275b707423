namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>The line of an item that only receives lines.</summary>
public sealed class DrawNothing : IDrawLine
{
    public void Reset() { }

    public void Draw(Vector3 position) { }

    public void SetColor(Color color) { }

    public void ResetColor() { }
}
