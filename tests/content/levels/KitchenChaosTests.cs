/*
 * Plays the kitchen levels with cuts, pours, drags, typed answers and shakes that go astray, and
 * checks the complaint, the state and the win after each. Many tests go through several moves in
 * one game, because what a move means depends on those before it: the same lever position loses
 * after one pour and wins after another. The cake tests share ShownShares, which reads the
 * percentages off the pieces as a player would see them. Where a level should stay playable, the
 * right move comes last and has to win.
 */
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.MenuSystem;
using TavoGames.Quillmere.Mechanics.SliceMechanic;
using TavoGames.Quillmere.Mechanics.TimingMechanic;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the kitchen set answer moves beyond their stored solutions.</summary>
public class KitchenChaosTests
{
    [Theory]
    [InlineData(500, 420, 500, 1060, false)] // Down the middle: half of each flavour for each twin.
    [InlineData(180, 760, 820, 760, true)] // Between the layers.
    [InlineData(820, 745, 180, 775, true)] // Between the layers, from the other side and a little aslant.
    [InlineData(300, 420, 700, 1060, false)] // On the slant, through both layers.
    [InlineData(360, 1000, 640, 440, false)] // The other slant.
    [InlineData(180, 700, 820, 700, false)] // Level, but through the strawberry layer.
    [InlineData(431, 420, 431, 1060, false)] // Leaving less than half.
    public void TheSharesOfTheCakeThatAreShownAddUpAndOnlyACutBetweenTheLayersShares(
        float fromX, float fromY, float toX, float toY, bool shares)
    {
        // The rows give the ends of one straight stroke over the cake, in points of the picture,
        // and whether that cut is the one that wins.
        using var game = TestGame.BootInto("share-the-cake");

        game.Stroke((fromX, fromY), (toX, toY));
        // The shares count up for a while after the cut, so they are read only after this wait.
        game.Wait(1.2f);

        var shown = ShownShares();
        // A missed stroke would leave fewer than two labels, and its wrong result would be blamed
        // on the sum.
        Assert.True(shown.Count >= 2, "The cut parted nothing.");
        // Whole percents must come to exactly 100, so shares that are each rounded by themselves,
        // such as 33, 33 and 33, fail.
        Assert.Equal(100, shown.Sum());
        Assert.Equal(shares, game.IsWon);
    }

    [Fact]
    public void CutInHalvesDownTheMiddleTheTwinsWantTheirOwnFlavourAndTheCakeIsWholeForAnotherTry()
    {
        using var game = TestGame.BootInto("share-the-cake");

        game.Stroke((500, 420), (500, 1060));
        game.Wait(0.5f);
        // Both complaints are needed: each twin has been given some of the other's flavour.
        Assert.True(game.Stage["only-pink"].IsActiveSelf && game.Stage["only-brown"].IsActiveSelf);
        game.Wait(2.5f);
        // One sliceable piece left means that the halves are gone and an uncut cake is back.
        Assert.Single(Scenes.FindAll<SlicableSprite>());

        game.StrokeAlong("fair-cut");
        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Fact]
    public void TheLatchHoldsTheFirstPourAtHalfFullAndOnlyLettingHalfOfAFullGlassOutWins()
    {
        using var game = TestGame.BootInto("make-the-glass-half-empty");

        // The lever is pulled all the way down, yet the latch stops this first pour at half.
        game.Stroke("lever", "lever-bottom");
        Assert.True(game.Stage["half-full"].IsActiveSelf, "The first pour went past the latch.");
        game.Stroke("lever", "lever-half");
        Assert.False(game.IsWon, "Down and back to the middle is only half FULL.");

        // The second pull goes past the latch and fills the glass to the brim.
        game.Stroke("lever", "lever-bottom");
        Assert.True(game.Stage["brim"].IsActiveSelf);
        game.Tap("glass");
        Assert.True(game.Stage["brim"].IsActiveSelf, "The full glass called itself too empty.");
        // Goes up to 600, the height that reads 0% on a first pour, so the glass is emptied before
        // the lever returns to the middle.
        game.Stroke("lever", (245, 600));
        game.Stroke("lever", "lever-half");
        // The glass now stands at half, but was filled up to it from empty, so the level alone
        // does not decide.
        Assert.False(game.IsWon, "Let out to the last drop, it has to be filled again.");

        game.Stroke("lever", "lever-bottom");
        // From a full glass, 724 lets half of it out. It is a little off the exact middle, which
        // the rounding to tens forgives.
        game.Stroke("lever", (245, 724));
        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Fact]
    public void TheSpoutPoursOnlyWhileTheJuiceRises()
    {
        using var game = TestGame.BootInto("make-the-glass-half-empty");
        var stream = game.Stage["stream"];
        // This pour uses up the latch, so the moves below can go further than half.
        game.Stroke("lever", "lever-bottom");

        game.Press("lever");
        // Pulling down raises the juice and pushing up drains it, so the stream must follow the
        // direction of the move and not the lever's height.
        game.MoveTo((245, 820));
        Assert.True(stream.IsActiveSelf, "The glass filled with no juice poured.");
        game.MoveTo("lever-half");
        Assert.False(stream.IsActiveSelf, "The spout poured while the glass drained.");
        game.MoveTo((245, 800));
        Assert.True(stream.IsActiveSelf, "Pulled down again, the spout stayed dry.");
        game.Release();
        // The lever is still down here; letting go of it is enough to stop the stream.
        Assert.False(stream.IsActiveSelf);
    }

    [Theory]
    [InlineData(716, "50%", "half-full")] // A pixel or two off half is half.
    [InlineData(724, "50%", "half-full")]
    [InlineData(690, "40%", "more")]
    [InlineData(600, "0%", "all-empty")]
    public void TheGlassJudgesItsFirstPourInWholeTens(float y, string shown, string line)
    {
        using var game = TestGame.BootInto("make-the-glass-half-empty");

        game.Stroke("lever", (245, y));

        // Each reading falls on a whole ten: 716 and 724 both show 50%, while 690 shows 40% and no
        // longer counts as half.
        Assert.Equal(shown, game.Stage["percent"].Require<WorldText>().Text);
        Assert.True(game.Stage[line].IsActiveSelf);
    }

    [Fact]
    public void TheWheelOverTheGlassGetsItsComplaint()
    {
        using var game = TestGame.BootInto("make-the-glass-half-empty");

        // The wheel event is sent straight to the host, aimed at the glass, with no press before
        // it.
        game.Host.Send(new InputEvent.Wheel(game.Aim("glass"), 1));
        game.Wait(0.1f);

        Assert.True(game.Stage["all-empty"].IsActiveSelf);
    }

    [Theory]
    [InlineData("mint-3-top", "cone-4-zone", "mixed-up")] // On the chocolate scoop that has one cone to itself.
    [InlineData("strawberry-2-top", "cone-1-zone", "mixed-up")]
    [InlineData("mint-1", "cone-3-zone", null)] // Mint on mint, but a fourth scoop.
    public void AScoopGoesOnlyOnItsOwnFlavourOrAnEmptyConeAndNeverFourHigh(string scoop, string cone, string? line)
    {
        using var game = TestGame.BootInto("one-flavour-per-cone");
        // Gives cone 4 a single chocolate scoop, which the first row then tries to cover with
        // mint.
        game.Drag("chocolate-1-top", onto: "cone-4-zone");
        // Read only after the chocolate has been moved, so that it is the place the refused scoop
        // must return to.
        var home = game.Stage[scoop].Position;

        game.Drag(scoop, onto: cone);
        game.Wait(0.5f);

        Approx.Equal(home, game.Stage[scoop].Position, 0.01f);
        // A null line stands for a refusal without words: the stack is full, but the flavours do
        // match.
        Assert.Equal(line is not null, game.Stage["mixed-up"].IsActiveSelf);
    }

    [Fact]
    public void ThePigletSandwichedInTheStrawberriesWrigglesThroughHisConeWhenPoked()
    {
        using var game = TestGame.BootInto("one-flavour-per-cone");
        var (pig, strawberry) = (game.Stage["pig-2"], game.Stage["strawberry-2-top"]);
        // Both places are noted before the poke, because the piglet and the strawberry are
        // expected to swap them exactly.
        var (middle, top) = (pig.Position, strawberry.Position);

        game.Tap(pig.Center);
        game.Wait(0.5f);
        Approx.Equal(top, pig.Position, 0.01f);
        Approx.Equal(middle, strawberry.Position, 0.01f);

        // By now he is on top, so this second poke must send him the other way.
        game.Tap("pig-2");
        game.Wait(0.5f);
        // Up is positive, so a smaller Y puts him beneath the lower strawberry.
        Assert.True(pig.Position.Y < game.Stage["strawberry-2"].Position.Y, "On top, he did not burrow down.");
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData("corn", "cant-hear")] // Ears, but deaf ones.
    [InlineData("Sweet corn", "cant-hear")]
    [InlineData("potato", "all-eyes")]
    [InlineData("Mouse", null)]
    [InlineData("the mice", null)]
    public void OnlyTheMouseBehindTheCheeseIsAllEars(string typed, string? line)
    {
        using var game = TestGame.BootInto("who-is-all-ears");

        game.TypeAnswer(typed);

        // A row without a line is a right answer, and the only kind that may win.
        Assert.Equal(line is null, game.IsWon);
        // The null check comes first, so the stage is never asked for a line that the row does not
        // name.
        Assert.True(line is null || game.Stage[line].IsActiveSelf);
    }

    [Fact]
    public void OneBigMeatballOnThePlateIsNoGiantOneTillTheDogCalledMeatballEatsIt()
    {
        using var game = TestGame.BootInto("make-one-giant-meatball");
        var dog = game.Stage["dog"].Transform;
        // The dog's height before any meal, against which both later checks are made.
        var size = dog.LocalScale.Y;

        // Three balls dropped on the first make one of all four, still lying on the plate.
        foreach (var ball in (string[])["meatball-2", "meatball-3", "meatball-4"])
        {
            game.Drag(ball, onto: "meatball-1");
        }

        Assert.True(game.Stage["big-one"].IsActiveSelf);
        game.Wait(2.5f);
        Assert.False(game.IsWon, "The plate's four made the giant meatball.");
        // The dog must not have grown yet, or the growth checked at the end could have come from
        // the merging.
        Assert.Equal(size, dog.LocalScale.Y, 0.02f);

        // The first meatball now carries the other three, so this one drag feeds him all four.
        game.Drag("meatball-1", onto: "dog");
        game.WaitUntil(() => game.IsWon, seconds: 1);
        Assert.True(dog.LocalScale.Y > size + 0.2f, "Four meatballs went down and the dog never grew.");
    }

    [Fact]
    public void TheSpongeOnlySlidesOverTheBakedOnGrimeAndTheKettlesSteamLiftsIt()
    {
        using var game = TestGame.BootInto("whats-in-the-oven");

        // The same scrubbing is done twice and only the tool differs, so the kettle must be what
        // lifts the grime.
        game.Scrub("grime", with: "sponge");
        game.Wait(1);
        Assert.True(game.Stage["baked-on"].IsActiveSelf);
        Assert.False(game.IsWon, "The sponge shifted baked-on grime.");

        game.Scrub("grime", with: "kettle");
        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Fact]
    public void TheOnionNeverMakesTheChefCryForDownComeHisGoggles()
    {
        using var game = TestGame.BootInto("make-the-chef-cry");
        var goggles = game.Stage["goggles"].Transform;
        // Where the goggles rest on the hat, kept in order to tell both that they came down and
        // that they went back.
        var up = goggles.LocalPosition2D;

        game.Tap("onion");
        Assert.True(game.Stage["goggles-on"].IsActiveSelf);
        Assert.True(goggles.LocalPosition2D.Y < up.Y, "The goggles stayed on his hat.");
        // With the first tap this makes five cuts, enough to turn the onion into rings.
        game.Tap("onion", "onion", "onion", "onion");
        game.Wait(4);

        Assert.True(game.Stage["onion-rings"].IsActiveSelf);
        Assert.False(game.IsWon);
        // Four seconds later the goggles must be back exactly where they started, with no
        // tolerance.
        Assert.Equal(up, goggles.LocalPosition2D);
    }

    [Fact]
    public void TheShakeIsToldOnlyOnceTheBottleHasBeenCarriedAbout()
    {
        using var game = TestGame.BootInto("open-the-soda");
        // Needs the label's parents to be active as well, since the tip may be there but hidden.
        bool TipShows() => game.Stage.SceneObject.GetAllInChildren<Label>()
            .Any(label => label.Text.StartsWith("Waggle") && label.SceneObject.IsActiveInHierarchy);

        // Half a minute of waiting and a tap on each thing, the bottle included, must not give the
        // tip away; only carrying the bottle does.
        game.Wait(30);
        game.Tap("bottle", "spoon", "quill", "cap");
        Assert.False(TipShows());

        game.Drag("bottle", onto: "quill");
        Assert.True(game.Stage["slosh"].IsActiveSelf);
        Assert.True(TipShows());
    }

    // A player reads the shares while they count, and the next touch takes a wrong cut's away before they end.
    [Theory]
    [InlineData(540, 960, 275, 8)] // Cuts of one player's, in window pixels.
    [InlineData(540, 960, 350, 8)]
    [InlineData(540, 960, 190, 1)] // A flick.
    [InlineData(540, 960, 236, 30)] // The fair cut, slowly.
    [InlineData(540, 720, 236, 1)]
    [InlineData(1080, 1920, 700, 8)]
    public void TheSharesOfTheCakeAddUpWhileTheyCount(int width, int height, float x, int frames)
    {
        // The window size is set before the level boots, so that the picture is laid out for it
        // from the start.
        using var game = TestGame.BootInto("share-the-cake", host => host.Screen = new(width, height));
        // The column of window pixels becomes a world X through the camera, so the same x cuts
        // elsewhere on a larger screen.
        var (cake, across) = (game.Stage["cake"].Area, Camera.Main!.ScreenToWorld(new Vector2(x, 0)).X);

        // The stroke starts half a unit above the cake and ends half a unit below it, so it
        // crosses the whole of it at any window size.
        game.Press(new Vector2(across, cake.Max.Y + 0.5f));
        game.MoveTo(new Vector2(across, cake.Min.Y - 0.5f), frames);
        game.Release();
        for (var frame = 0; frame < 90; frame++)
        {
            // Steps one frame at a time, so that a sum which is wrong for a single frame is caught
            // too.
            game.Host.Step();
            var shown = ShownShares();
            // No labels at all is allowed, as before the counting starts, but once any show there
            // must be at least two and they must make 100.
            Assert.True(shown is [] || (shown.Count >= 2 && shown.Sum() == 100), string.Join(' ', shown));
        }

        // The loop would also pass if no share ever appeared, so the end state has to show some.
        Assert.True(ShownShares().Count >= 2, "The cut parted nothing.");
    }

    [Fact]
    public void ASwipeAcrossTheOnionOnlyTicklesIt()
    {
        using var game = TestGame.BootInto("make-the-chef-cry");

        // The stroke runs almost level across the onion, where a cut would be expected but only
        // taps chop.
        game.Stroke((250, 800), (760, 820));

        Assert.True(game.Stage["chop-it"].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData("light-burnt")]
    [InlineData("bread")]
    public void OnlyTheLitSliceCanBePickedAndATouchElsewhereOnTheToasterSaysSo(string touched)
    {
        using var game = TestGame.BootInto("toast-it-just-right");
        var golden = game.Stage["light-golden"].Require<DummySwitchable>().sr;

        // The golden light has a sprite only while it is lit, so the touch comes at the very time
        // when picking that slice would count.
        game.WaitUntil(() => golden.Sprite is not null);
        game.Wait(0.4f);
        game.Tap(touched);

        Assert.True(game.Stage["lit-one"].IsActiveSelf);
        Assert.False(game.Stage["toast-golden"].IsActiveSelf);
        Assert.False(game.Stage["toast-burnt"].IsActiveSelf);
        // Time enough for a wrongly accepted slice to turn into a win.
        game.Wait(6);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void ATwistRoundTheSodasCapIsNoShake()
    {
        using var game = TestGame.BootInto("open-the-soda");
        var (cap, middle) = (game.Stage["cap"].Center, game.Stage["bottle"].Center);

        // As a right-drag makes it: the pointer circles the cap, and a second finger mirrors it about the bottle.
        game.Press(cap + Vector2.UnitX * 0.5f);
        // Twice the middle less a point is that point mirrored about the middle: with the middle
        // at 3 and a finger at 5, the other goes to 1.
        game.Press(2 * middle - cap - Vector2.UnitX * 0.5f, finger: 1);
        // 48 steps of 30 degrees make 1440, which is four full turns round the cap.
        for (var step = 1; step <= 48; step++)
        {
            var spot = cap + Maths.Direction(step * 30) * 0.5f;
            game.MoveTo(spot, frames: 2);
            game.MoveTo(2 * middle - spot, frames: 2, finger: 1);
        }

        // The second finger is lifted first, so the pointer that made the twist is the last to let
        // go.
        game.Release(finger: 1);
        game.Release();
        game.Wait(0.5f);

        Assert.False(game.IsWon);
        Assert.True(game.Stage["too-tight"].IsActiveSelf);
    }

    [Fact]
    public void TheSpoonBentOnTheSodasCapStaysBent()
    {
        using var game = TestGame.BootInto("open-the-soda");

        game.Drag("spoon", onto: "cap");
        // Long enough for the line about the spoon to pass, so the bend must outlast it.
        game.Wait(4);
        Assert.True(game.Stage["spoon-bent"].IsActiveSelf);

        game.Shake("bottle");
        game.WaitUntil(() => game.IsWon);
        game.Wait(1);
        // Winning must not bring the straight spoon back, so the bent one is looked for again and
        // the straight one must be hidden.
        Assert.True(game.Stage["spoon-bent"].IsActiveSelf);
        Assert.False(game.Stage["spoon"].IsActiveSelf);
    }

    [Fact]
    public void TheDragonHeldUnderThePotBreathesHisFlameUpAtIt()
    {
        using var game = TestGame.BootInto("get-the-soup-boiling");
        var (flame, pot) = (game.Stage["dragon-flame"], game.Stage["pot"]);

        game.Press("dragon");
        game.MoveTo("heat-zone");
        // The dragon is still held here, since the flame is wanted under the pot before he is let
        // go.
        game.Wait(0.2f);

        Assert.True(flame.IsActiveInHierarchy);
        // The middle of the flame must lie between the left and right edges of the pot.
        Assert.InRange(flame.Area.Center.X, pot.Area.X, pot.Area.Max.X);
        // Taller than wide is taken as the sign that the flame points up.
        Assert.True(flame.Area.Height > flame.Area.Width, "The flame blows sideways.");
        game.Release();
    }

    [Fact]
    public void TearsLaughedUpStayInTheChefsEyesOnceTheLaughIsOver()
    {
        using var game = TestGame.BootInto("make-the-chef-cry");

        game.Tap("chef", "chef", "chef");
        // The laugh has to be over, since the tears are meant to outlast it on a calm face.
        game.Wait(5);

        Assert.True(game.Stage["giggle-tears"].IsActiveInHierarchy);
        Assert.True(game.Stage["chef-calm"].IsActiveInHierarchy, "Tears on a sad face look like the crying asked for.");
        Assert.False(game.Stage["chef-welling"].IsActiveInHierarchy);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void TheFairCutServesEachTwinHerLayerOnHerPlate()
    {
        using var game = TestGame.BootInto("share-the-cake");
        game.StrokeAlong("fair-cut");
        game.WaitUntil(() => game.IsWon);
        // The win comes before the layers have reached the plates, so they get time to travel.
        game.Wait(1.5f);

        // The label of each piece stands for the piece, so its position tells where the layer has
        // come to rest.
        var layers = Scenes.FindAll<SlicableSprite>().ConvertAll(layer => layer.percentageText.Transform.Position2D);
        Assert.Equal(2, layers.Count);
        // One layer must be near the left plate and one near the right; with just two of them,
        // both lying on one plate fails.
        Assert.Contains(layers, layer => Vector2.Distance(layer, game.Stage.Point(150, 960)) < 0.3f);
        Assert.Contains(layers, layer => Vector2.Distance(layer, game.Stage.Point(850, 960)) < 0.3f);
    }

    /// <summary>
    /// Labels that are fully transparent are left out, since a player cannot see them. The rest
    /// lose their percent sign and are read as whole numbers, so "40%" gives 40 and a label with
    /// any other text throws.
    /// </summary>
    private static List<int> ShownShares() => Scenes.FindAll<SlicableSprite>().ConvertAll(piece => piece.percentageText)
        .FindAll(label => label.Color.A > 0)
        .ConvertAll(label => int.Parse(label.Text.TrimEnd('%')));
}
