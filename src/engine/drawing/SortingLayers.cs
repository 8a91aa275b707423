namespace Quillmere.Engine;

/// <summary>The names of the sorting layers.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string GameObjectsFront = "GameObjectsFront";
    public const string Effects = "Effects";
    public const string UI = "UI";

    private static readonly string[] BackToFront = [Background, Default, GameObjectsFront, Effects, UI];

    /// <summary>The layer's place counted from the back. Any other name is a mistake.</summary>
    internal static int RankOf(string layer) => Array.IndexOf(BackToFront, layer) is >= 0 and var rank
        ? rank
        : throw new ArgumentException($"There is no sorting layer \"{layer}\".");
}
