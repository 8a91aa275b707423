namespace Quillmere.Engine;

/// <summary>
/// A kind of shake: how far it moves a camera, how far it rolls it in degrees, and how often a second.
/// </summary>
public sealed record NoiseProfile(float Amplitude = 0.2f, float Roll = 0.5f, float Frequency = 12);
