/*
 * Checks when a scratch card counts as painted and how a sprite mask follows the paint. The
 * constructor sets up one card, one brush that follows touches and the mechanic that joins them,
 * and a test changes their options before Start. After painting, the tests step a few frames
 * before they read the verdicts, the card's progress or the colour on screen.
 */
using SkiaSharp;
using TavoGames;
using TavoGames.Quillmere.Mechanics.PaintMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class PaintMechanicTests : MechanicTestBase
{
    private readonly ScratchCard card;
    private readonly Painter painter;
    private readonly PaintMechanic paint;
    private readonly Verdicts verdicts;

    public PaintMechanicTests()
    {
        card = AddSprite("card", size: new(4, 1)).Add<ScratchCard>();
        painter = AddSprite("brush", new(-4, 0)).Add(new Painter { paintWithTouch = true });
        painter.painterSprite = painter.SceneObject.Get<SpriteRenderer>();
        paint = Level.Add(new PaintMechanic
        {
            paintable = card.SceneObject.Add<Paintable>(),
            painters = [painter],
            useLinePaint = true,
        });
        verdicts = Watch(paint);
    }

    [Theory]
    [InlineData(ScratchMode.Erase, false)]
    [InlineData(ScratchMode.Restore, false)]
    [InlineData(ScratchMode.Erase, true)]
    public void EnoughPaintFinishesThePictureOnce(ScratchMode mode, bool completesUnderFinger)
    {
        (paint.scratchMode, paint.paintable.enableAutoCompleteWhilePainting) = (mode, completesUnderFinger);
        Start();
        // A single frame takes the finger from -3 to 0.9, so only line painting can fill the way
        // between. The card reaches from x = -2 to 2, and this much of it is not yet enough.
        Drag(new Vector2(-3, 0), new Vector2(0.9f, 0), frames: 1);
        Host.Step(5);
        Assert.Equal((0, false), (verdicts.Successes, painter.painterSprite!.Enabled));

        Press(new(1.2f, 0));
        Host.Step(5);
        // The dab at 1.2 brings enough paint, but success may come before the finger lifts only if
        // auto-completion while painting is on.
        Assert.Equal((completesUnderFinger ? 1 : 0, true), (verdicts.Successes, painter.painterSprite.Enabled));

        Release();
        Host.Step(5);
        // Finishing fills in what the finger missed: progress goes fully to 1 when erasing and to
        // 0 when restoring.
        Assert.Equal((1, mode == ScratchMode.Erase ? 1f : 0), (verdicts.Successes, card.Progress));

        Level.Destroy();
        Assert.Equal(0, Touches.ListenerCount);
    }

    [Fact]
    public void AnObjectBrushPaintsOnlyWhereItIsDraggedAndDabsWithoutLinePaint()
    {
        (painter.paintWithTouch, paint.useLinePaint, paint.hidePaintersOnCompleted) = (false, false, true);
        painter.SceneObject.Add<DragTranslate>();
        Start();
        Drag(new Vector2(-2, 0), new Vector2(2, 0));
        // The first drag did not start on the brush. This one does, but jumps across the card in
        // one frame, and without line paint nothing between the two ends is painted.
        Drag(new Vector2(-4, 0), new Vector2(4, 0), frames: 1);
        Assert.Equal(0, card.Progress);

        // The brush now comes back from x = 4 over several frames, leaving dabs on the card as it
        // goes.
        Drag(painter.SceneObject, new Vector2(-3, 0));
        Host.Step(5);
        Assert.Equal((1, false), (verdicts.Successes, painter.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void APictureSwitchedOffUnderTheFingerIsFinishedOnceItIsOnAgain()
    {
        Start();
        Press(new(-3, 0));
        MoveTo(new(3, 0));
        // The finger lifts while the paintable is off, so the finish has to be made up for after
        // it is enabled again.
        paint.paintable.Enabled = false;
        Release();
        Host.Step();
        paint.paintable.Enabled = true;
        Host.Step(5);

        Assert.Equal(1, verdicts.Successes);
    }

    [Fact]
    public void ForcingSuccessTooEarlyLeavesTheLevelWinnable()
    {
        // Success is forced as soon as the mechanic reports that it is initialized; painting
        // afterwards must still end in exactly one success.
        paint.OnMechanicInitialized.Wire(paint.ForceSuccess);
        Start();
        Drag(new Vector2(-3, 0), new Vector2(3, 0));
        Host.Step(5);
        Assert.Equal(1, verdicts.Successes);
    }

    [Fact]
    public void TheMaskShowsOtherSpritesWhereTheyArePaintedAndKeepsNoReplacedSprite()
    {
        card.Mode = paint.scratchMode = ScratchMode.Restore;
        card.SceneObject.Add(new PaintableSpriteMask { scratchCard = card });
        var hidden = AddSprite("professor", size: new(4, 1)).Require<SpriteRenderer>();
        (hidden.MaskInteraction, hidden.Color) = (MaskInteraction.VisibleOutsideMask, new(1, 0, 0));
        Start();
        var first = CurrentMaskSprite();
        // The red sprite shows only outside the mask, and before any paint the mask covers both
        // points.
        Assert.Equal((false, false), (IsRedAt(new(-1, 0)), IsRedAt(new(1, 0))));

        Tap(new Vector2(1, 0));
        Host.Step(5);
        Assert.Equal((false, true), (IsRedAt(new(-1, 0)), IsRedAt(new(1, 0))));
        GC.Collect();
        // The weak reference dies only if nothing still holds the sprite that the mask showed
        // before the tap.
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void TheMaskLiesOverACardWhosePictureIsBesideItsPivot()
    {
        var picture = card.SceneObject.Require<SpriteRenderer>();
        // The picture starts at the pivot and extends to its right instead of lying around it. The
        // red sprite, 4 wide around x = 2, covers the same stretch from 0 to 4.
        picture.Sprite = Sprite.Paint("card", new(0, -50, 400, 50), canvas => canvas.DrawColor(SKColors.White));
        card.Mode = paint.scratchMode = ScratchMode.Restore;
        card.SceneObject.Add(new PaintableSpriteMask { scratchCard = card });
        var hidden = AddSprite("professor", at: new(2, 0), size: new(4, 1)).Require<SpriteRenderer>();
        (hidden.MaskInteraction, hidden.Color) = (MaskInteraction.VisibleOutsideMask, new(1, 0, 0));
        Start();

        Tap(new Vector2(3, 0));
        Host.Step(5);

        Assert.Equal((false, true), (IsRedAt(new(1, 0)), IsRedAt(new(3, 0))));
    }

    /// <summary>
    /// Fetching the sprite in a separate method keeps a strong reference out of the test's own
    /// locals, where it could keep the sprite alive through the collection.
    /// </summary>
    private WeakReference CurrentMaskSprite() => new(card.SceneObject.Require<SpriteMask>().Sprite);
}
