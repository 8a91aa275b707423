namespace Quillmere.Tools;

/// <summary>The game has done something that it must never do, however it is handled.</summary>
public sealed class MonkeyFault(string message, Exception? cause = null) : Exception(message, cause);
