namespace Quillmere.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">The window's size; null to fit the display.</param>
/// <param name="Scene">The scene to start in; null for the game's first.</param>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, string? Scene, bool IsDevMode);
