namespace Quillmere.Desktop;

/// <summary>The game cannot run on this machine, for a reason that the player is told in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
