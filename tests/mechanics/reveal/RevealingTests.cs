/*
 * Covers three ways of bringing something hidden to light: pulling covers off a secret, laying a
 * window over a picture, and moving a lens over swallowed things. Each test builds its level,
 * starts it, drags with a simulated finger and then reads the verdicts and what is visible. Two of
 * them also compare the number of touch listeners before and after, to see that a destroyed level
 * stops listening.
 */
using TavoGames.Quillmere.Mechanics.MaskMechanic;
using TavoGames.Quillmere.Mechanics.RevealMechanic;
using TavoGames.Quillmere.Mechanics.TapMechanic;
using TavoGames.Quillmere.Mechanics.XRayMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class RevealingTests : MechanicTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UncoveringTheSecretSucceedsOrUnlocksItsTap(bool clickForFinish)
    {
        var secret = AddSprite("Sock", size: new(3, 1));
        // The tap starts out busy and so does not respond; with clickForFinish, uncovering the
        // secret is what unlocks it.
        var tap = secret.Add(new TapMechanic { isCorrect = true, IsBusy = true });
        secret.Add<Selectable>().OnSelect.Wire(tap.SelectTrigger);
        // The secret spans x = -1.5 to 1.5, and the covers lie over its left and right parts, so
        // both have to go.
        var covers = new[] { AddSprite("Shirt", new(-1, 0)), AddSprite("Basket", new(1, 0)) };
        Array.ForEach(covers, cover => cover.Add<DragTranslate>());
        var revealed = Watch(Level.Add(new RevealMechanic
        {
            secretObject = secret,
            clickForFinish = clickForFinish,
            secretObjectTapMechanic = tap,
        }));
        var tapped = Watch(tap);
        Start();

        Drag(covers[0], new Vector2(-3, 4));
        Tap(secret);
        Assert.Equal((0, 0), (revealed.Successes, tapped.Successes));

        Drag(covers[1], new Vector2(3, 4));
        Tap(secret);
        // Exactly one of the two succeeds: the tap if clickForFinish is set, otherwise the reveal
        // itself, with the tap still locked.
        Assert.Equal(clickForFinish ? (0, 1) : (1, 0), (revealed.Successes, tapped.Successes));
    }

    [Fact]
    public void ASecretWithoutAColliderIsReportedAndNeverFound()
    {
        // AddObject is used here instead of AddSprite, so the secret has no collider to be checked
        // against the covers.
        var verdicts = Watch(Level.Add(new RevealMechanic { secretObject = AddObject("Sock") }));
        Start();
        Host.Step(5);

        Host.ExpectError("Secret Object Collider not found!");
        Assert.Equal(0, verdicts.Successes);
    }

    [Fact]
    public void ThePictureShowsThroughTheWindowAndInFullOnceTheWindowIsLetGoOnIt()
    {
        var mask = AddMaskLevel();
        var verdicts = Watch(mask);
        Start();
        Assert.False(IsRedAt(new(0, 3)));

        Drag(mask.SceneObject, new Vector2(0.35f, 3));
        Host.StepSeconds(1);
        // The picture spans y = 1.5 to 4.5, so (0, 4) is part of it but lies outside the window.
        // At 0.35 from the centre the window is not yet close enough to succeed.
        Assert.Equal((true, false, 0), (IsRedAt(new(0, 3)), IsRedAt(new(0, 4)), verdicts.Successes));

        // 0.25 from the centre is close enough, but success comes only after the window has
        // settled, so it is still 0 right after the drag.
        Drag(mask.SceneObject, new Vector2(0.25f, 3));
        Assert.Equal(0, verdicts.Successes);
        // A tap elsewhere while the window is settling must neither stop it nor count a second
        // time.
        Tap(new Vector2(-4, -4));
        Host.StepSeconds(1);
        AssertNear(new(0, 3), mask.Transform.Position2D);
        Assert.Equal((true, 1), (IsRedAt(new(0, 4)), verdicts.Successes));
    }

    [Fact]
    public void ADisabledWindowCannotBeDraggedAndADestroyedOneStopsListening()
    {
        var listeners = Touches.ListenerCount;
        var mask = AddMaskLevel();
        Start();

        mask.DisableMechanic();
        Drag(mask.SceneObject, new Vector2(0, 3));
        AssertNear(new(0, -3), mask.Transform.Position2D);

        mask.EnableMechanic();
        Drag(mask.SceneObject, new Vector2(0, 3));
        // Destroyed right after the window is let go on the picture, when it would still be
        // settling, so a leftover tween would be counted below.
        Level.Destroy();
        Host.Step();
        Assert.Equal((listeners, 0), (Touches.ListenerCount, Tweens.Count));
    }

    [Fact]
    public void TheLensFindsPicturesThatAreWhollyInsideItWhenAFingerLifts()
    {
        var listeners = Touches.ListenerCount;
        var lens = AddSprite("Lens", new(0, -5), new(2));
        lens.Require<Collider>().IsUsedByComposite = true;
        lens.Add<XRayDragable>();
        var (keys, duck) = (AddSwallowed(new(-3, 0)), AddSwallowed(new(3, 0)));
        var finds = 0;
        keys.OnFound.Wire(() => finds++);
        var verdicts = Watch(Level.Add(
            new XRayMechanic { compositeCollider = lens.Add<CompositeCollider>(), xrayVisuals = [keys, duck] }));
        Start();

        // The lens is 2 wide and now spans x = -5 to -3, while the keys span -3.5 to -2.5: they
        // overlap but are not wholly inside.
        Drag(lens, new Vector2(-4, 0));
        Assert.Equal(MaskInteraction.VisibleInsideMask, keys.SpriteRenderer.MaskInteraction);

        Drag(lens, keys.SceneObject);
        // The check is made when a finger lifts, and the tap provides a lift with the lens at rest
        // over the keys.
        Tap(lens);
        // One of two pictures is found: it is shown without the mask from now on, but the mechanic
        // has not succeeded yet.
        Assert.Equal((MaskInteraction.None, 1, 0), (keys.SpriteRenderer.MaskInteraction, finds, verdicts.Successes));

        Drag(lens, duck.SceneObject);
        Tap(lens);
        Assert.Equal((1, 0), verdicts.Both);

        Level.Destroy();
        Assert.Equal(listeners, Touches.ListenerCount);
    }

    /// <summary>
    /// Puts the window at (0, -3), well below the picture at (0, 3), so nothing shows until it is
    /// dragged there.
    /// </summary>
    private MaskMechanic AddMaskLevel()
    {
        var picture = AddSprite("Chameleon", new(0, 3), new(3)).Require<SpriteRenderer>();
        (picture.Color, picture.SortingOrder) = (new Color(1, 0, 0), 5);
        var window = AddSprite("Window", new(0, -3));
        var glass = AddObject("Glass", parent: window);
        return window.Add(new MaskMechanic
        {
            maskVisual = picture.SceneObject.Add(new MaskVisual { spriteRenderer = picture }),
            spriteMaskObject = glass,
            spriteMask = glass.Add(new SpriteMask { Sprite = Sprite.Box(100, 100), IsCustomRangeActive = true }),
            spriteRenderer = window.Require<SpriteRenderer>(),
            dragTranslate = window.Add<DragTranslate>(),
        });
    }

    private XRayVisual AddSwallowed(Vector2 at)
    {
        var thing = AddObject("Swallowed", at);
        // The triangle is 1 wide and 0.5 high, so it fits inside the lens of 2 by 2 when that is
        // centred on it.
        return thing.Add(new XRayVisual
        {
            spriteRenderer = thing.Add<SpriteRenderer>(),
            polygonCollider = thing.Add(new PolygonCollider { Points = [new(-0.5f, 0), new(0.5f, 0), new(0, 0.5f)] }),
        });
    }
}
