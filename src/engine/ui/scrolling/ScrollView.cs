namespace Quillmere.Engine;

/// <summary>
/// A window on a larger child, moved by dragging or by the wheel. It coasts after a fling and springs back from beyond
/// its ends.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float Friction = 2.5f;
    private const float Spring = 14;
    private const float BrakeBeyondEnd = 30;
    private const float SlowestCoast = 8;
    private const float WheelStep = 180;

    private Swipe? swipe;
    private Vector2 offsetAtGrab;
    private Vector2 wheelToGo;

    /// <summary>
    /// The child that moves. Where it is smaller than the view, its pivot says which side it keeps to.
    /// </summary>
    public required RectTransform Content { get; set; }

    public RectTransform Viewport => this.RectTransform;

    /// <summary>Whether the player can scroll sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the player can scroll up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>How fast the content is coasting.</summary>
    internal Vector2 Velocity { get; set; }

    /// <summary>0 shows the left end of the content, 1 the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(Axis.Horizontal);
        set => JumpTo(Axis.Horizontal, value);
    }

    /// <summary>0 shows the bottom of the content, 1 the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(Axis.Vertical);
        set => JumpTo(Axis.Vertical, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);
    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the view is from the content's bottom left; from zero to <see cref="Range"/> at rest.</summary>
    private Vector2 Offset
    {
        get => Viewport.Rect.Min - Content.LocalPosition2D + Vector2.Max(Content.Size, Viewport.Size) * Content.Pivot;
        set => Content.AnchoredPosition += Offset - value;
    }

    internal void StopMovement() => Velocity = wheelToGo = Vector2.Zero;

    bool IDragHandler.WantsDrag(Vector2 direction) => Freedom.Along(Swipe.AxisOf(direction)) > 0;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (swipe is null)
        {
            swipe = new Swipe(pointer, Viewport);
            offsetAtGrab = Offset;
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (swipe?.Pointer == pointer)
        {
            var (wanted, slack) = (offsetAtGrab - swipe.Travel, Viewport.Size / 3);
            var resisted = new Vector2(
                Swipe.Resisted(wanted.X, Range.X, slack.X), Swipe.Resisted(wanted.Y, Range.Y, slack.Y));
            Offset += (resisted - Offset) * Freedom;
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (swipe?.Pointer == pointer)
        {
            Velocity = pointer.Finger.IsCancelled ? Vector2.Zero : swipe.Velocity * Freedom;
            swipe = null;
        }
    }

    void IWheelHandler.OnWheel(float notches)
    {
        var step = (Vertical ? Vector2.UnitY : -Freedom) * notches * WheelStep;
        wheelToGo = Vector2.Clamp(Offset + wheelToGo + step, Vector2.Zero, Range) - Offset;
        Velocity = Vector2.Zero;
    }

    protected override void OnWake() => RectClip.MakeWindow(SceneObject);

    protected override void OnDisable()
    {
        swipe = null;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        if (Pointers.IsHeld(Transform))
        {
            StopMovement();
        }

        if (swipe is null)
        {
            Coast();
        }
        else
        {
            swipe.TrackSpeed();
        }
    }

    private void Coast()
    {
        var wheelStep = wheelToGo.Length() < 0.5f ? wheelToGo : wheelToGo * Swipe.Approach(Spring);
        wheelToGo -= wheelStep;

        var offset = Offset + wheelStep - Velocity * Clock.UnscaledDeltaTime;
        var beyond = offset - Vector2.Clamp(offset, Vector2.Zero, Range);
        var distance = beyond.Length();
        var drag = distance > 0.5f ? BrakeBeyondEnd : Friction;
        Velocity *= Velocity.Length() < SlowestCoast ? 0 : 1 - Swipe.Approach(drag);
        Offset = offset - beyond * (distance > 0.5f ? Swipe.Approach(Spring) : 1);
    }

    private float Normalized(Axis axis) =>
        Range.Along(axis) > 0 ? Offset.Along(axis) / Range.Along(axis) : Content.Pivot.Along(axis);

    private void JumpTo(Axis axis, float normalized)
    {
        // Items may have been added in this very frame.
        Layout.Rebuild(Content);
        StopMovement();
        Offset = Offset.With(axis, normalized * Range.Along(axis));
    }
}
