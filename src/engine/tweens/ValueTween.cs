namespace Quillmere.Engine;

/// <summary>Takes a value of up to four numbers from what it is when the tween starts to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private Vector4? start;
    private Vector4 end;
    private bool snaps;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
        : base(target, duration) => (this.get, this.set, this.end) = (get, set, end);

    /// <summary>Whether the value is an angle, which goes to an absolute end the shortest way round.</summary>
    internal bool IsAngle { get; set; }

    /// <summary>Turns the tween round: the value jumps to the end value now, and comes back to where it was.</summary>
    public ValueTween From()
    {
        var current = get();
        var from = IsRelative ? current + end : end;
        (end, IsRelative) = (current, false);
        return From(from);
    }

    /// <summary>Jumps to this value now, and starts from it. A vector gets it on every axis.</summary>
    public ValueTween From(float value) => From(new Vector4(value));

    public ValueTween From(Vector2 value) => From(value.AsVector4());

    public ValueTween From(Vector3 value) => From(value.AsVector4());

    public ValueTween From(Color value) => From(Pack(value));

    /// <summary>Rounds the value to whole units.</summary>
    public ValueTween SetSnapping(bool snapping = true)
    {
        snaps = snapping;
        return this;
    }

    internal static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    private protected override void Begin()
    {
        var from = start ??= get();
        if (IsRelative)
        {
            end += from;
        }
        else if (IsAngle && Math.Abs(end.X - from.X) > 180)
        {
            start = new(end.X - Maths.DeltaAngle(from.X, end.X), 0, 0, 0);
        }

        if (IsSpeedBased && Duration > 0)
        {
            Duration = Vector4.Distance(start.Value, end) / Duration;
        }
    }

    private protected override void Apply(float progress, int laps)
    {
        var from = start ?? get();
        var value = progress + laps == 1 ? end : from + (end - from) * (progress + laps);
        set(snaps ? Vector4.Round(value) : value);
    }

    private ValueTween From(Vector4 value)
    {
        set(value);
        start = get();
        return this;
    }
}
