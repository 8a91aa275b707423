namespace LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Container;

// Inside the namespace, so that Swipe means the class.
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Controller;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;

/// <summary>
/// A stack of cards: it deals them to the front one by one and takes them back at the bottom. They are dealt as they
/// lie in the level, from the top, so the last in the hierarchy comes first.
/// </summary>
public sealed class SwipeableContainer : Component
{
    private const float DealtGrowth = 0.1f;
    private const float MoveSeconds = 0.5f;
    private const float TurnSeconds = 0.25f;

    /// <summary>One front point and at least one rear point. Their depths decide which card covers which.</summary>
    public List<ContainerPoint> containerPoints = [];

    private List<SwipeableItem> items = [];

    // Of the next card to deal.
    private int index;

    public enum Direction
    {
        Front,
        Rear,
    }

    public enum StackType
    {
        Neat,
        Messy,
        Wild,
    }

    private List<SwipeableItem> Items =>
        items.Count > 0 ? items : throw new CardStackException($"\"{SceneObject}\" has no active card");

    private ContainerPoint FrontPoint => PointsAt(Direction.Front)[0];
    private ContainerPoint BackPoint => PointsAt(Direction.Rear)[^1];

    public void Initialize()
    {
        items = Scenes.FindAll<SwipeableItem>();
        items.Reverse();
        Lay(Items[0], FrontPoint, isTilted: true);
        PreparePotentialNextItems(isTilted: true);
    }

    /// <summary>Deals the next card to the front.</summary>
    public SwipeableItem GetNext()
    {
        var card = Items[index];
        index = (index + 1) % items.Count;
        PreparePotentialNextItems();

        card.Initialize(FrontPoint.Position, BackPoint.Position);
        card.SceneObject.SetActive(true);
        card.Transform.Position = FrontPoint.Position;
        card.Transform.TweenScale(DealtGrowth, MoveSeconds).SetRelative().SetEase(Ease.OutBack);
        card.SetPhysicsActive(true);
        return card;
    }

    /// <summary>Slides a card in behind the stack.</summary>
    public IEnumerable<Wait> Recycle(SwipeableItem swipeableItem)
    {
        var card = Member(swipeableItem).Transform;
        swipeableItem.SetPhysicsActive(false);
        yield return Wait.For(Tweens.Sequence(swipeableItem)
            .Append(card.TweenPosition(BackPoint.Position + Vector3.UnitZ, MoveSeconds))
            .Join(card.TweenAngle(BackPoint.Rotation, TurnSeconds))
            .Join(card.TweenScale(1, MoveSeconds).SetEase(Ease.OutBack))
            .OnComplete(() => card.SceneObject.SetActive(false)));
        PreparePotentialNextItems();
    }

    /// <summary>Puts a card behind the stack at once.</summary>
    public void Dispose(SwipeableItem swipeableItem)
    {
        var card = Member(swipeableItem).Transform;
        (card.Position, card.Angle, card.LocalScale) = (BackPoint.Position, BackPoint.Rotation, Vector3.One);
        card.SceneObject.SetActive(false);
        swipeableItem.SetPhysicsActive(false);
        PreparePotentialNextItems();
    }

    /// <summary>Swipes cards away, at least one, until the wanted one is on top.</summary>
    public IEnumerable<Wait> GetSwipeableOnTop(Swipe swipeController, SwipeableItem item)
    {
        var wanted = Member(item);
        var current = items[(index + items.Count - 1) % items.Count];
        do
        {
            yield return Wait.For(current.DoSwipe(Swipe.Direction.Left));
            yield return Wait.For(Recycle(current));
            current = GetNext();
            current.SetSwipePoints(swipeController.SwipePoints);
        }
        while (current != wanted);
    }

    private static void Lay(SwipeableItem card, ContainerPoint point, bool isTilted)
    {
        card.SceneObject.SetActive(true);
        card.Transform.Position = point.Position;
        card.Transform.Angle = isTilted ? point.Rotation : card.Transform.Angle;
        card.Transform.LocalScale = Vector3.One;
        card.SetPhysicsActive(false);
    }

    private void PreparePotentialNextItems(bool isTilted = false)
    {
        for (var slot = 0; slot < containerPoints.Count - 1; slot++)
        {
            Lay(items[(slot + index) % items.Count], GetRearPoint(slot), isTilted);
        }
    }

    private ContainerPoint GetRearPoint(int position) =>
        PointsAt(Direction.Rear).ElementAtOrDefault(position) ?? BackPoint;

    private List<ContainerPoint> PointsAt(Direction direction) =>
        containerPoints.FindAll(point => point.Direction == direction) is [_, ..] points
            ? points
            : throw new CardStackException($"\"{SceneObject}\" has no {direction} point");

    private SwipeableItem Member(SwipeableItem card) => Items.Contains(card)
        ? card
        : throw new CardStackException($"\"{card.SceneObject}\" is not a card of \"{SceneObject}\"");

    /// <summary>A place in the stack, and how tidily a card lies there.</summary>
    public sealed record ContainerPoint(Direction direction, Transform point, StackType type = StackType.Neat)
    {
        public Direction Direction => direction;
        public Vector3 Position => point.Position;

        /// <summary>A tilt in degrees, drawn anew at every read.</summary>
        public float Rotation => type switch
        {
            StackType.Neat => 0,
            StackType.Messy => Rng.Range(-2.5f, 2.5f),
            StackType.Wild => Rng.Range(-6f, 6f),
            _ => throw new CardStackException($"\"{point}\" has the unknown stack type {type}"),
        };
    }
}
