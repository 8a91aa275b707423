namespace Quillmere.Engine;

/// <summary>Keeps its object on a spline: whenever something moves it, it is put on the nearest point.</summary>
public sealed class SplineProjector : Component
{
    private const float SmallestMove = 1e-4f;

    private Vector2? placedAt;

    /// <summary>Raised after the object has been moved and put back on the curve; not for the first placing.</summary>
    public event Action? MotionApplied;

    public Spline? Spline { get; set => (field, placedAt) = (value, null); }
    public bool AutoProject { get; set; } = true;

    /// <summary>
    /// Makes the object slide along the curve from where it was, so that it cannot hop from one bend to another.
    /// </summary>
    public bool NeverJumps { get; set; }

    /// <summary>Where the stretch that the object may use begins, as a fraction of the whole spline.</summary>
    public float ClipFrom { get; set; }

    /// <summary>Where that stretch ends. Before <see cref="ClipFrom"/>, it makes the stretch run backwards.</summary>
    public float ClipTo { get; set; } = 1;

    /// <summary>How far along its stretch the object is, from 0 to 1.</summary>
    public float Fraction { get; private set; }

    /// <summary>How far along the whole spline the object is.</summary>
    public float UnclippedFraction => float.Lerp(ClipFrom, ClipTo, Fraction);

    /// <summary>Puts the object that far along its stretch, without reporting a motion.</summary>
    public void SetFraction(float fraction)
    {
        Fraction = Maths.Clamp01(fraction);
        if (Spline is not null)
        {
            placedAt = Spline.Line.PointAt(UnclippedFraction);
            Transform.Position2D = Spline.Transform.ToWorld(placedAt.Value);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!AutoProject || !Spline.IsAlive())
        {
            return;
        }

        // Measured in the spline's space, so that moving both together is no motion.
        var (before, now) = (placedAt, Spline.Transform.ToLocal(Transform.Position2D));
        if (before is null || Vector2.Distance(before.Value, now) > SmallestMove)
        {
            var slides = NeverJumps && before is not null;
            var along = slides ? Spline.Line.Slide(UnclippedFraction, now) : Spline.Line.Project(now);
            SetFraction(Maths.InverseLerp(ClipFrom, ClipTo, along));
            if (before is not null)
            {
                MotionApplied?.Invoke();
            }
        }
    }
}
