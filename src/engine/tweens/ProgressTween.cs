namespace Quillmere.Engine;

/// <summary>A tween that only takes time and, if someone listens, reports how far it is.</summary>
internal sealed class ProgressTween : Tween
{
    private readonly Action<float>? report;

    public ProgressTween(object? target, float duration, Action<float>? report = null) : base(target, duration) =>
        this.report = report;

    /// <summary>How far it goes in one loop, which is what a speed is measured against.</summary>
    public float Distance { get; init; } = 1;

    private protected override void Begin()
    {
        if (IsSpeedBased && Duration > 0)
        {
            Duration = Distance / Duration;
        }
    }

    private protected override void Apply(float progress, int laps) => report?.Invoke(progress);
}
