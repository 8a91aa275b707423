/*
 * Boots a level for each test case, plays moves through a TestGame and then reads the stage: which
 * speech bubbles are up, where things lie, and whether play is over. One theory runs a table of
 * single wrong moves, while the other tests need several moves, waits or measurements of their
 * own. Levels, bubbles and props are found by string, so a rename in a level shows up here as a
 * failing test and not as a build error. The tests share only static tables of moves, and each
 * boots and disposes its own game.
 */
using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>How the lab's levels answer the moves that look as if they should do something, but don't win.</summary>
public class LabNotesTests
{
    /// <summary>
    /// The key is both the name of the test case and the start of its failure message. The value
    /// holds the level to boot, the move, and the bubble that must be up afterwards. Keys must
    /// differ: with this indexer syntax a repeated key silently replaces the earlier entry, and a
    /// case is lost without an error.
    /// </summary>
    private static readonly Dictionary<string, (string Level, Action<TestGame> Move, string Bubble)> Grabs = new()
    {
        ["the stopcock"] = ("keep-the-sugar-cube-dry", game => game.Drag("valve", onto: (140, 240)), "stuck"),
        ["the mouse with the pistol"] = ("keep-the-sugar-cube-dry", game => game.Tap("mouse"), "innocent"),
        ["the match, to nowhere"] = ("which-fuse-launches-the-rocket", game => game.Drag("match", onto: (500, 560)), "mine"),
        ["the six, poked"] = ("fix-the-sum", game => game.Tap("six"), "poke"),
        ["a bare finger over the chair"] =
            ("where-did-the-professor-go", game => game.Stroke((150, 1000), (540, 700), (600, 800)), "giggle"),
        ["the model sun, to the plant"] = ("give-the-plant-some-sun", game => game.Drag("model-sun", onto: "plant"), "model-joke"),
        ["the moon"] = ("give-the-plant-some-sun", game => game.Tap("moon-spot"), "moon-joke"),
        ["the disguise, counted"] = ("how-many-red-cells-are-there", game => game.TypeAnswer("8"), "fooled"),
        ["every cell, counted"] = ("how-many-red-cells-are-there", game => game.TypeAnswer("11"), "joke"),
        ["the impostor, poked"] = ("how-many-red-cells-are-there", game => game.Tap("impostor"), "hush"),
        ["the moon, poked"] = ("fit-the-moon-in-the-jar", game => game.Tap("moon"), "big"),
        ["the night, pushed with one finger"] = ("fit-the-moon-in-the-jar", game => game.Drag("shadow", onto: (500, 900)), "pushed"),
        ["the moon, put into the night"] = ("fit-the-moon-in-the-jar", game => game.Drag("moon", onto: "shadow"), "dark-side"),
        ["the eraser"] = ("fix-the-sum", game => game.Tap("eraser"), "no-rubbing"),
        ["the chalk"] = ("fix-the-sum", game => game.Tap("chalk"), "no-writing"),
        ["the focus knob"] = ("how-many-red-cells-are-there", game => game.Tap("focus-knob"), "in-focus"),
        ["the ice cube, poked"] = ("how-many-red-cells-are-there", game => game.Tap("ice-cube"), "brr"),
        ["the watering can"] = ("give-the-plant-some-sun", game => game.Tap("watering-can"), "watered"),
        ["the brush, taken up by its handle and put down"] =
            ("where-did-the-professor-go", game => game.Tap((900, 750)), "rub-me"),
        ["the empty bottle"] = ("where-did-the-professor-go", game => game.Tap("potion"), "empty"),
        ["the cube, during the countdown"] = ("keep-the-sugar-cube-dry", game =>
        {
            // The line has to be drawn before the tap, because this case is about poking the cube
            // once the countdown is running.
            game.Stroke((150, 590), (300, 590));
            game.Tap("sugar");
        }, "not-a-swimmer"),
        ["the riddle's kilos, iron over the magnet"] = ("balance-the-scales", Solution.Of("balance-the-scales").Blunder, "pulled"),
        ["fifty kilos against the iron kilo"] = ("balance-the-scales", game => game.Drag("big-iron", onto: "left-zone"), "joke"),
        ["the kilo of feathers, on the magnet's iron"] =
            ("balance-the-scales", game => game.Drag("big-feathers", onto: "right-zone"), "keeps"),
        ["the paper in her mouth, tugged"] =
            ("what-did-the-dog-swallow", game => game.Drag("paper-corner", onto: (950, 800)), "finders"),
        ["a lump on her back"] = ("what-did-the-dog-swallow", game => game.Drag("lens", onto: "puppy-2"), "expecting"),
    };

    /// <summary>
    /// Only the key goes to the theory, which looks the entry up again, because a delegate makes
    /// poor theory data. A new entry in the table becomes a test case with no further change.
    /// </summary>
    public static TheoryData<string> GrabNames => [.. Grabs.Keys];

    [Theory]
    [MemberData(nameof(GrabNames))]
    public void AWrongMoveGetsAJokeAndPlayGoesOn(string grab)
    {
        var (level, move, bubble) = Grabs[grab];
        using var game = TestGame.BootInto(level);

        move(game);

        // There is no wait after the move, so the bubble has to be up by the time the move
        // returns.
        Assert.True(game.Stage[bubble].IsActiveSelf, $"{grab} got no \"{bubble}\".");
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void TheObviousRoofLetsTheMouseSoakTheCubeButPlayGoesOnWithoutItAndTheClockWaitsForANewLine()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");

        Solution.Of("keep-the-sugar-cube-dry").Blunder(game);
        game.Wait(6);

        // After the six seconds the drawn lines are gone and the spray is off. The clock showing 4
        // means that no new countdown has begun, since nothing has been drawn since the blunder.
        Assert.Empty(game.Stage.Picture.Find("Strokes")!.GetAllInChildren<LineRenderer>());
        Assert.False(game.Stage.IsOver);
        Assert.False(game.Stage["spray"].IsActiveSelf);
        Assert.Equal("4", game.Stage["clock"].Require<WorldText>().Text);
    }

    [Fact]
    public void TheHintsBandLeavesTheStopcockAndThePipeItTurnsInSight()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");
        // Level points count y downwards, while world y grows upwards. The band's lower edge is
        // therefore taken at 130 from the top, and whatever hangs beneath it has a smaller world
        // y. The x of 0 plays no part.
        var band = game.Stage.Point(0, 130).Y;

        // The top edge of each thing is compared, not its centre, so that no part of it reaches
        // into the band. The name is passed along to tell which one failed.
        Assert.All(game.Stage.All("valve", "head-1", "lever"), thing => Assert.True(thing.Area.Max.Y < band, thing.Name));
    }

    [Fact]
    public void TheSugarCubesRoomAnswersAPokeButAStrokeBegunOnItOnlyDraws()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");
        foreach (var thing in game.Stage.All("head-2", "books-left"))
        {
            // The check has to fall in the middle of the wobble: a tenth of a second is enough for
            // the angle to leave 0, and a long wait could find it back at rest.
            game.Tap(thing.Name);
            game.Wait(0.1f);
            Assert.True(thing.Transform.Angle != 0, $"{thing.Name} did not wobble.");
        }

        // A press that goes on into a stroke must count as drawing: exactly one line appears, and
        // the bubble stays down.
        game.Stroke((400, 460), (900, 460));
        Assert.False(game.Stage["no-rain"].IsActiveSelf);
        Assert.Single(game.Stage.Picture.Find("Strokes")!.GetAllInChildren<LineRenderer>());
    }

    [Fact]
    public void AHutWallsAndAllIsOnlyInkThatRunsInTheShowerSoTheCubeIsSoakedAfterAll()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");

        // The hut is one unbroken stroke: up the left wall from 830 to 640, across a flat roof
        // from 320 to 540, and down the right wall to 830.
        game.Stroke((320, 830), (320, 640), (540, 640), (540, 830));
        game.WaitUntil(() => game.Stage["runs"].IsActiveSelf, seconds: 7);
        game.WaitUntil(() => game.Stage["sugar-soggy"].IsActiveSelf, seconds: 3);
        game.Wait(4);

        // The bubble "soggy" is not the object "sugar-soggy" awaited above: the soaked cube must
        // have appeared, yet four seconds later this bubble must be down and play still open.
        Assert.False(game.Stage.IsOver);
        Assert.False(game.Stage["soggy"].IsActiveSelf);
    }

    [Theory]
    [InlineData("big-feathers")]
    [InlineData("small-feathers")]
    [InlineData("big-iron")]
    public void TheMagnetKeepsItsIronSoTheFeathersOnTheRightFirstNoLongerWin(string dropped)
    {
        using var game = TestGame.BootInto("balance-the-scales");
        game.Wait(1);
        // The resting place is noted before the drag, after a second for the scene to settle,
        // because the later check compares against it.
        var bench = game.Stage[dropped].Position;
        Assert.True(game.Stage["pull"].IsActiveSelf);

        game.Drag(dropped, onto: "right-zone");
        game.Drag("small-iron", onto: "left-zone");
        game.Wait(1);

        // The weight dropped first must be back within 0.1 of its place on the bench, so the small
        // iron that followed it to the left does not complete a win.
        Assert.False(game.IsWon);
        Approx.Equal(bench, game.Stage[dropped].Position, 0.1f);
        // In the "big-feathers" case this is the very drag that failed above. It wins now because
        // the small iron was carried to the left in between, so the order of the two moves
        // decides.
        game.Drag("big-feathers", onto: "right-zone");
        Assert.True(game.IsWon);
    }

    [Fact]
    public void TheMatchLightsTheFuseItIsCarriedTo()
    {
        using var game = TestGame.BootInto("which-fuse-launches-the-rocket");

        game.Drag("match", onto: "tip-short");

        game.WaitUntil(() => game.IsWon, seconds: 5);
    }

    [Fact]
    public void EveryLookAtTheLumpsGetsAnotherLineALookBackIncluded()
    {
        using var game = TestGame.BootInto("what-did-the-dog-swallow");
        string[] lines = ["expecting", "twins", "triplets", "staring"];
        List<string> said = [];

        foreach (var lump in (string[])["puppy-1", "puppy-2", "puppy-1"])
        {
            game.Drag("lens", onto: lump);
            // Assert.Single returns the one line that matches and fails if none or several are up,
            // so it also proves that the previous bubble has gone.
            said.Add(Assert.Single(lines, line => game.Stage[line].IsActiveSelf));
        }

        // Distinct drops repeats and keeps the order, so the lists are equal only if no line came
        // twice. Saying "expecting", "twins", "expecting" would leave two against three and fail.
        Assert.Equal(said, said.Distinct());
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void AFoundThingIsShownOnlyThroughTheScannerOnceItHasMovedOn()
    {
        using var game = TestGame.BootInto("what-did-the-dog-swallow");
        var puppy = game.Stage["puppy-1"].Require<SpriteRenderer>();

        game.Drag("lens", onto: "puppy-1");
        // The lens is carried off to an empty-handed spot so that the state checked below is the
        // one after the scanner has left the lump.
        game.Drag("lens", onto: (850, 300));

        // The pattern also fails cleanly when there is no "Found" child, where a plain property
        // read would throw.
        Assert.True(game.Stage["puppy-1"].Find("Found") is { IsActiveSelf: true });
        Assert.Equal(MaskInteraction.VisibleInsideMask, puppy.MaskInteraction);
    }

    [Theory]
    [InlineData(1.25f, "super")]
    [InlineData(1, "joke")]
    [InlineData(0.3f, "still-full")]
    public void TheMoonPushedAtTheJarAnswersForItsSizeAndNoSizeOfItWins(float pinch, string bubble)
    {
        using var game = TestGame.BootInto("fit-the-moon-in-the-jar");

        game.TwoFingers("moon", spread: pinch);
        game.Drag("moon", onto: "jar");

        Assert.True(game.Stage[bubble].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
        // The pinch was made on the moon alone, so the night must still have its scale of exactly
        // 1.
        Assert.Equal(1, game.Stage["shadow"].Transform.LocalScale.X);
    }

    [Theory]
    [InlineData("a", "my-hair")]
    [InlineData("b", "lunch")]
    [InlineData("c", "my-hair")]
    public void EveryLetteredFuseIsAJokeOfItsOwnAndTheRocketsStubStillLaunchesIt(string fuse, string line)
    {
        using var game = TestGame.BootInto("which-fuse-launches-the-rocket");

        game.Tap($"tip-{fuse}");
        game.WaitUntil(() => game.Stage[line].IsActiveSelf, seconds: 4);
        // The lettered fuse must not fail the level, or the second tap below would have no running
        // level to act on.
        Assert.False(game.Stage.Handler.IsLevelFailed);
        game.Tap("tip-short");

        game.WaitUntil(() => game.IsWon, seconds: 5);
    }

    [Fact]
    public void TheBurningFusesBarCoversNoneOfTheirEnds()
    {
        using var game = TestGame.BootInto("which-fuse-launches-the-rocket");

        game.Tap("tip-c");
        var bar = game.Stage.Canvas.Find("Time Bar")!.Transform.Position2D;

        // The bar's position is a single point and not its lower edge, so a margin of 1 above the
        // top of each end leaves room for the bar's own thickness.
        Assert.All(game.Stage.All("tip-a", "tip-b", "tip-c", "mouse"), end => Assert.True(bar.Y > end.Area.Max.Y + 1));
    }

    /// <summary>
    /// This may stand above the dictionary it reads because the body runs on each access. As a
    /// field with an initializer it would run first, in textual order, and find the dictionary
    /// still null.
    /// </summary>
    public static TheoryData<string> GlobeTurns => [.. GlobeTurnsBy.Keys];

    private static readonly Dictionary<string, Action<TestGame>> GlobeTurnsBy = new()
    {
        ["its knob, as a crank"] = game => game.Turn("globe", grip: (852, 570), degrees: 180),
        ["a twist"] = game => game.TwoFingers("globe", twist: 180),
    };

    [Theory]
    [MemberData(nameof(GlobeTurns))]
    public void TheGlobeTurnsToMorningAndItsKnobStopsShortOfTheModelSun(string by)
    {
        using var game = TestGame.BootInto("give-the-plant-some-sun");

        GlobeTurnsBy[by](game);
        game.WaitUntil(() => game.IsWon, seconds: 3);
        // The win may come while the globe is still moving, so the knob is measured a second
        // later.
        game.Wait(1);

        Assert.False(game.Stage["knob"].Area.Overlaps(game.Stage["model-sun"].Area));
    }

    [Fact]
    public void ThePaintbrushPaintsUnderTheFingerAndStaysInHand()
    {
        using var game = TestGame.BootInto("where-did-the-professor-go");
        var brush = game.Stage["brush"];

        // The brush is gripped 0.3 inside its top right corner, away from its centre. The next
        // check then shows that its position jumps to the finger and does not keep the offset of
        // the grip.
        game.Press(brush.Area.Max - new Vector2(0.3f));
        game.MoveTo((540, 700));
        Approx.Equal(game.Stage.Point(540, 700), brush.Position, 0.1f);
        game.Release();
        game.Wait(1);

        // The same place is checked a second after the release, which would catch a brush that
        // slides back to where it started.
        Approx.Equal(game.Stage.Point(540, 700), brush.Position, 0.1f);
    }
}
