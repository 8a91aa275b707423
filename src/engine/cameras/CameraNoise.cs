namespace Quillmere.Engine;

/// <summary>Shakes the virtual camera on its object for as long as it has a profile.</summary>
public sealed class CameraNoise : Component
{
    private float phase;

    public NoiseProfile? Profile { get; set; }
    public float AmplitudeGain { get; set; } = 1;
    public float FrequencyGain { get; set; } = 1;

    /// <summary>Moves on by a frame. The phase is summed up, so that a change of frequency causes no jump.</summary>
    internal (Vector2 Offset, float Roll) Advance()
    {
        if (Profile is null || !Enabled)
        {
            return default;
        }

        phase += Profile.Frequency * FrequencyGain * Clock.DeltaTime;
        return (new Vector2(Wave(1), Wave(0.83f)) * Profile.Amplitude * AmplitudeGain,
            Wave(0.71f) * Profile.Roll * AmplitudeGain);
    }

    private float Wave(float pace) => Maths.Wobble(pace * phase);
}
