/*
 * Works out a volume from the clock whenever it is read, so a glide needs no updates.
 */
namespace Quillmere.Engine;

/// <summary>A volume control shared by a family of audio sources.</summary>
public sealed class MixerGroup(string name)
{
    private (float From, float To, float Start, float Duration) glide = (1, 1, 0, 0);

    public string Name => name;

    internal float Volume => glide.Duration <= 0
        ? glide.To
        : float.Lerp(glide.From, glide.To, Maths.Clamp01((Clock.UnscaledTime - glide.Start) / glide.Duration));

    /// <summary>
    /// Reads Volume before replacing the glide, so an interrupted one continues without a jump.
    /// </summary>
    internal void GlideTo(float volume, float seconds) => glide = (Volume, volume, Clock.UnscaledTime, seconds);
}
