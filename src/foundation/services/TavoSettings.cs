using TavoGames.ApplicationSystem;
using TavoGames.SaveSystem;

namespace TavoGames;

/// <summary>The game's settings asset, a built-in resource of the same name. Scenes are given by their paths.</summary>
public sealed class TavoSettings
{
    public AppQualitySettings QualityLevel { get; init; } = AppQualitySettings.High;
    public SaveFormat SaveFormat { get; init; } = SaveFormat.JSON;
    public Sprite? LoadingSprite { get; init; }
    public Color LoadingColor { get; init; }
    public List<string> PermanentScenes { get; init; } = [];
    public string MainScene { get; init; } = "";
    public string InitialScene { get; init; } = "";
    public string GameScene { get; init; } = "";
    public string MetaScene { get; init; } = "";
    public string DevModeButtonText { get; private set; } = "Enable Dev Mode";

    /// <summary>What an editor does to the asset whenever it checks it.</summary>
    public void Validate() => DevModeButtonText = "Enable DEV MODE";
}
