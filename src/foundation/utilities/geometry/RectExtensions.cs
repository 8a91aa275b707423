namespace TavoGames;

/// <summary>Tests of rectangles whose x and y are their centre.</summary>
public static class RectExtensions
{
    /// <summary>Whether the two overlap or touch, each taken as centred on its x and y.</summary>
    public static bool CollidesWith(this Rect r1, Rect r2) =>
        Rect.FromCenter(r1.Min, r1.Size).Overlaps(Rect.FromCenter(r2.Min, r2.Size));
}
