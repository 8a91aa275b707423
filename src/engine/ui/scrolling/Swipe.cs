namespace Quillmere.Engine;

/// <summary>
/// The finger that drags a scrolling view: how far it has come and how fast it goes, in the view's units.
/// </summary>
internal sealed class Swipe(PointerEvent pointer, RectTransform view)
{
    private const float SpeedSmoothing = 25;

    private Vector2 lastTravel;

    public PointerEvent Pointer => pointer;
    public Vector2 Velocity { get; private set; }

    public Vector2 Travel =>
        UiCanvas.ScreenToLocal(view, pointer.Position) - UiCanvas.ScreenToLocal(view, pointer.PressPosition);

    public static Axis AxisOf(Vector2 direction) =>
        Math.Abs(direction.X) > Math.Abs(direction.Y) ? Axis.Horizontal : Axis.Vertical;

    /// <summary>The share of a gap that closes in this frame, when it closes at this rate a second.</summary>
    public static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDeltaTime);

    /// <summary>A position that gives way less and less beyond 0 and <paramref name="end"/>.</summary>
    public static float Resisted(float position, float end, float slack)
    {
        var inside = Math.Clamp(position, 0, end);
        var beyond = (position - inside) / 2;
        return beyond == 0 ? inside : inside + beyond * slack / (Math.Abs(beyond) + slack);
    }

    /// <summary>Call once a frame, so that a finger that has come to rest flings nothing.</summary>
    public void TrackSpeed()
    {
        var travel = Travel;
        if (Clock.UnscaledDeltaTime > 0)
        {
            var speed = (travel - lastTravel) / Clock.UnscaledDeltaTime;
            Velocity = Vector2.Lerp(Velocity, speed, Approach(SpeedSmoothing));
        }

        lastTravel = travel;
    }
}
