using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;
using TavoGames.Quillmere.Mechanics;
using TavoGames.Quillmere.Mechanics.Common.Handler;
using static TavoGames.Quillmere.Mechanics.Common.Handler.InputHandler;

namespace LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Controller;

/// <summary>Lets the player drag the top card sideways. From far enough out it flies off, else it returns.</summary>
public sealed class Swipe : Component
{
    private const float GrabRadius = 0.5f;
    private const float ThrowDistance = 1;
    private const float DegreesPerUnit = 10f / 3;
    private const float SpringSeconds = 0.1f;

    /// <summary>Where thrown cards fly to: one point for each direction.</summary>
    public List<SwipePoint> swipePoints = [];

    private InputHandler? inputHandler;
    private SwipeableItem? currentSwipeableItem;
    private Vector3 swipeableInitialPosition;
    private Action? onComplete;
    private TimedSequence? swiping;
    private bool isGrabbed;

    public enum Direction
    {
        Left,
        Right,
    }

    public bool IsSwipeEnabled { get; set; }
    public List<SwipePoint> SwipePoints => swipePoints;

    /// <summary>Whether the player has the card so far out that letting go throws it, or has just thrown it.</summary>
    public bool IsThrowing =>
        isGrabbed && IsSwipeActionReady(swipeableInitialPosition, currentSwipeableItem!.Transform.Position);

    private InputHandler InputHandler => inputHandler ??= new();

    /// <summary>Lets the player swipe this card, which rests where it is now.</summary>
    /// <param name="complete">Called when the card has been thrown and has landed.</param>
    public void Initialize(SwipeableItem swipeableItem, Action? complete)
    {
        (currentSwipeableItem, onComplete) = (swipeableItem, complete);
        swipeableItem.SetSwipePoints(swipePoints);
        swipeableInitialPosition = swipeableItem.Transform.Position;
        EnableSwipe();
        StartSwipe();
    }

    public void StartSwipe()
    {
        if (swiping is not null)
        {
            StopSwipe();
        }

        swiping = StartSequence(SwipeAction(currentSwipeableItem
            ?? throw new InvalidOperationException("CurrentSwipeableItem is null. Initialize Swipe.")));
    }

    /// <summary>Ends the swipe at once, and leaves the card where it is.</summary>
    public void StopSwipe()
    {
        if (swiping is null)
        {
            Log.Warning("Swipe is not active.");
            return;
        }

        swiping.Stop();
        (swiping, isGrabbed) = (null, false);
    }

    /// <summary>Ends the swipe, and puts a card that the player is holding back in its place.</summary>
    public void CancelSwipe()
    {
        if (isGrabbed)
        {
            Tweens.Kill(currentSwipeableItem);
            Place(currentSwipeableItem!.Transform, swipeableInitialPosition);
        }

        StopSwipe();
    }

    public void EnableSwipe() => IsSwipeEnabled = true;

    public void DisableSwipe() => IsSwipeEnabled = false;

    protected override void OnDestroy() => inputHandler?.Dispose();

    private static bool IsSwipeActionReady(Vector3 initialPosition, Vector3 currentPosition) =>
        Math.Abs(initialPosition.X - currentPosition.X) >= ThrowDistance;

    private static Direction GetDirection(Vector3 initialPosition, Vector3 currentPosition) =>
        currentPosition.X > initialPosition.X ? Direction.Right : Direction.Left;

    private static Vector3 UpdateSwipeablePosition(Vector3 initialPosition, Vector2 previousRay, Vector2 currentRay) =>
        initialPosition + Vector3.UnitX * (currentRay.X - previousRay.X);

    private static float UpdateSwipeableRotation(Vector3 initialPosition, Vector3 currentPosition) =>
        Vector3.Distance(initialPosition, currentPosition)
        * (GetDirection(initialPosition, currentPosition) == Direction.Right ? -DegreesPerUnit : DegreesPerUnit);

    private void Place(Transform card, Vector3 position) =>
        (card.Position, card.Angle) = (position, UpdateSwipeableRotation(swipeableInitialPosition, position));

    private IEnumerable<Wait> SwipeAction(SwipeableItem swipeableItem)
    {
        var card = swipeableItem.Transform;
        while (true)
        {
            yield return Wait.Until(() => InputHandler.State == InputState.Received);
            yield return Wait.Until(() => IsSwipeEnabled);

            var (grabPoint, grabPosition) = (LevelView.Pointer, card.Position);
            isGrabbed = Physics.OverlapCircle(grabPoint, GrabRadius) is { } hit
                && swipeableItem.Physics.CheckCollider(hit);
            while (isGrabbed && InputHandler.State != InputState.Released)
            {
                Place(card, UpdateSwipeablePosition(grabPosition, grabPoint, LevelView.Pointer));
                yield return Wait.Frame;
            }

            InputHandler.ForceReset();
            if (IsThrowing)
            {
                break;
            }

            yield return isGrabbed
                ? Wait.For(swipeableItem.GlideTo(swipeableInitialPosition, SpringSeconds))
                : Wait.Frame;
            isGrabbed = false;
        }

        yield return Wait.For(swipeableItem.DoSwipe(GetDirection(swipeableInitialPosition, card.Position)));
        isGrabbed = false;
        onComplete?.Invoke();
    }

    /// <summary>Where a card that is thrown in one direction flies to.</summary>
    public sealed record SwipePoint(Transform point, Direction direction)
    {
        public Vector3 Position => point.Position;
        public Direction Direction => direction;
    }
}
