namespace Quillmere.Engine;

/// <summary>A movement that an <see cref="Animator"/> loops: what things look like at each time.</summary>
/// <param name="length">In seconds, at speed 1.</param>
public sealed class AnimationClip(string name, float length)
{
    private Action<float>? tracks;

    internal string Name => name;

    /// <summary>Adds a track that is told the time within the clip.</summary>
    public AnimationClip Animate(Action<float> showTime)
    {
        tracks += showTime;
        return this;
    }

    /// <summary>Shows the clip as it is that long after its start.</summary>
    internal void Sample(float time) => tracks?.Invoke(length > 0 ? Maths.Repeat(time, length) : 0);
}
