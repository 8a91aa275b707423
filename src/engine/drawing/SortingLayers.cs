namespace Quillmere.Engine;

/// <summary>The names of the sorting layers that a game has unless its definition lists others.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string GameObjectsFront = "GameObjectsFront";
    public const string Effects = "Effects";
    public const string UI = "UI";

    public static IReadOnlyList<string> Standard { get; } = [Background, Default, GameObjectsFront, Effects, UI];

    /// <summary>The layer's place counted from the back. A name that the game does not list is a mistake.</summary>
    public static int RankOf(string layer) => Run.Current.Game.SortingLayers.IndexOf(layer) is >= 0 and var rank
        ? rank
        : throw new ArgumentException($"There is no sorting layer \"{layer}\".");
}
