namespace Quillmere.Engine;

/// <summary>
/// The letters from <c>Start</c> up to <c>End</c>. The width is for a size of 1 and without trailing spaces.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width);
