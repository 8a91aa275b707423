/*
 * Tests a stack of four swipeable cards and the two mechanics played with it, one that looks for
 * an expected card and one with like buttons. The constructor builds the cards, the container that
 * places them and the swipe points they fly to. StartErasing or StartDating then adds a mechanic,
 * and Begin starts it and waits for the cards to be dealt. Tests drag, tap or ask for a hint, and
 * use Top to see which card is in play.
 */
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Container;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Controller;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;
using TavoGames.Quillmere;
using TavoGames.Quillmere.HintSystem;

namespace Quillmere.Tests.Mechanics;

public sealed class SwipeCardTests : MechanicTestBase
{
    private static readonly Vector2 LikeButton = new(0, -2);

    private readonly List<SwipeableItem> cards = [];
    private readonly SwipeableContainer container;
    private readonly Swipe swipe;

    public SwipeCardTests()
    {
        // The cards are created from 3 down to 0 but inserted at the front, so cards[i] is card i.
        // Card 0, created last, is the one dealt on top.
        for (var i = 3; i >= 0; i--)
        {
            cards.Insert(0, AddSprite($"card {i}", size: new(4, 6)).Add<SwipeableItem>());
        }

        container = Level.Add(new SwipeableContainer
        {
            containerPoints =
            [
                new(SwipeableContainer.Direction.Front, Point(0, -3)),
                new(SwipeableContainer.Direction.Rear, Point(0, -2), SwipeableContainer.StackType.Messy),
                new(SwipeableContainer.Direction.Rear, Point(0, -1), SwipeableContainer.StackType.Wild),
            ],
        });
        swipe = Level.Add(new Swipe
        {
            swipePoints = [new(Point(-9, -3), Swipe.Direction.Left), new(Point(9, -3), Swipe.Direction.Right)],
        });
    }

    /// <summary>
    /// The card on top is recognised by its active physics; the result is -1 if no card has it.
    /// </summary>
    private int Top => cards.FindIndex(card => card.Physics.IsActive);

    [Fact]
    public void TheTopCardFollowsSidewaysAndSpringsBackFromAShortDrag()
    {
        var card = cards[0].Transform;
        StartErasing();
        // This drag begins at x = 4, beside the card, whose half width is 2, so it must not move
        // it.
        Drag(new Vector2(4, 0), new Vector2(0, 0));
        Press(default);
        MoveTo(new(3, 2));
        // The card follows the finger's x but keeps its y at 0, and it tilts as it goes.
        Assert.Equal((new(3, 0, -3), -10), (Vector3.Round(card.Position), MathF.Round(card.Angle)));

        // 0.95 is just too short for a throw, while the next test throws with 1.05.
        MoveTo(new(-0.95f, 0));
        Release();
        Host.StepSeconds(1);
        Assert.Equal((0, new Vector3(0, 0, -3), 0f), (Top, card.Position, card.Angle));
        Assert.Equal(1.1f, card.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ThrownCardsComeRoundAgain()
    {
        StartErasing();
        Drag(default(Vector2), new Vector2(1.05f, 0));
        Host.StepSeconds(0.19f);
        Assert.True(cards[0].Transform.Position.X > 8);
        Host.StepSeconds(1);
        Assert.False(cards[0].SceneObject.IsActiveSelf);
        // The thrown card has gone to the back at z = 0 and the others have moved up by one place.
        Assert.Equal([0, -3, -2, -1], cards.Select(card => MathF.Round(card.Transform.Position.Z)));

        Assert.Equal([2, 3, 0], [Throw(), Throw(), Throw()]);
        // Destroying the level must leave neither touch listeners nor tweens behind.
        Level.Destroy();
        Host.Step();
        Assert.Equal((0, 0), (Touches.ListenerCount, Tweens.Count));
    }

    [Fact]
    public void AThrowStopsNoOtherMoveOfTheCard()
    {
        StartErasing();
        Drag(default(Vector2), new Vector2(2, 0));
        Host.StepSeconds(0.3f);
        // First() takes just the first step of the sequence that DoSwipe returns; the rest of it
        // is not run here. The throw already under way must still finish.
        _ = cards[0].DoSwipe(Swipe.Direction.Left).First();
        Host.StepSeconds(1);

        Assert.Equal((false, 1), (cards[0].SceneObject.IsActiveSelf, Top));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(25)]
    public void TheHintBringsItsCardUpEvenInTheMiddleOfAThrow(int framesAfterThrow)
    {
        var erase = StartErasing();
        Drag(default(Vector2), new Vector2(2, 0));
        Host.Step(framesAfterThrow);
        erase.ShowHint();
        erase.ShowHint();
        // Max pulls one item at a time, so the host advances one frame before each count. A
        // maximum of 1 means that no frame had two cards in play, even with the hint asked for
        // twice in the middle of a throw.
        var mostOnTop = Enumerable.Range(0, 240).Max(_ =>
        {
            Host.Step();
            return cards.Count(card => card.Physics.IsActive);
        });

        Assert.Equal((1, 3, false), (mostOnTop, Top, erase.hint!.IsValid));
        AssertNear(default, cards[3].Transform.Position2D);
        // The hint sent cards 0, 1 and 2 to the back in that order, so they follow card 3.
        Assert.Equal([0, 1], [Throw(), Throw()]);
    }

    [Fact]
    public void TheHintThrowsTheTopCardToWhereThatCardWasToldToFly()
    {
        var erase = StartErasing();
        var card = cards[0].Transform;
        // This point at x = -4 replaces the shared one at -9 for this card, and the hint's throw
        // has to use it.
        cards[0].SetSwipePoints([new(Point(-4, -3), Swipe.Direction.Left)]);
        erase.ShowHint();

        var farthest = Enumerable.Range(0, 30).Min(_ =>
        {
            Host.Step();
            return card.Position.X;
        });
        Assert.Equal(-4, farthest, 0.01f);
    }

    [Fact]
    public void AWrongLikeFailsAndPlayGoesOnUntilTheSpecialCardIsLiked()
    {
        var verdicts = Watch(StartDating());
        Tap(LikeButton);
        // The verdict comes when the card's shake is over, not at the moment of the tap.
        Assert.Equal((0, 0), verdicts.Both);
        Host.StepSeconds(1.1f);
        Assert.Equal((0, 1), verdicts.Both);
        AssertNear(default, cards[0].Transform.Position2D);

        // A drag that begins on the button is a throw and not a like, so the verdicts stay as they
        // were.
        Drag(LikeButton, LikeButton + new Vector2(2, 0));
        Host.StepSeconds(1.5f);
        Assert.Equal((1, (0, 1)), (Top, verdicts.Both));

        // This drag is too short to throw the card, and the tap follows while it may still be
        // springing back.
        Drag(LikeButton, LikeButton + new Vector2(0.5f, 0));
        Tap(LikeButton);
        Host.StepSeconds(1.5f);
        Assert.Equal((1, 1), verdicts.Both);
        AssertNear(default, cards[1].Transform.Position2D);
    }

    [Fact]
    public void ALikeBeforeAnyCardIsDealtIsIgnored()
    {
        var dating = Level.Add(new TinderMechanic());
        var verdicts = Watch(dating);
        Start();
        dating.OnLikeButtonPressed(true);
        Host.StepSeconds(1.5f);
        Assert.Equal((0, 0), verdicts.Both);
    }

    [Fact]
    public void ACardLikedTwiceCannotBeThrownUntilBothShakesAreOver()
    {
        var verdicts = Watch(StartDating());
        Tap(LikeButton);
        Host.StepSeconds(0.5f);
        Tap(LikeButton);
        Host.StepSeconds(0.6f);
        Assert.Equal((0, 1), verdicts.Both);

        // 1.1 seconds after the first tap its shake has ended, but the one from the second tap is
        // still running and must hold the card.
        Drag(default(Vector2), new Vector2(2, 0));
        Host.StepSeconds(1.5f);
        Assert.Equal((0, (0, 2)), (Top, verdicts.Both));
        AssertNear(default, cards[0].Transform.Position2D);
        Assert.Equal(1, Throw());
    }

    [Theory]
    [InlineData("has no Front point")]
    [InlineData("has no Rear point")]
    [InlineData("has no active card")]
    [InlineData("unknown stack type")]
    [InlineData("no Left swipe point")]
    [InlineData("is not a card of")]
    public void AMisconfiguredStackSaysWhatIsWrong(string problem)
    {
        var points = container.containerPoints;
        // The problem's text selects the one thing to break: a point is removed if the message
        // built from its direction matches. The lines below work the same way, and 7 is a value
        // that StackType does not define.
        points.RemoveAll(point => problem == $"has no {point.Direction} point");
        swipe.swipePoints.RemoveAll(point => problem == $"no {point.Direction} swipe point");
        cards.ForEach(card => card.SceneObject.SetActive(problem != "has no active card"));
        points[0] = points[0] with { type = (SwipeableContainer.StackType)(problem == "unknown stack type" ? 7 : 0) };
        // The stray item belongs to no container, which is what the last case needs.
        var wanted = problem == "is not a card of" ? new SceneObject("stray").Add<SwipeableItem>() : cards[1];
        Start();

        // The steps run in one go because the problems come to light at different ones. First() on
        // an empty sequence also throws InvalidOperationException, so the message has to be
        // checked as well.
        Assert.Contains(problem, Assert.ThrowsAny<InvalidOperationException>(() =>
        {
            container.Initialize();
            container.GetNext().SetSwipePoints(swipe.SwipePoints);
            _ = container.GetSwipeableOnTop(swipe, wanted).First();
            _ = cards[0].DoSwipe(Swipe.Direction.Left).First();
        }).Message);
    }

    private Transform Point(float x, float z)
    {
        var point = AddObject("point").Transform;
        point.Position = new(x, 0, z);
        return point;
    }

    private SwipeThenEraseMechanic StartErasing() =>
        Begin(new SwipeThenEraseMechanic { expectedItem = cards[3], hint = Level.Add<HintBase>() });

    private TinderMechanic StartDating()
    {
        // The mechanic is created before the cards are fitted out because their click handlers
        // capture it; Begin adds it to the level afterwards.
        var dating = new TinderMechanic();
        foreach (var card in cards)
        {
            var canvas = UiCanvas.AddWorld("like", AddObject("heart", LikeButton, card.SceneObject), new(200, 100));
            canvas.SceneObject.Add<HitArea>();
            // Liking card 1 is the right answer, and the buttons of the other cards pass false.
            canvas.SceneObject.Add<Button>().OnClick.Wire(() => dating.OnLikeButtonPressed(card == cards[1]));
            card.SceneObject.Add(new TinderCard { view = new(canvas) });
        }

        return Begin(dating);
    }

    /// <summary>
    /// The wait of 0.6 seconds lets the dealing finish, so that tests meet a settled stack.
    /// </summary>
    private T Begin<T>(T mechanic) where T : MechanicBase<T>, IMechanic
    {
        Level.Add(mechanic);
        Start();
        mechanic.StartMechanic();
        Host.StepSeconds(0.6f);
        return mechanic;
    }

    /// <summary>Throws the top card, and tells which is on top then.</summary>
    private int Throw()
    {
        // 2 units is well past the length that throws a card, and the second after it lets the
        // next card come up before Top is read.
        Drag(default(Vector2), new Vector2(-2, 0));
        Host.StepSeconds(1);
        return Top;
    }
}
