/*
 * Plays a rating screen on which a star is dragged from a basket onto five slots and the rating is
 * then submitted. The constructor wires the star's drag to the rating and collects the rating's
 * events in heard, in order of arrival. The tests compare that list and look for the prompt before
 * and after its delay.
 */
using Quillmere.Sdks;
using Quillmere.Tests.Framework;
using TavoGames.Quillmere;
using TavoGames.Quillmere.Mechanics.MoveMechanic;
using TavoGames.Quillmere.Mechanics.RateUsMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class RateUsMechanicTests : IDisposable
{
    private static readonly Vector2 Basket = new(0, -5);

    /// <summary>
    /// Field initialisers run in written order, so the game is booted before the camera and the
    /// level are created.
    /// </summary>
    private readonly FrameworkBoot boot = new FrameworkBoot().ToGame();
    private readonly Camera camera = Camera.AddMain();
    private readonly SceneObject level = new("Level");
    private readonly List<string> heard = [];
    private readonly RateUsMechanic rating;

    public RateUsMechanicTests()
    {
        rating = level.Add(new RateUsMechanic
        {
            highRate = 4,
            showRateDelay = 1,
            rateUsTargetStars = [.. Enumerable.Range(0, 5).Select(AddSlot)],
        });
        rating.onLowRateSelected.Wire(() => heard.Add("low"));
        rating.onHighRateSelected.Wire(() => heard.Add("high"));
        rating.OnMechanicSuceeded.Wire(() => heard.Add("won"));

        var star = level.AddChild("Star");
        star.Transform.Position2D = Basket;
        star.Add<BoxCollider>();
        var drag = star.Add(new DragAndDropMechanic());
        star.Add<Selectable>().OnSelectUp.Wire(drag.OnSelectUp);
        drag.OnMechanicSuceeded.Wire(rating.AssignStar);
        // The star returns to the basket after a drop, so each drag in DropOn can start from the
        // same point.
        drag.OnDropped.Wire(() => star.Transform.Position2D = Basket);

        Scenes.Active.Add(level);
        // Initializing comes last, when the listeners are wired and the level is in the scene.
        level.GetAllInChildren<IMechanic>().ForEach(mechanic => mechanic.InitializeMechanic());
    }

    private static bool IsPromptOpen => Scenes.Find<RatingDialog>() is not null;

    public void Dispose() => boot.Dispose();

    [Fact]
    public void StarsFillOnlyInOrderAndALowRatingWinsOnceWithoutAPrompt()
    {
        // No star is set yet, so this must leave no trace in heard.
        rating.Submit();
        DropOn(2, 0, 0, 1);
        // The drops are out of order and one is repeated, yet the slots at full alpha form an
        // unbroken run from the left.
        Assert.Equal([1, 1, 1, 0.25f, 0.25f], rating.rateUsTargetStars.Select(star => star.spriteRenderer.Color.A));

        rating.Submit();
        rating.Submit();
        // Longer than the delay of 1 second, so a prompt wrongly scheduled would be open by now.
        boot.Host.StepSeconds(2);

        Assert.Equal(["low", "won"], heard);
        Assert.False(IsPromptOpen);
    }

    [Fact]
    public void AForcedRatingWaitsForEnoughStarsAndThenPromptsAfterItsDelay()
    {
        rating.forceHighRate = true;
        DropOn(0, 1, 2);
        // Three stars are below highRate, 4, and with forceHighRate on such a rating is ignored
        // instead of counting as low.
        rating.Submit();
        Assert.Empty(heard);

        DropOn(3);
        rating.Submit();
        boot.Host.StepSeconds(0.9f);
        Assert.Equal(["high", "won"], heard);
        Assert.False(IsPromptOpen);

        // 0.9 + 0.2 = 1.1 seconds, just past the delay of 1.
        boot.Host.StepSeconds(0.2f);
        Assert.True(IsPromptOpen);
    }

    /// <summary>
    /// Puts slots 0 to 4 at x = -4, -2, 0, 2 and 4.
    /// </summary>
    private static Vector2 Slot(int index) => new(2 * index - 4, 0);

    private void DropOn(params int[] slots) =>
        Array.ForEach(slots, slot => boot.Host.Drag(camera.WorldToScreen(Basket), camera.WorldToScreen(Slot(slot))));

    private RateUsTargetStar AddSlot(int index)
    {
        var slot = level.AddChild("Slot");
        slot.Transform.Position2D = Slot(index);
        return slot.Add(new RateUsTargetStar
        {
            collider2D = slot.Add<BoxCollider>(),
            spriteRenderer = slot.Add<SpriteRenderer>(),
            fullSprite = Sprite.Box(8, 8),
        });
    }
}
