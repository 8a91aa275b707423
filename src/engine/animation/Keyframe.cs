namespace Quillmere.Engine;

/// <summary>A point that a curve passes through, with its slope on either side.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
