namespace Quillmere.Desktop;

/// <summary>The buttons that the game has a use for.</summary>
public enum MouseButton
{
    Left,
    Right,
}
