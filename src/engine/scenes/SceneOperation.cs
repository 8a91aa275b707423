namespace Quillmere.Engine;

/// <summary>A load or unload of a scene that is under way.</summary>
public sealed class SceneOperation
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
