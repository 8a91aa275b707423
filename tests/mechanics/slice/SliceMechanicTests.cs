/*
 * Tests cutting a cake with swipes. A Slicer turns touches into cuts, a SlicableSprite judges the
 * shares of the resulting pieces and lets them drift apart, and its OnSuccess and OnFail events
 * are wired to the SliceMechanic whose verdicts are watched. The constructor prepares the slicer
 * but does not start the scene: StartWith adds the cake, wires it and then calls Start. Most tests
 * go on to swipe, wait for the split and the drift, and compare pieces, visible labels and
 * verdicts.
 */
using System.Reflection;
using Quillmere.Content;
using TavoGames.Quillmere.Mechanics.SliceMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class SliceMechanicTests : MechanicTestBase
{
    private readonly SliceMechanic slice;
    private readonly Verdicts verdicts;

    public SliceMechanicTests()
    {
        // The template builds an empty object, which is enough because the tests look at its name
        // and transform.
        var indicator = new Template("indicator", _ => { });
        slice = Level.Add(new SliceMechanic
        {
            slicer = Level.Add(new Slicer { Thickness = 0.04f, IndicatorPrefab = indicator }),
        });
        verdicts = Watch(slice);
    }

    private static List<SlicableSprite> Pieces => Scenes.FindAll<SlicableSprite>();

    /// <summary>
    /// Labels made transparent are skipped, so the text can name fewer shares than there are
    /// pieces.
    /// </summary>
    private static string Shares =>
        string.Join(' ', Pieces.Select(piece => piece.percentageText).Where(t => t.Color.A > 0).Select(t => t.Text));

    /// <summary>
    /// The slab runs from x = -2 to 2, so a cut at x leaves (x + 2) / 4 on the left. At 0.21 that
    /// is 55.25%, which is shown as 55% and must still pass a window that ends at 0.55.
    /// </summary>
    [Theory]
    [InlineData(0.16f, "54% 46%", 1)]
    [InlineData(0.21f, "55% 45%", 1)]
    [InlineData(0.4f, "60% 40%", 0)]
    [InlineData(1.972f, "99% 1%", 0)]
    public void ACutIsJudgedAndItsPiecesDriftAndShowTheirShares(float x, string shares, int successes)
    {
        var cake = StartWithSlab();
        Cut(new(x, -2), new(x, 2));
        Assert.Equal((shares, (successes, 1 - successes)), (Shares, verdicts.Both));
        // The cake object itself lives on as the left piece. Both transforms start at the origin
        // and move by splitDistance, in opposite directions.
        AssertNear(new(-0.5f, 0), cake.Transform.Position2D);
        AssertNear(new(0.5f, 0), Pieces[1].Transform.Position2D);
    }

    [Fact]
    public void AGrooveHealsAndAfterWrongCutsTheCakeCanBeMadeWhole()
    {
        var cake = StartWithSlab();
        // The swipe ends inside the slab, whose top is at y = 1, so it leaves a groove but no
        // split. The groove must close again without a verdict.
        Cut(new(0, -2), new(0, 0.5f));
        Assert.Equal((1f, (0, 0)), (cake.destructibleSprite.AlphaRatio, verdicts.Both));

        Cut(new(1, -2), new(1, 2));
        // After the first cut the right piece has drifted by 0.5 and covers 1.5 to 2.5, so x = 2
        // goes through its middle.
        Cut(new(2, -2), new(2, 2));
        Assert.Equal((3, (0, 2)), (Pieces.Count, verdicts.Both));

        cake.MakeWhole();
        Assert.Equal([cake], Pieces);
        Assert.Equal(("", Vector2.Zero), (Shares, cake.Transform.Position2D));
        Cut(new(-3, 0), new(3, 0));
        Assert.Equal(("50% 50%", (1, 2)), (Shares, verdicts.Both));
    }

    [Fact]
    public void APieceThatIsCutAgainSharesOutTheShareItShowed()
    {
        StartWithSlab();
        Cut(new(0, -2), new(0, 2));
        Cut(new(1.5f, -2), new(1.5f, 2));
        // The second cut halves a piece that showed 50%, so its parts show 25% of the whole cake
        // and not 50% of the piece.
        Assert.Equal(("50% 25% 25%", (1, 1)), (Shares, verdicts.Both));
    }

    [Fact]
    public void APieceCutAgainWhileItDriftsKeepsTheRestOfItsFirstDrift()
    {
        var cake = StartWithSlab();
        // The first run cuts again after the drift of 0.4 seconds is over, the second while it is
        // still going on. Both must end in the same places, so the new pieces have to complete the
        // drift they interrupted.
        var settled = RecutAfter(1.1f);
        cake.MakeWhole();
        var drifting = RecutAfter(0.1f);

        Assert.Equal((2, 2), (settled.Count, drifting.Count));
        Assert.All(settled.Zip(drifting), pair => AssertNear(pair.First, pair.Second));

        List<Vector2> RecutAfter(float seconds)
        {
            Drag(new(0, -2), new(0, 2), frames: 2);
            Host.StepSeconds(seconds);
            // The swipe stops at x = 0.1 so that it crosses the right piece and stays clear of the
            // left one, which drifts away below zero.
            Drag(new(3, 0.3f), new(0.1f, 0.3f), frames: 2);
            Host.StepSeconds(1.1f);
            // The filter drops the left piece, and sorting by height lets Zip pair the matching
            // pieces of both runs.
            return [.. Pieces.Select(piece => piece.Transform.Position2D).Where(at => at.X > 0).OrderBy(at => at.Y)];
        }
    }

    [Fact]
    public void ASliverCutAgainLeavesItsSmallerPieceUnlabelledSoThatTheLabelsAddUp()
    {
        StartWithSlab();
        Cut(new(1.972f, -2), new(1.972f, 2));
        // The sliver has drifted to about x = 2.5. Cutting it at y = 0.3 leaves 35% of its height
        // above the cut, so the lower part keeps the 1% label and the total stays at 100%.
        Cut(new(2.3f, 0.3f), new(2.8f, 0.3f));
        Assert.Equal((3, "99% 1%"), (Pieces.Count, Shares));
    }

    [Fact]
    public void AWrongCutCanBeHealedStraightFromItsVerdict()
    {
        var cake = StartWithSlab();
        // MakeWhole runs inside the OnFail event here, while the split is still being handled; no
        // drift or second piece may remain afterwards.
        cake.OnFail.Wire(cake.MakeWhole);
        Cut(new(1, -2), new(1, 2));

        Assert.Equal([cake], Pieces);
        Assert.Equal((1f, Vector2.Zero), (cake.destructibleSprite.AlphaRatio, cake.Transform.Position2D));
    }

    [Fact]
    public void ASplitIntoOnePieceIsNoSplitAndItsGrooveHeals()
    {
        var cake = StartWithSlab();
        Press(new(0, -2));
        MoveTo(new(0, 0.5f));
        Release();
        // The handler gets a list holding just the cake itself. That must count neither as a
        // success nor as a failure, and a real cut must still work afterwards.
        RaiseSplitEnded(cake.destructibleSprite, [cake.destructibleSprite]);
        Host.StepSeconds(1.1f);
        Assert.Equal((1f, "", (0, 0)), (cake.destructibleSprite.AlphaRatio, Shares, verdicts.Both));

        Cut(new(0.16f, -2), new(0.16f, 2));
        Assert.Equal((2, (1, 0)), (Pieces.Count, verdicts.Both));
    }

    [Fact]
    public void EveryFingerHasAnIndicatorThatGoesWhenTheSlicerDoes()
    {
        StartWithSlab();
        Press(new(-3, 0));
        Press(new(0, -3), finger: 1);
        MoveTo(new(3, 0));
        var indicator = Scenes.FindByName("indicator")!.Transform;
        // The indicator starts where the finger went down, and its local point (0, 1) lies at the
        // fingertip, so its Y scale is the length of the swipe.
        AssertNear(new(3, 0), indicator.ToWorld(Vector2.UnitY));
        Assert.Equal(2, Scenes.ActiveObjects.Count(found => found.Name == "indicator"));

        // The first finger has already crossed the slab, so releasing it would cut if the slicer
        // were still listening.
        slice.DisableMechanic();
        Release();
        Assert.Null(Scenes.FindByName("indicator"));
        Assert.Equal((1, 0), (Pieces.Count, Touches.ListenerCount));
    }

    [Fact]
    public void ASwipeIsShownFromItsFirstFrameAndCutsOnlyIfTheSlicerSawItBegin()
    {
        StartWith(AddSprite("cake", new(0, 2), new(4, 2)), new(0.45f, 0.55f));
        slice.DisableMechanic();
        // The real swipe passes above the cake, whose top is at y = 3. A slicer that missed the
        // press and took (0, 0) as the start would draw a line to (-2, 4), straight through the
        // cake.
        Press(new(2, 4));
        Host.Step();
        slice.EnableMechanic();
        MoveTo(new(-2, 4));
        Release();
        Host.StepSeconds(1.1f);
        Assert.Single(Pieces);

        Press(new(-3, 2));
        Host.Step();
        var indicator = Scenes.FindByName("indicator")!.Transform;
        AssertNear(new(-3, 2), indicator.Position2D);
        // The finger has not moved yet, so the indicator has no length.
        Assert.Equal(0, indicator.LocalScale.Y);
    }

    [Fact]
    public void ASwipeCutShortByTheWindowLosingFocusDoesNotCut()
    {
        StartWithSlab();
        Press(new(0, -3));
        MoveTo(new(0, 3));
        // The swipe has crossed the whole slab, but the pause comes before any release and must
        // drop it.
        Host.Run.SetPaused(true);
        Host.Run.SetPaused(false);
        Host.StepSeconds(1.1f);
        Assert.Equal((1, (0, 0)), (Pieces.Count, verdicts.Both));
    }

    [Fact]
    public void ASwipeFromAButtonDoesNotCut()
    {
        UiCanvas.AddWorld("button", AddObject("hud", new(0, -3)), new(100)).SceneObject.Add<HitArea>();
        StartWithSlab();
        Cut(new(0, -3), new(0, 3));
        Assert.Single(Pieces);
    }

    [Theory]
    [InlineData("kitchen-chaos/share-the-cake", "fair-cut", 0.5f)]
    [InlineData("happily-ever-after/save-a-quarter-for-the-band", "quarter-cut", 0.25f)]
    public void TheDrawnCakesAreSharedRightlyAlongTheirGuides(string level, string guide, float share)
    {
        using var drawing = Art.Drawing($"levels/{level}.svg");
        drawing.BuildInto(Level);
        // For a quarter the window is 0.23 to 0.27. The other piece, with 75%, lies outside it, so
        // one piece inside the window is enough for success.
        StartWith(Level.Find("cake")!, new(share - 0.02f, share + 0.02f));
        var line = Level.Find(guide)!.Require<DrawnPart>().WorldPoints;
        Cut(line[0], line[^1]);
        Assert.Equal((2, (1, 0)), (Pieces.Count, verdicts.Both));
    }

    /// <summary>
    /// The window is given with its larger limit first, so the tests using this slab also rely on
    /// the order not mattering.
    /// </summary>
    private SlicableSprite StartWithSlab() => StartWith(AddSprite("cake", size: new(4, 2)), new(0.55f, 0.45f));

    private SlicableSprite StartWith(SceneObject picture, Vector2 range)
    {
        var cake = picture.Add(new SlicableSprite
        {
            targetRange = range,
            destructibleSprite = picture.Add<Destructible>(),
            percentageText = picture.AddChild("share").Add<WorldText>(),
            splitDistance = 0.5f,
            splitDuration = 0.4f,
        });
        cake.OnSuccess.Wire(slice.SucceedMechanic);
        cake.OnFail.Wire(slice.FailMechanic);
        Start();
        return cake;
    }

    // The library reports a split only when there are pieces, but its event promises no such thing.
    private static void RaiseSplitEnded(Destructible sprite, IReadOnlyList<Destructible> pieces)
    {
        // An event declared without its own accessors keeps its handlers in a private field of the
        // same name, which is why nameof finds it. The field is null until something subscribes,
        // so call this after StartWith.
        var handlers = typeof(Destructible)
            .GetField(nameof(Destructible.SplitEnded), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(sprite) as Action<IReadOnlyList<Destructible>>;
        handlers!.Invoke(pieces);
    }

    /// <summary>
    /// The wait of 1.1 seconds covers the split and the drift of 0.4 seconds, so callers see
    /// settled pieces.
    /// </summary>
    private void Cut(Vector2 from, Vector2 to)
    {
        Drag(from, to);
        Host.StepSeconds(1.1f);
    }
}
