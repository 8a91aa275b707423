namespace Quillmere.Engine;

/// <summary>A movement that an <see cref="Animator"/> can play: what things look like at each time.</summary>
/// <param name="length">In seconds, at speed 1.</param>
public sealed class AnimationClip(string name, float length)
{
    private Action<float>? tracks;

    public string Name => name;
    public float Length => length;
    public bool IsLooping { get; init; } = true;

    /// <summary>Adds a track that is told the time within the clip.</summary>
    public AnimationClip Animate(Action<float> showTime)
    {
        tracks += showTime;
        return this;
    }

    /// <summary>Adds a track that has a value follow a curve.</summary>
    public AnimationClip Animate(AnimationCurve curve, Action<float> set) => Animate(time => set(curve.Evaluate(time)));

    /// <summary>Shows the clip as it is that long after its start.</summary>
    public void Sample(float time) =>
        tracks?.Invoke(IsLooping && length > 0 ? Maths.Repeat(time, length) : Math.Clamp(time, 0, length));
}
