using SkiaSharp;

namespace Quillmere.Engine;

public enum GuideShape
{
    Rectangle,
    Circle,
    Path,
}

/// <summary>A shape of a drawing that is never drawn: a place, an area, an outline or a way to follow.</summary>
/// <param name="Points">Its corners, and points along its curves, in world units around its part's pivot.</param>
/// <param name="IsClosed">Whether the last point joins the first, which is not repeated.</param>
public sealed record Guide(GuideShape Shape, IReadOnlyList<Vector2> Points, bool IsClosed)
{
    // In the path's own units.
    private const float CurveStep = 20;

    internal static Guide Of(string tag, SKPath path, Matrix3x2 toPart)
    {
        var points = new List<Vector2>();
        var isClosed = false;
        var p = new SKPoint[4];
        using var segments = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = segments.Next(p)) != SKPathVerb.Done;)
        {
            isClosed = verb == SKPathVerb.Close;
            Vector2[] controls = [p[0], p[1], p[2], p[3]];
            points.AddRange(verb switch
            {
                SKPathVerb.Move => controls[..1],
                SKPathVerb.Line => controls[1..2],
                SKPathVerb.Quad => Curve(controls[..3], 1),
                SKPathVerb.Conic => Curve(controls[..3], segments.ConicWeight()),
                SKPathVerb.Cubic => Curve(controls, 1),
                _ => [],
            });
        }

        if (isClosed && Vector2.Distance(points[0], points[^1]) < 0.01f)
        {
            points.RemoveAt(points.Count - 1);
        }

        var shape = tag switch { "rect" => GuideShape.Rectangle, "circle" => GuideShape.Circle, _ => GuideShape.Path };
        return new(shape, points.ConvertAll(point => Vector2.Transform(point, toPart)), isClosed);
    }

    // Points along a Bezier curve, without its start. The weight on the second control point makes it a conic.
    private static IEnumerable<Vector2> Curve(Vector2[] controls, float weight)
    {
        var steps = Math.Max(2, (int)(controls.Zip(controls[1..], Vector2.Distance).Sum() / CurveStep));
        for (var step = 1; step <= steps; step++)
        {
            var blend = controls.Select((control, i) => new Vector3(control, 1) * (i == 1 ? weight : 1)).ToArray();
            while (blend.Length > 1)
            {
                blend = [.. blend.Zip(blend[1..], (from, to) => Vector3.Lerp(from, to, (float)step / steps))];
            }

            yield return blend[0].AsVector2() / blend[0].Z;
        }
    }
}
