namespace Quillmere.Engine;

/// <summary>Turns its object about its own position, as far as two fingers twist.</summary>
public sealed class TwistRotate : FingerGesture
{
    /// <summary>Lets a single finger turn the object too, by circling it.</summary>
    public bool AllowsOneFinger { get; set; }

    internal override bool TakesTwoFingers => true;

    private protected override void Apply(List<Finger> fingers)
    {
        var (before, now) = fingers switch
        {
            [var first, var second, ..] => Span(first, second),
            [var only] when AllowsOneFinger => Reach(only),
            _ => default,
        };
        if (before != now && Math.Min(before.Length(), now.Length()) >= ShortestSpan)
        {
            Transform.Angle += Maths.DeltaAngle(Maths.AngleOf(before), Maths.AngleOf(now));
        }
    }
}
