namespace Quillmere.Engine;

/// <summary>A place on a bone, and in the drawing order, that shows one region at a time.</summary>
internal sealed record Slot(string Name, int Bone, Region? Setup);
