namespace Quillmere.Engine;

/// <summary>What the tags around a character say about it.</summary>
internal readonly record struct TextFormat(FontWeight Weight, Color? Color, bool IsUnderlined, string? Link);
