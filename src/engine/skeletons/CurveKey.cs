namespace Quillmere.Engine;

/// <summary>
/// A value at a time, and the way from it to the next: straight, in one step, or along a Bezier curve.
/// </summary>
/// <param name="Handles">The curve's two inner control points, each a time and a value.</param>
internal readonly record struct CurveKey(float Time, float Value, bool IsStepped, (Vector2 Out, Vector2 In)? Handles)
{
    private const int Halvings = 14;

    public float Towards(CurveKey next, float time)
    {
        if (Handles is not var (first, second))
        {
            return IsStepped ? Value : float.Lerp(Value, next.Value, Maths.InverseLerp(Time, next.Time, time));
        }

        // Time only grows along the curve, so halving finds the place where it is the one asked for.
        var (start, end) = (new Vector2(Time, Value), new Vector2(next.Time, next.Value));
        var (reached, t) = (start, 0f);
        for (var i = 1; i <= Halvings; i++)
        {
            var trial = t + 1f / (1 << i);
            var rest = 1 - trial;
            var point = rest * rest * (rest * start + 3 * trial * first)
                + trial * trial * (3 * rest * second + trial * end);
            if (point.X <= time)
            {
                (reached, t) = (point, trial);
            }
        }

        return reached.Y;
    }
}
