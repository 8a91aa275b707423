namespace Quillmere.Engine;

/// <summary>Names one animation of a skeleton, for components that are told what to play.</summary>
public sealed record AnimationReference(string Name);
