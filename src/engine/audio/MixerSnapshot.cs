namespace Quillmere.Engine;

/// <summary>A volume for each of several mixer groups.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Volume)[] volumes)
{
    public void TransitionTo(float seconds) =>
        Array.ForEach(volumes, entry => entry.Group.GlideTo(entry.Volume, seconds));
}
