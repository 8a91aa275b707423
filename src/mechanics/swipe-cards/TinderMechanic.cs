using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;

/// <summary>
/// A stack of profiles. Liking the special one succeeds; liking another fails, and the swiping goes on. Wire each
/// card's like button to <see cref="OnLikeButtonPressed"/>.
/// </summary>
public sealed class TinderMechanic : SwipeCardMechanic<TinderMechanic>
{
    private const float VerdictSeconds = 1;

    private TinderCard? currentTinderCard;
    private bool isSpecialFound;

    public DesignerEvent onMatchSucceed { get; } = new();
    public DesignerEvent onMatchFailed { get; } = new();

    public void OnLikeButtonPressed(bool isSpecial)
    {
        // The button travels with the card, so a swipe that began on it also ends on it.
        if (isSpecialFound || currentTinderCard is null || Swipe.IsThrowing)
        {
            return;
        }

        Log.Info("OnLikeButtonPressed");
        isSpecialFound = isSpecial;
        Swipe.CancelSwipe();

        var card = currentTinderCard.Transform;
        var verdict = isSpecial
            ? card.PunchScale(new(0.25f, 0.25f, 0), VerdictSeconds, vibrato: 1).OnComplete(Match)
            : card.ShakePosition(Vector2.UnitX, VerdictSeconds).OnComplete(Reject);
        verdict.SetId(this);
    }

    protected override void Present(SwipeableItem card)
    {
        currentTinderCard = card.SceneObject.Require<TinderCard>();
        currentTinderCard.SetViewActive(true);
        base.Present(card);
    }

    protected override void OnSwipeCompleted()
    {
        currentTinderCard?.SetViewActive(false);
        base.OnSwipeCompleted();
    }

    private void Match()
    {
        onMatchSucceed.Invoke();
        SucceedMechanic();
    }

    private void Reject()
    {
        onMatchFailed.Invoke();

        // After a second like the card is still shaking, and is no more to be dragged than after the first.
        if (!Tweens.IsTweening(this))
        {
            Swipe.StartSwipe();
        }

        FailMechanic();
    }
}
