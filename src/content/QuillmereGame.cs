namespace Quillmere.Content;

/// <summary>The game as a host starts it.</summary>
public static class QuillmereGame
{
    public static GameDefinition Create() => new()
    {
        Name = "Quillmere",
        Identifier = "com.tavogames.quillmere",
        Scenes = [PlaygroundScene.Definition],
    };

    /// <summary>The picture that stands for the game in a task bar.</summary>
    public static Sprite LoadIcon() => Art.Sprite("art/props/quill.svg");
}
