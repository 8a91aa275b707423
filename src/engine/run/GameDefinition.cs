namespace Quillmere.Engine;

/// <summary>Everything the engine is told about a game: its identity, its scenes and its built-in resources.</summary>
public sealed class GameDefinition
{
    public string Name { get; init; } = "Game";
    public string Identifier { get; init; } = "com.example.game";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The build's scene list. A run starts in the first unless told otherwise.</summary>
    public List<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>How to make each built-in resource, by name. Every run makes its own.</summary>
    public Dictionary<string, Func<object>> Resources { get; init; } = [];

    /// <summary>Runs once, when the scene that a run starts in has woken, whichever scene that is.</summary>
    public Action? OnStarted { get; init; }

    public SceneDefinition? FindScene(string nameOrPath) => Scenes.Find(scene => scene.Is(nameOrPath));
}
