namespace Quillmere.Engine;

/// <summary>A smooth curve through keys. Before its first key and after its last it keeps their values.</summary>
public sealed class AnimationCurve(params IEnumerable<Keyframe> keyframes)
{
    private readonly Keyframe[] keys = [.. keyframes.OrderBy(key => key.Time)];

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static AnimationCurve Through(params IEnumerable<(float Time, float Value)> points) =>
        new(points.Select(point => new Keyframe(point.Time, point.Value)));

    /// <summary>The value at that time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0 || time <= keys[0].Time)
        {
            return keys.Length == 0 ? 0 : keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Hermite(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
    }
}
