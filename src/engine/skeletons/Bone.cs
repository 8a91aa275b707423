namespace Quillmere.Engine;

/// <summary>A joint of a skeleton, as it stands in the setup pose.</summary>
/// <param name="Parent">The parent's index; -1 for a root.</param>
internal sealed record Bone(string Name, int Parent, BonePose Setup);
