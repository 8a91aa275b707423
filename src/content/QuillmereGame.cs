/*
 * Describes the game to a host: Create returns a definition that lists the scenes, names a start
 * hook and maps resource names to the functions that make them. The two settings functions below
 * supply the framework's settings, read from embedded JSON, and the game's own, set in code. The
 * ad templates and the rating dialog go in as one SdkLooks.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Content;

/// <summary>The game as a host starts it.</summary>
public static class QuillmereGame
{
    /// <param name="adjustSettings">Changes the shipped framework settings before anything reads them.</param>
    public static GameDefinition Create(Action<TavoFrameworkSettings>? adjustSettings = null) => new()
    {
        Name = "Quillmere",
        Identifier = "com.tavogames.quillmere",
        Scenes = [BootScene.Definition, MainScene.Definition, GameScene.Definition, TestScene.Definition],
        OnStarted = DevTools.Start,
        Resources =
        {
            [TavoFrameworkSettings.AssetName] = () => LoadFrameworkSettings(adjustSettings),
            [nameof(TavoSettings)] = CreateGameSettings,
            [SdkLooks.ResourceName] = () => new SdkLooks
            {
                Banner = AdLooks.Banner,
                Interstitial = AdLooks.Interstitial,
                Rewarded = AdLooks.Rewarded,
                RatingDialog = Prompts.Rating,
            },
        },
    };

    /// <summary>The picture that stands for the game in a task bar.</summary>
    public static Sprite LoadIcon() => Art.Sprite("art/props/quill.svg");

    private static TavoFrameworkSettings LoadFrameworkSettings(Action<TavoFrameworkSettings>? adjust)
    {
        var settings = TavoFrameworkSettings.FromJson(Art.Text("settings/TavoFrameworkSettings.json"));
        // Runs after parsing, so the host's values win over those in the JSON; with null the JSON
        // stands as it is.
        adjust?.Invoke(settings);
        return settings;
    }

    /// <summary>
    /// Takes its paths from the same scene definitions that Create lists, so the two stay in step.
    /// </summary>
    private static TavoSettings CreateGameSettings() => new()
    {
        MainScene = MainScene.Definition.Path,
        InitialScene = GameScene.Definition.Path,
        GameScene = GameScene.Definition.Path,
        LoadingSprite = Spotlight.CreatePicture(),
        LoadingColor = Palette.White,
    };
}
