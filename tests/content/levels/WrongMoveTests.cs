/*
 * Makes wrong or premature moves and checks that the level answers with the right line, puts
 * things back and does not hand out a win. Most tests note a position or scale first, make the
 * move by name or by screen point, then compare. Several go on to the right move, which shows that
 * the mistake has not spoilt the level. Stored solutions and blunders are used where a test needs
 * a level brought to a known state, and the fish tests also read the puzzle's list of loose
 * pieces.
 */
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.Quillmere.Mechanics.PuzzleMechanic;

namespace Quillmere.Tests.Content;

/// <summary>Wrong moves beyond each level's stored blunder, and how the level answers them.</summary>
public class WrongMoveTests
{
    [Fact]
    public void TheButterflyDoesNotLandUntilARestingFingerHasLifted()
    {
        using var game = TestGame.BootInto("get-the-butterfly-to-land");

        // The finger rests for 10 seconds, longer than the 9 allowed for the landing once it has
        // lifted. A butterfly that only counted time since the start would therefore be caught by
        // the first check.
        game.Hold("butterfly", seconds: 10);
        Assert.False(game.IsWon);

        game.WaitUntil(() => game.IsWon, seconds: 9);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void TappingAwayNeverGetsCupidsArrowPastTheGeese(float pause)
    {
        using var game = TestGame.BootInto("help-cupid-hit-the-heart");
        // The blunder comes first, so the taps are made in the state it leaves behind.
        Solution.Of("help-cupid-hit-the-heart").Blunder(game);

        // Forty taps are tried at a quick and a slow pace, because a single tap could miss by luck
        // of timing. The pauses alone add up to 4 seconds in one case and 28 in the other.
        for (var taps = 0; taps < 40; taps++)
        {
            game.Tap((750, 900));
            game.Wait(pause);
        }

        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData("tail-place", "not-tail")]
    [InlineData("belly-bit", "joke")]
    public void AFishPieceThatIsLaidWhereItDoesNotGoSwimsBackLoose(string onto, string joke)
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");
        var home = game.Stage["fish-head"].Center;

        game.Fit("fish-head", "head-bit", onto);
        game.Wait(0.5f);

        Assert.True(game.Stage[joke].IsActiveSelf);
        Assert.True(Vector2.Distance(home, game.Stage["fish-head"].Center) < 1);
        // A piece leaves this list once it has settled, so a count of five means that the head is
        // still loose along with the others.
        Assert.Equal(5, Scenes.Find<PuzzleMechanic>()!.puzzlePieces.Count);
    }

    [Fact]
    public void TheFishFeelsADraughtUntilTheCrabTradesHisTailForTheShell()
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");
        var puzzle = Scenes.Find<PuzzleMechanic>()!;
        // The tail is the last piece in the list. It is fetched before the blunder, while the list
        // is still whole, and kept for the checks after the trade.
        var tail = puzzle.puzzlePieces[^1].Transform;

        Solution.Of("put-the-fish-back-together").Blunder(game);
        Assert.True(game.Stage["draught"].IsActiveSelf);
        // The blunder settles three of the five pieces, which leaves two.
        Assert.Equal(2, puzzle.puzzlePieces.Count);
        game.Tap("crab");
        Assert.True(game.Stage["crab-breeze"].IsActiveSelf);

        var atTheCrab = game.Stage["fish-tail"].Center;
        // Pulling at the tail before the trade only gets a complaint, and the tail must end up
        // where the crab had it.
        game.Drag("fish-tail", onto: (500, 300));
        Assert.True(game.Stage["crab-mine"].IsActiveSelf);
        Approx.Equal(atTheCrab, game.Stage["fish-tail"].Center, 0.3f);
        // Dropping the shell on empty ground is not a trade. It has to be let go on the crab.
        game.Drag("shell", onto: (500, 300));
        Assert.False(game.Stage["crab-swap"].IsActiveSelf);

        game.Drag("shell", onto: "crab");
        Assert.True(game.Stage["crab-swap"].IsActiveSelf);
        // The trade must hand the tail back upright and at full size, ready to be fitted.
        Approx.Equal(0, tail.LocalAngle, 0.5f);
        Approx.Equal(Vector3.One, tail.LocalScale, 0.05f);
        game.Fit("fish-tail", "tail-bit", onto: "tail-place");
        Assert.True(game.IsWon);
    }

    [Fact]
    public void AFishPieceLaidNearlyOnItsPartOfTheShadowStillSettlesThere()
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");

        // The piece is let go about 0.57 units from its place, the length of (0.45, -0.35), and
        // must still settle.
        game.Fit("fish-chest", "chest-bit", onto: game.Stage["chest-place"].Center + new Vector2(0.45f, -0.35f));

        // One of the five pieces has settled, so four remain.
        Assert.Equal(4, Scenes.Find<PuzzleMechanic>()!.puzzlePieces.Count);
        Assert.False(game.Stage["not-belly"].IsActiveSelf);
    }

    [Fact]
    public void TheFishsShadowAnswersATapAndStaysPut()
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");
        var home = game.Stage["shadow-outline"].Center;

        game.Drag("shadow-outline", onto: (500, 300));

        Assert.True(game.Stage["shadow-joke"].IsActiveSelf);
        Assert.False(game.Stage["not-head"].IsActiveSelf);
        Approx.Equal(home, game.Stage["shadow-outline"].Center, 0.01f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void HisOwnVineNeverSwingsTheMonkeyToTheBananaHoweverHeIsPushed(float pause)
    {
        using var game = TestGame.BootInto("swing-the-monkey-to-the-banana");
        string[] complaints = ["joke", "arms-short", "vine-short", "come-to-me"];
        HashSet<string> heard = [];

        for (var pushes = 0; pushes < 30; pushes++)
        {
            game.Tap("monkey");
            game.Wait(pause);
            // Complaints are gathered over all the pushes, since one look sees only what is
            // showing at that moment. The set keeps each name once, so hearing the same complaint
            // thirty times still counts as one and fails the check for variety.
            heard.UnionWith(complaints.Where(complaint => game.Stage[complaint].IsActiveSelf));
        }

        Assert.True(heard.Count > 1, $"He only ever said {string.Join(", ", heard)}.");
        Assert.False(game.IsWon);
    }

    /// <summary>
    /// The last two names are the lines expected after the first and the second grab. The coconut
    /// has the same line for both.
    /// </summary>
    [Theory]
    [InlineData("help-cupid-hit-the-heart", "heart", "heart-grabbed", "heart-patient")]
    [InlineData("swing-the-monkey-to-the-banana", "crocodile", "croc-lunch", "croc-smile")]
    [InlineData("get-the-coconuts-down", "coconut-2", "cling-joke", "cling-joke")]
    public void AThingTakenHoldOfTwiceAnswersBothTimesAndStaysPut(
        string level, string thing, string first, string second)
    {
        using var game = TestGame.BootInto(level);
        var home = game.Stage[thing].Position;

        game.Drag(thing, onto: (500, 1000));
        Assert.True(game.Stage[first].IsActiveSelf);
        game.Drag(thing, onto: (100, 100));
        Assert.True(game.Stage[second].IsActiveSelf);

        // The thing gets 2 seconds to spring back before its position is compared with where it
        // started.
        game.Wait(2);
        Assert.False(game.IsWon);
        Approx.Equal(home, game.Stage[thing].Position, 0.1f);
    }

    [Fact]
    public void TheBrideCannotBeLedUntilTheGroomHasSteppedOffHerTrain()
    {
        using var game = TestGame.BootInto("get-them-both-to-the-altar");
        var start = game.Stage["bride"].Position;

        game.Tap((500, 1040));
        Assert.True(game.Stage["train-joke"].IsActiveSelf);
        game.Lead("bride", along: "bride-aisle");
        // The comparison is exact: she may not move at all while the groom is in the way.
        Assert.Equal(start, game.Stage["bride"].Position);

        // The order matters. Once the groom has gone, the same lead that failed above takes the
        // bride to the altar and wins.
        game.Lead("groom", along: "groom-aisle");
        game.Lead("bride", along: "bride-aisle");
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData("glue", "glue-joke")]
    [InlineData("bloom", "rose-says")]
    public void TheBrokenHeartAnswersATapOnTheGlueAndTheRose(string tapped, string joke)
    {
        using var game = TestGame.BootInto("mend-the-broken-heart");

        game.Tap(tapped);

        Assert.True(game.Stage[joke].IsActiveSelf);
    }

    [Fact]
    public void TheObviousFamiliesGetTheDucksJokeAndOnlyThePondFinishesThem()
    {
        using var game = TestGame.BootInto("what-will-they-grow-into");

        Solution.Of("what-will-they-grow-into").Blunder(game);
        Assert.True(game.Stage["duck-joke"].IsActiveSelf);
        Assert.False(game.IsWon);
        // No swan may be found in the scene yet, which is stricter than finding one that is
        // inactive.
        Assert.Null(game.Stage.SceneObject.Find("swan"));

        // The blunder has dealt with the rest, so this one drag is enough to win.
        game.Drag("duckling", onto: "pond");
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData("tadpole", "duck", "not-mine")]
    [InlineData("tadpole", "pond", "not-me")]
    [InlineData("caterpillar", "pond", "not-me")]
    public void ABabyLetGoOnAGrownUpThatIsNoneOfItsKinSaysSo(string baby, string grownUp, string line)
    {
        using var game = TestGame.BootInto("what-will-they-grow-into");

        game.Drag(baby, onto: grownUp);

        Assert.True(game.Stage[line].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData(220, 590, 720, 800, "joke")] // The ramp it would roll down.
    [InlineData(400, 400, 560, 560, "squirrel-joke")] // Out of the squirrel's reach.
    [InlineData(890, 1030, 800, 800, "stash-drag")] // One of his own, carried out of his stash.
    public void TheAcornClingsToItsStalkAndALineThatMissesTheSquirrelIsWipedForAnotherTry(
        float fromX, float fromY, float toX, float toY, string joke)
    {
        using var game = TestGame.BootInto("get-the-acorn-to-the-squirrel");
        var hanging = game.Stage["acorn"].Position;

        game.Stroke((fromX, fromY), (toX, toY));
        Assert.True(game.Stage[joke].IsActiveSelf);
        // The failed line must be gone before the solution draws its own, and the acorn must not
        // have moved in the meantime.
        game.WaitUntil(() => Scenes.Find<LineRenderer>() is null, seconds: 3);
        Assert.Equal(hanging, game.Stage["acorn"].Position);
        Assert.False(game.IsWon);

        // Solving on the same stage, without a restart, proves that a missed line costs nothing.
        Solution.Of("get-the-acorn-to-the-squirrel").Solve(game);
        game.WaitUntil(() => game.IsWon, seconds: 3);
    }

    [Theory]
    [InlineData("seat-the-couples", "salt", "lock")]
    [InlineData("seat-the-couples", "key", "thread")]
    [InlineData("what-will-they-grow-into", "tadpole", "snowman")]
    public void ALineBetweenTwoOfOneSideGetsAJoke(string level, string from, string to)
    {
        using var game = TestGame.BootInto(level);

        game.Drag(from, onto: to);

        Assert.True(game.Stage["same-side"].IsActiveSelf);
    }

    [Theory]
    [InlineData("cheer-up-the-bat", "fireflies")]
    [InlineData("fill-the-frogs-bath", "frog")]
    [InlineData("get-the-coconuts-down", "starfish")]
    [InlineData("get-the-coconuts-down", "crack")]
    [InlineData("get-the-coconuts-down", "sun")]
    [InlineData("find-the-chameleon", "left-frond")]
    [InlineData("find-the-chameleon", "right-frond")]
    [InlineData("get-the-snail-home-before-dark", "sun")]
    [InlineData("put-the-fish-back-together", "weed-left")]
    [InlineData("what-will-they-grow-into", "quill")]
    [InlineData("what-will-they-grow-into", "blocks")]
    [InlineData("what-will-they-grow-into", "ball")]
    [InlineData("two-mothers-two-daughters", "table")]
    [InlineData("wake-up-the-bear", "lantern")]
    [InlineData("how-many-wheels", "sun")]
    [InlineData("help-the-ant-cross", "dandelion")]
    [InlineData("help-the-ant-cross", "stones")]
    public void ATapOnTheSceneryIsAnswered(string level, string thing)
    {
        using var game = TestGame.BootInto(level);
        var still = game.Stage[thing].Transform.LocalScale;

        // The finger is pressed and kept down, and the scale is read 0.05 seconds later, while the
        // thing is still reacting. A later look could find it back at its resting size and see no
        // difference.
        game.Press(thing);
        game.Wait(0.05f);

        Assert.NotEqual(still, game.Stage[thing].Transform.LocalScale);
    }

    [Fact]
    public void TheSnailSaysWhyHisHouseStopsWhenItIsDraggedStraightAtHim()
    {
        using var game = TestGame.BootInto("get-the-snail-home-before-dark");

        game.Drag("shell", onto: "snail");

        Assert.True(game.Stage["vine-only"].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void AHeldDoorStaysShutWhenAnotherFingerPokesTheWolf()
    {
        using var game = TestGame.BootInto("keep-the-wolf-out");

        game.Press((620, 700));
        // The second finger has its own number, so the first one goes on holding the door.
        game.Press("wolf-at-window", finger: 1);
        game.Wait(0.4f);

        // A shut door has an X scale of 1, so any swing would show as a change in it.
        Assert.Equal(1, game.Stage["door"].Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void TheScalesStartAskewAndEmptyingThemIsNoAnswer()
    {
        using var game = TestGame.BootInto("balance-the-scales");
        game.Wait(1);
        // The right pan's Y must be more than 0.5 below the left's: 1.4 against 2 passes, 1.6 does
        // not.
        Assert.True(game.Stage["right-pan"].Position.Y < game.Stage["left-pan"].Position.Y - 0.5f);

        game.Drag("small-iron", onto: (500, 1000));
        game.Wait(1);

        Assert.True(game.Stage["empty"].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData("small-feathers", "right-zone")]
    [InlineData("big-feathers", "beam")]
    public void AKiloThatHasLeftItsPanNoLongerCounts(string moved, string onto)
    {
        using var game = TestGame.BootInto("balance-the-scales");

        game.Drag("small-iron", onto: (500, 1000));
        game.Drag("big-feathers", onto: "right-zone");
        // In both rows the big feathers no longer count on the right after this move, either
        // because the small ones are laid there or because they are dropped on the beam
        // themselves. Putting the iron on the left therefore must not win until the big feathers
        // are brought back.
        game.Drag(moved, onto);
        game.Drag("small-iron", onto: "left-zone");
        Assert.False(game.IsWon);

        game.Drag("big-feathers", onto: "right-zone");
        Assert.True(game.IsWon);
    }

    [Fact]
    public void TheCatObjectsToTheSolidsEvenWhenTheirCrateIsFull()
    {
        using var game = TestGame.BootInto("solids-left-liquids-right");

        // The cat goes last, when the three solids are already in the crate, so its objection
        // cannot depend on there being room.
        Array.ForEach(["apple", "brick", "ice-cube", "cat"], thing => game.Drag(thing, onto: "solids-crate"));

        Assert.True(game.Stage["joke"].IsActiveSelf);
    }

    [Fact]
    public void PokingTheSugarCubeDoesNotSetOffTheSprinklers()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");

        game.Tap("sugar");
        // Ten seconds leave time for a delayed ending to show itself.
        game.Wait(10);

        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void TryingTheHopButtonInTheVaultIsSafeButHoppingAloneDoesNotGetAcross()
    {
        using var game = TestGame.BootInto("cross-the-vault");

        game.Tap("Right");
        game.Wait(1);
        Assert.False(game.Stage.IsOver);

        // The second hop is the one that gets zapped, and even that must leave the stage in play.
        game.Tap("Right");
        game.Wait(1);
        Assert.True(game.Stage["zapped"].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
    }
}
