namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>How an item shows its connection.</summary>
public interface IDrawLine
{
    /// <summary>Takes the line away, and gives it back its own colours.</summary>
    void Reset();

    void Draw(Vector3 position);

    void SetColor(Color color);

    void ResetColor();
}
