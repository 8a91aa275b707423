namespace Quillmere.Engine;

/// <summary>Takes a value of up to four numbers from what it is when the tween starts to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private Vector4 start;
    private Vector4 end;
    private bool snaps;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
        : base(target, duration) => (this.get, this.set, this.end) = (get, set, end);

    /// <summary>Whether the value is an angle, which goes to an absolute end the shortest way round.</summary>
    internal bool IsAngle { get; set; }

    /// <summary>Rounds the value to whole units.</summary>
    public ValueTween SetSnapping(bool snapping = true)
    {
        snaps = snapping;
        return this;
    }

    internal static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    private protected override void Begin()
    {
        start = get();
        if (IsRelative)
        {
            end += start;
        }
        else if (IsAngle && Math.Abs(end.X - start.X) > 180)
        {
            start = new(end.X - Maths.DeltaAngle(start.X, end.X), 0, 0, 0);
        }

        if (IsSpeedBased && Duration > 0)
        {
            Duration = Vector4.Distance(start, end) / Duration;
        }
    }

    private protected override void Apply(float progress, int laps)
    {
        var value = progress + laps == 1 ? end : start + (end - start) * (progress + laps);
        set(snaps ? Vector4.Round(value) : value);
    }
}
