/*
 * Plays moves in the night shift's levels that are neither the stored solution nor, for the most
 * part, the stored blunder, and checks the bubble, the position or the win that follows. Theories
 * cover answers that differ only by level and object, and the facts follow longer sequences in
 * which timing matters. Such tests wait on something visible in the stage, such as a lamp's sprite
 * or the file on top, before they act, and use fixed waits to let movement settle. Each test boots
 * and disposes its own game, so none depends on another.
 */
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.MenuSystem;
using TavoGames.Quillmere.Mechanics.TimingMechanic;
using TavoGames.TutorialSystem;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the night shift answer moves beyond their solutions and blunders.</summary>
public class NightShiftTests
{
    [Theory]
    [InlineData("photograph-the-ghost", "photo-1")]
    [InlineData("collect-the-evidence", "victim")]
    [InlineData("who-is-under-all-that-mud", "bone-dry")]
    [InlineData("crack-the-safe", "old-code")]
    [InlineData("one-of-these-beards-is-fake", "ouch-sailor")]
    [InlineData("the-password-is-incorrect", "screen-spelt-right")]
    [InlineData("cross-the-vault", "zapped")]
    [InlineData("sneak-past-the-patrol", "halt")]
    public void TheObviousMoveGetsItsOwnJoke(string level, string joke)
    {
        using var game = TestGame.BootInto(level);

        // The move comes from the level's stored blunder, so a change to that blunder may need a
        // new bubble name in the rows above.
        Solution.Of(level).Blunder(game);

        Assert.True(game.Stage[joke].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
    }

    [Theory]
    [InlineData("camera", "aim")]
    [InlineData("window-2", "photo-dark")]
    [InlineData("window-4", "photo-dark")]
    public void TheGhostIsOnlyCaughtByAimingAtHisWindow(string aim, string answer)
    {
        using var game = TestGame.BootInto("photograph-the-ghost");
        var lamp = game.Stage["lit-3"].Require<DummySwitchable>().sr;

        // The lamp counts as lit while its renderer has a sprite. Waiting for that first means
        // that the ghost is showing when the tap comes, so a miss is down to where the player
        // aimed and not to when.
        game.WaitUntil(() => lamp.Sprite is not null);
        game.Wait(0.4f);
        game.Tap(aim);

        Assert.True(game.Stage[answer].IsActiveSelf);
        Assert.False(game.Stage["photo-3"].IsActiveSelf);
        // Eight more seconds give a wrongly accepted photo time to turn into a win.
        game.Wait(8);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    public void AGhostSnappedAsHisLightGoesOutIsStillCaught(float lateBy)
    {
        using var game = TestGame.BootInto("photograph-the-ghost");
        var lamp = game.Stage["lit-3"].Require<DummySwitchable>().sr;
        // Both waits are needed, in this order: an unlit lamp has no sprite either, so waiting
        // only for the sprite to go could pass before the ghost had ever shown.
        game.WaitUntil(() => lamp.Sprite is not null);
        game.WaitUntil(() => lamp.Sprite is null);

        // The tap falls 0 or 0.15 seconds after the light goes out, and both must still count. The
        // bubble "photo-dark" is what an unlit window gets, so it must stay down.
        game.Wait(lateBy);
        game.Tap("window-3");

        Assert.False(game.Stage["photo-dark"].IsActiveSelf);
        game.WaitUntil(() => game.IsWon, seconds: 2);
    }

    [Theory]
    [InlineData("wizard")]
    [InlineData("sailor")]
    [InlineData("viking")]
    public void ARealBeardHurtsAndStays(string suspect)
    {
        using var game = TestGame.BootInto("one-of-these-beards-is-fake");

        // The suspect's file has to be on top before his beard can be rubbed.
        game.LeafTo($"file-{suspect}");
        game.Scrub($"beard-{suspect}");

        Assert.True(game.Stage[$"ouch-{suspect}"].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
    }

    /// <summary>
    /// The last row gives a spot of its own, so the captain is tapped on the beard as well as on
    /// the common point, and both must bring the same line.
    /// </summary>
    [Theory]
    [InlineData("wizard", "wizard-line")]
    [InlineData("viking", "viking-line")]
    [InlineData("sailor", "sailor-line")]
    [InlineData("captain", "captain-honest")]
    [InlineData("captain", "captain-honest", "beard-captain")]
    public void ATapOnASuspectGetsHisLine(string suspect, string line, string? spot = null)
    {
        using var game = TestGame.BootInto("one-of-these-beards-is-fake");
        game.LeafTo($"file-{suspect}");

        // A spot can be a name or a point. Without one the tap lands at (500, 420) on whichever
        // file is on top.
        game.Tap(spot ?? (Spot)(500, 420));

        Assert.True(game.Stage[line].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void TheCaptainSwearsByHisBeardAndASidewaysRubOnItLeavesHisFileOnTop()
    {
        using var game = TestGame.BootInto("one-of-these-beards-is-fake");
        game.LeafTo("file-captain");
        // Both are measured before anything is touched: the beard to aim the stroke, the file to
        // show later that it has not moved.
        var (beard, file) = (game.Stage["beard-captain"].Area, game.Stage["file-captain"].Center);

        game.Tap("file-captain");
        Assert.True(game.Stage["captain-honest"].IsActiveSelf);

        // The rub starts on the beard, 0.3 of its width left of centre, and ends 1.5 widths right
        // of centre, well past its edge at 0.5. A sideways stroke that long could throw a file, so
        // the file must still be within 0.01 of its place a second later.
        game.Stroke(beard.Center - new Vector2(beard.Width * 0.3f, 0), beard.Center + new Vector2(beard.Width * 1.5f, 0));
        game.Wait(1);
        Approx.Equal(file, game.Stage["file-captain"].Center, 0.01f);
    }

    [Fact]
    public void AFileThrownToTheRightBringsBackTheOneBeforeIt()
    {
        using var game = TestGame.BootInto("one-of-these-beards-is-fake");
        // The file on top is recognised as the one whose swipe physics are active.
        bool IsOnTop(string file) => game.Stage[file].Require<SwipeableItem>().Physics.IsActive;
        game.LeafTo("file-viking");

        // The files lie in the order wizard, captain, viking as far as this test goes. Two throws
        // to the right go back from viking to captain and then to wizard, and the throw to the
        // left goes forward to captain again.
        game.Stroke((520, 330), (820, 350));
        game.WaitUntil(() => IsOnTop("file-captain"), seconds: 4);
        game.Stroke((520, 330), (820, 350));
        game.WaitUntil(() => IsOnTop("file-wizard"), seconds: 4);
        // The returned file gets half a second to come to rest before it is thrown the other way.
        game.Wait(0.5f);
        game.Stroke((520, 330), (220, 350));
        game.Wait(1.3f);

        Assert.True(IsOnTop("file-captain"));
    }

    [Fact]
    public void AHintBoughtWhileAFileIsBroughtBackStillBringsUpTheCaptain()
    {
        using var game = TestGame.BootInto("one-of-these-beards-is-fake");
        bool IsOnTop(string file) => game.Stage[file].Require<SwipeableItem>().Physics.IsActive;
        game.LeafTo("file-viking");
        game.Stroke((520, 330), (820, 350));
        game.WaitUntil(() => IsOnTop("file-captain"), seconds: 4);

        game.Stroke((520, 330), (820, 350));
        // The hints are asked for straight after the second throw, with no wait, so that they
        // arrive while the wizard's file is still on its way back. The captain must come up all
        // the same.
        game.ShowAllHints();

        game.WaitUntil(() => IsOnTop("file-captain"), seconds: 6);
    }

    [Fact]
    public void ABareFingerOnTheMudTicklesAndNeverFetchesTheSpongeItWasNotGiven()
    {
        using var game = TestGame.BootInto("who-is-under-all-that-mud");
        var sponge = game.Stage["sponge"].Position;

        game.Press("mud");
        // The finger is still down as it crosses from the mud to the sponge, so this would catch a
        // sponge that jumps into a hand already busy elsewhere.
        game.MoveTo("sponge");
        Assert.False(game.Stage["bone-dry"].IsActiveSelf);
        Assert.True(game.Stage["tickles"].IsActiveSelf);
        game.Release();
        game.Scrub("mud");

        // The sponge must be exactly where it began, after both the held stroke and the scrub.
        Assert.Equal(sponge, game.Stage["sponge"].Position);
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void ALaserSendsQuillBackToTheDoorWhereTheThiefBragsAndAHoldUpStillClearsTheWay()
    {
        using var game = TestGame.BootInto("cross-the-vault");
        // Quill's starting place is noted before the blunder, and being sent back is judged as
        // coming within 5 of it.
        var door = game.XOf("quill");

        Solution.Of("cross-the-vault").Blunder(game);
        game.Wait(1);
        Assert.InRange(game.XOf("quill"), door - 5, door + 5);
        Assert.False(game.Stage.IsOver);
        game.Wait(1.5f);
        Assert.True(game.Stage["tee-hee"].IsActiveSelf);

        game.Tap("Up");
        Assert.True(game.Stage["hold-up"].IsActiveSelf);
        game.Wait(1);
        // The beams must be off before Quill walks left: the next test shows that walking into
        // them sets off the alarm.
        Assert.False(game.Stage["beams-1"].IsActiveSelf);
        game.HoldUntil("Left", () => game.IsWon);
    }

    [Fact]
    public void WalkingIntoTheLasersIsNotBlamedOnAHop()
    {
        using var game = TestGame.BootInto("cross-the-vault");

        game.HoldUntil("Left", () => game.Stage["alarm"].IsActiveSelf);

        // The bubble "zapped" answers this level's stored blunder, so walking in must bring its
        // own line and leave that one down.
        Assert.True(game.Stage["walked-in"].IsActiveSelf);
        Assert.False(game.Stage["zapped"].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void TheMuseumsHandHoldsTheButtonWithoutHidingItsArrow()
    {
        using var game = TestGame.BootInto("get-quill-out-of-the-museum");
        game.Wait(0.5f);

        var fingertip = Scenes.Find<TapAndHoldHandTutorial>()!.Transform.Position2D;
        var button = game.Stage["Right"].Position;

        // The distance has limits both ways: nearer than 0.4 the fingertip would cover the arrow,
        // and farther than 0.7 it would no longer seem to hold the button.
        Assert.InRange(Vector2.Distance(fingertip, button), 0.4f, 0.7f);
    }

    [Theory]
    [InlineData("who-is-under-all-that-mud", "wanted", "not-stripy")]
    [InlineData("who-is-under-all-that-mud", "muddy-body", "tickles")]
    [InlineData("photograph-the-ghost", "attic", "photo-owl")]
    [InlineData("collect-the-evidence", "crumbs", "move-along", 350, 700)]
    [InlineData("crack-the-safe", "trail", "not-me")]
    [InlineData("crack-the-safe", "cat", "stretch")]
    [InlineData("crack-the-safe", "key-7", "my-prints")]
    [InlineData("sneak-past-the-patrol", "bakery", "closed", 515, 300)]
    public void AWrongGuessIsAnsweredWithAJoke(string level, string thing, string joke, int x = -1, int y = -1)
    {
        using var game = TestGame.BootInto(level);

        // A negative x means that no point was given, and the thing is tapped by name. The
        // "crumbs" row taps (350, 700) instead, and there the name only labels the case.
        game.Tap(x < 0 ? thing : (x, y));

        Assert.True(game.Stage[joke].IsActiveSelf);
    }

    [Theory]
    [InlineData("photograph-the-ghost", "door")]
    [InlineData("photograph-the-ghost", "moon")]
    [InlineData("photograph-the-ghost", "lantern")]
    [InlineData("photograph-the-ghost", "chimney")]
    [InlineData("collect-the-evidence", "books")]
    [InlineData("collect-the-evidence", "window")]
    [InlineData("one-of-these-beards-is-fake", "paw-card")]
    [InlineData("crack-the-safe", "safe-door", 300, 870)]
    [InlineData("the-password-is-incorrect", "drawers")]
    [InlineData("the-password-is-incorrect", "clock")]
    [InlineData("the-password-is-incorrect", "gold")]
    [InlineData("the-password-is-incorrect", "note-1234")]
    [InlineData("photograph-the-ghost", "pumpkin")]
    [InlineData("cross-the-vault", "laser-2")]
    public void TappingTheSceneryIsAnswered(string level, string thing, int x = -1, int y = -1)
    {
        using var game = TestGame.BootInto(level);
        var scenery = game.Stage[thing].Transform;
        // The scale is noted before the press and compared while the finger is still down, a tenth
        // of a second in, when the answer should be under way. Here the name is needed even when a
        // point is given, because it picks the object that is measured.
        var before = scenery.LocalScale;

        game.Press(x < 0 ? thing : (x, y));
        game.Wait(0.1f);

        Assert.NotEqual(before, scenery.LocalScale);
    }

    [Fact]
    public void TheBucketIsTooFullToDrag()
    {
        using var game = TestGame.BootInto("who-is-under-all-that-mud");
        var bucket = game.Stage["bucket"].Position;

        game.Drag("bucket", onto: "mud");

        Assert.True(game.Stage["bucket-line"].IsActiveSelf);
        // The bucket must not have moved at all, so the positions are compared without a
        // tolerance.
        Assert.Equal(bucket, game.Stage["bucket"].Position);
    }

    [Fact]
    public void EveryScrubWithAWetSpongeTakesSomeMudOff()
    {
        using var game = TestGame.BootInto("who-is-under-all-that-mud");
        var splats = game.Stage.All(Enumerable.Range(1, 23).Select(number => $"mud-{number}"));
        // A splat counts as gone once its scale is 0.5 or less, so one that is still shrinking
        // need not reach 0.
        int Left() => splats.Count(splat => splat.Transform.LocalScale.X > 0.5f);
        // The sponge has to be dipped first, as this test is about a wet one.
        game.Drag("sponge", onto: "bucket");

        game.Stroke("mud", (420, 320), (780, 320));
        game.Wait(0.5f);

        // Of the 23 splats at least one must be gone and at least one left: 23 would mean that the
        // stroke did nothing, and 0 that a single stroke cleaned everything.
        Assert.InRange(Left(), 1, 22);
        Assert.False(game.Stage.IsOver);
    }
}
