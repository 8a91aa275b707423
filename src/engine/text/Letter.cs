namespace Quillmere.Engine;

/// <summary>One character as a glyph of its font. Its width is for a size of 1.</summary>
internal readonly record struct Letter(char Character, ushort Glyph, float Width, TextFormat Format);
