namespace Quillmere.Engine;

/// <summary>A volume control shared by a family of audio sources.</summary>
public sealed class MixerGroup(string name)
{
    private (float From, float To, float Start, float Duration) glide = (1, 1, 0, 0);

    public string Name => name;

    public float Volume => glide.Duration <= 0
        ? glide.To
        : float.Lerp(glide.From, glide.To, Maths.Clamp01((Clock.UnscaledTime - glide.Start) / glide.Duration));

    public void GlideTo(float volume, float seconds) => glide = (Volume, volume, Clock.UnscaledTime, seconds);
}

/// <summary>A volume for each of several mixer groups.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Volume)[] volumes)
{
    public void TransitionTo(float seconds) => Array.ForEach(volumes, entry => entry.Group.GlideTo(entry.Volume, seconds));
}
