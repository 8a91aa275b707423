namespace TavoGames.Framework;

/// <summary>Says which framework this is.</summary>
public static class TavoFrameworkVersion
{
    public const string VERSION = "2.4.3";

    /// <summary>The framework's flavour of dependency injection.</summary>
    public const string TYPE = "SceneContainer";

    /// <summary>The project folders that make up the framework's distribution for the phone platforms.</summary>
    public static IReadOnlyList<string> DIRECTORIES { get; } =
    [
        "src/framework",
        "src/sdks/firebase",
        "plugins/android",
        "plugins/ios",
        "plugins/store-distribution",
        "plugins/dependency-manager",
        "src/tools/resources",
    ];
}
