/*
 * Feeds drawn strokes to StrokeShapes.Recognise and checks whether each is taken for a line, a
 * loop or neither. Every stroke is a curve over t from 0 to 1, sampled coarsely and finely and
 * then shaken. The seed is fixed, so a failure repeats.
 */
namespace Quillmere.Tests.Engine;

public sealed class StrokeShapesTests
{
    /// <summary>
    /// Near misses matter here: the open circle leaves a gap of 30 degrees yet is a loop, and the
    /// arch turns 150 degrees yet is a line.
    /// </summary>
    private static readonly Dictionary<string, Func<float, Vector2>> Strokes = new()
    {
        ["straight"] = t => new(4 * t, t),
        ["wavy"] = t => new(4 * t, 0.3f * MathF.Sin(15 * t)),
        ["arch"] = t => Maths.Direction(150 * t) * 2,
        ["hooked"] = t => new(5 * Math.Min(t, 1.8f - t), Math.Max(0, t - 0.9f)),
        ["open circle"] = t => Maths.Direction(330 * t) * 1.5f,
        ["spiral"] = t => Maths.Direction(-430 * t) * (1 + t / 2),
        ["loop on the way"] = t => new Vector2(4 * t, 0) + Maths.Direction(360 * t - 90) * 1.4f,
        ["figure eight"] = t => new(MathF.Sin(2 * MathF.Tau * t), 2 * MathF.Sin(MathF.Tau * t)),
        ["there and back"] = t => new(4 * MathF.Sin(MathF.PI * t), 0),
        ["zigzag"] = t => new(2 * t, MathF.Sin(25 * t)),
        ["dot"] = _ => default,
    };

    [Theory]
    [InlineData(StrokeShape.Line, "straight", "wavy", "arch", "hooked")]
    [InlineData(StrokeShape.Loop, "open circle", "spiral", "loop on the way", "figure eight")]
    [InlineData(StrokeShape.None, "there and back", "zigzag", "dot")]
    public void AShakyHandIsUnderstoodWhetherQuickOrSlow(StrokeShape expected, params string[] names)
    {
        var random = new Random(1);
        // At 400 steps the points of "straight" lie about 0.01 apart, less than the shake of 0.04,
        // so the direction between neighbours is mostly noise. At 25 steps they lie about 0.16
        // apart.
        foreach (var (name, count) in names.SelectMany(name => new[] { (name, 25), (name, 400) }))
        {
            var stroke = Enumerable.Range(0, count + 1).Select(i => Strokes[name]((float)i / count) + Shake());
            // The name and count are compared too, so that a failure tells which stroke broke.
            Assert.Equal((name, count, expected), (name, count, StrokeShapes.Recognise([.. stroke])));
        }

        Vector2 Shake() => Maths.Direction(random.Next(360)) * 0.04f;
    }
}
