using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Container;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Controller;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;
using TavoGames.Quillmere;

/// <summary>
/// Runs the level's stack of cards from <c>StartMechanic</c> on: deal, let the player swipe, recycle, and deal again.
/// </summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class SwipeCardMechanic<T> : MechanicBase<T> where T : IMechanic
{
    private Swipe? swipe;
    private SwipeableContainer? container;
    private SwipeableItem? currentItem;
    private TimedSequence? dealing;

    public Swipe Swipe => swipe ??= FindPart<Swipe>();
    public SwipeableContainer Container => container ??= FindPart<SwipeableContainer>();

    /// <summary>Whether a swiped card is still on its way to the bottom, so that none is on top.</summary>
    protected bool IsDealing => dealing is { IsRunning: true };

    protected override void MechanicStarted()
    {
        Container.Initialize();
        Present(Container.GetNext());
    }

    /// <summary>Hands the card on top to the player.</summary>
    protected virtual void Present(SwipeableItem card)
    {
        currentItem = card;
        Swipe.Initialize(card, OnSwipeCompleted);
    }

    protected virtual void OnSwipeCompleted() => dealing = StartSequence(ReInitialize());

    private static TPart FindPart<TPart>() where TPart : Component =>
        Scenes.Find<TPart>() ?? throw new CardStackException($"the level has no {typeof(TPart).Name}");

    private IEnumerable<Wait> ReInitialize()
    {
        yield return Wait.For(Container.Recycle(currentItem!));
        Present(Container.GetNext());
    }
}
