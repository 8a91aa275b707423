namespace Quillmere.Engine;

/// <summary>An entry of the build's scene list: a path, and the code that fills the scene before it wakes.</summary>
public sealed record SceneDefinition(string Path, Action<Scene> Build)
{
    /// <summary>The last part of the path, without an extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Slow preparation that an asynchronous load does first, off the main thread.</summary>
    public Action? Prepare { get; init; }

    public bool Is(string nameOrPath) => nameOrPath == Path || nameOrPath == Name;
}
