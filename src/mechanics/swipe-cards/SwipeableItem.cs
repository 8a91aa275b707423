namespace LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;

// Inside the namespace, so that Swipe means the class.
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Controller;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable.Controller;

/// <summary>One card of a stack. Its object needs a collider to be taken hold of by.</summary>
public sealed class SwipeableItem : Component
{
    private const float FlightSeconds = 0.2f;
    private const float StraighteningSeconds = 0.1f;

    /// <summary>By default the one on this object, which is added if need be.</summary>
    public PhysicsController? physics;

    private List<Swipe.SwipePoint> swipePoints = [];

    /// <summary>The card has been dealt.</summary>
    public DesignerEvent onInitialized { get; } = new();

    /// <summary>The card can be taken hold of.</summary>
    public DesignerEvent onEnabled { get; } = new();

    public DesignerEvent onDisabled { get; } = new();

    public PhysicsController Physics => physics ??= SceneObject.GetOrAdd<PhysicsController>();
    public Vector3 InitialPosition { get; private set; }
    public Vector3 DisposePosition { get; private set; }

    public void Initialize(Vector3 initialPosition, Vector3 disposePosition)
    {
        (InitialPosition, DisposePosition) = (initialPosition, disposePosition);
        Transform.Angle = 0;
        onInitialized.Invoke();
    }

    public void SetSwipePoints(List<Swipe.SwipePoint> points) => swipePoints = points;

    public void SetPhysicsActive(bool isActive)
    {
        if (isActive)
        {
            Physics.Enable();
            onEnabled.Invoke();
        }
        else
        {
            Physics.Disable();
            onDisabled.Invoke();
        }
    }

    public IEnumerable<Wait> DoSwipe(Swipe.Direction direction)
    {
        var target = swipePoints.Find(point => point.Direction == direction)
            ?? throw new CardStackException($"there is no {direction} swipe point for \"{SceneObject}\"");
        yield return Wait.For(GlideTo(target.Position, FlightSeconds));
    }

    /// <summary>Moves to a point and straightens up.</summary>
    internal Tween GlideTo(Vector3 position, float seconds) => Tweens.Sequence(this)
        .Append(Transform.TweenPosition(position, seconds))
        .Join(Transform.TweenAngle(0, StraighteningSeconds));
}
