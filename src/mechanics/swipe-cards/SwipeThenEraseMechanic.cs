using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;
using TavoGames.Quillmere.HintSystem;

/// <summary>Deals cards without end. Something on the cards decides the level; this gives no verdict itself.</summary>
public sealed class SwipeThenEraseMechanic : SwipeCardMechanic<SwipeThenEraseMechanic>
{
    /// <summary>The card that the hint brings to the top.</summary>
    public required SwipeableItem expectedItem;

    /// <summary>The hint that <see cref="ShowHint"/> uses up.</summary>
    public HintBase? hint;

    private TimedSequence? hinting;

    public void ShowHint()
    {
        if (hinting is not { IsRunning: true })
        {
            hinting = StartSequence(HandleHint());
        }
    }

    private IEnumerable<Wait> HandleHint()
    {
        // The player and the hint must not both move the stack on.
        yield return Wait.While(() => IsDealing);
        Swipe.StopSwipe();

        yield return Wait.For(Container.GetSwipeableOnTop(Swipe, expectedItem));
        hint?.IsValid = false;
        Present(expectedItem);
    }
}
