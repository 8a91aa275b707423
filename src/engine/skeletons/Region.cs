namespace Quillmere.Engine;

/// <summary>A picture that fills an area, which the offset takes into its bone's space.</summary>
internal sealed record Region(Sprite Sprite, Rect Area, Matrix3x2 Offset);
