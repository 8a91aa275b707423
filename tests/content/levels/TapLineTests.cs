/*
 * Checks that tapping a character or prop shows the line that belongs to it without ending the
 * level. All the cases go through one test: it boots the level, taps the thing once, then looks at
 * the stage. Things and lines are both found by their names on the stage, so renaming either one
 * in a level means changing its row here.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Things drawn to be touched answer a tap with a line of their own, and the level goes on.</summary>
public class TapLineTests
{
    /// <summary>
    /// Each row gives a level, the thing to tap and the line expected to show. The first one boots
    /// the bear's level, taps the bee and looks for "buzz". A thing's name only has meaning within
    /// its level: "sun" should bring up "never-listens" in the bear's level but "sun-joke" in the
    /// snail's. A level with several things to tap has one row for each.
    /// </summary>
    [Theory]
    [InlineData("wake-up-the-bear", "bee", "buzz")]
    [InlineData("youngest-to-oldest", "chick", "granny")]
    [InlineData("tap-the-smallest-number", "seller", "same-price")]
    [InlineData("tap-the-smallest-number", "quill", "mine")]
    [InlineData("put-quill-to-bed", "moon", "night-shift")]
    [InlineData("wake-up-the-bear", "sun", "never-listens")]
    [InlineData("wake-up-the-bear", "lantern", "scared-of-the-dark")]
    [InlineData("where-is-the-other-sock", "quill", "barefoot")]
    [InlineData("where-is-the-other-sock", "hanging-towel", "hanging-around")]
    [InlineData("how-many-wheels", "spare", "just-riding")]
    [InlineData("how-many-wheels", "road", "count-me")]
    [InlineData("keep-the-wolf-out", "pig-3", "gone-yet")]
    [InlineData("keep-the-wolf-out", "mat", "wipe-paws")]
    [InlineData("find-five-stars", "camera", "no-photos")]
    [InlineData("find-five-stars", "shell", "just-a-shell")]
    [InlineData("help-the-ant-cross", "strawberry", "come-and-get-me")]
    [InlineData("help-the-ant-cross", "toadstool", "napping")]
    [InlineData("get-the-soup-boiling", "dragon", "hic")]
    [InlineData("open-the-soda", "hook", "on-holiday")]
    [InlineData("open-the-soda", "jelly", "wibble")]
    [InlineData("who-is-all-ears", "corn", "cant-hear")]
    [InlineData("cheer-up-the-bat", "toadstools", "toadstools-joke")]
    [InlineData("cheer-up-the-bat", "hole-eyes", "hole-joke")]
    [InlineData("fill-the-frogs-bath", "frog", "frog-joke")]
    [InlineData("fill-the-frogs-bath", "high-cloud", "high-cloud-joke")]
    [InlineData("fill-the-frogs-bath", "dry-cloud", "cloud-joke")]
    [InlineData("find-the-chameleon", "door", "door-joke")]
    [InlineData("find-the-chameleon", "fly", "fly-joke")]
    [InlineData("find-the-chameleon", "chameleon", "word-joke")]
    [InlineData("find-the-chameleon", "find-the", "letters-joke")]
    [InlineData("get-the-coconuts-down", "boat", "boat-joke")]
    [InlineData("get-the-coconuts-down", "volcano", "volcano-joke")]
    [InlineData("get-the-snail-home-before-dark", "sign", "sign-joke")]
    [InlineData("get-the-snail-home-before-dark", "sun", "sun-joke")]
    [InlineData("get-the-snail-home-before-dark", "flowerpot", "pot-joke")]
    [InlineData("put-the-fish-back-together", "treasure", "treasure-joke")]
    [InlineData("what-will-they-grow-into", "quill", "quill-joke")]
    [InlineData("what-will-they-grow-into", "duck", "quack")]
    [InlineData("get-the-acorn-to-the-squirrel", "worm", "worm-joke")]
    [InlineData("get-the-acorn-to-the-squirrel", "stash", "stash-joke")]
    [InlineData("get-the-acorn-to-the-squirrel", "acorn", "acorn-joke")]
    [InlineData("who-is-under-all-that-mud", "bucket", "bucket-line")]
    [InlineData("sneak-past-the-patrol", "cat", "hungry")]
    [InlineData("sneak-past-the-patrol", "car-far", "parked")]
    [InlineData("find-quill-a-match", "candle", "no-spark")]
    [InlineData("two-mothers-two-daughters", "waiter", "table-for")]
    [InlineData("two-mothers-two-daughters", "dolls", "dolls-say")]
    [InlineData("cheer-up-the-whole-feed", "heart", "out-of-likes")]
    [InlineData("save-a-quarter-for-the-band", "knife", "knife-says")]
    [InlineData("save-a-quarter-for-the-band", "guilty-quill", "who-me")]
    [InlineData("get-them-both-to-the-altar", "groom", "groom-says")]
    [InlineData("get-them-both-to-the-altar", "quill", "best-hedgehog")]
    [InlineData("get-them-both-to-the-altar", "bell", "ding")]
    [InlineData("balance-the-scales", "magnet", "clingy")]
    [InlineData("fit-the-moon-in-the-jar", "shadow", "night")]
    [InlineData("keep-the-sugar-cube-dry", "pistol", "fed")]
    [InlineData("keep-the-sugar-cube-dry", "window", "no-rain")]
    [InlineData("keep-the-sugar-cube-dry", "poster", "atoms")]
    [InlineData("keep-the-sugar-cube-dry", "hose", "non-stop")]
    [InlineData("give-the-plant-some-sun", "globe", "turns")]
    [InlineData("where-did-the-professor-go", "paint-pot", "loaded")]
    public void ATapOnAThingGetsItsLine(string level, string thing, string line)
    {
        // Every row starts its own game, so a line brought up by one row cannot still be showing
        // in the next, and the order of the rows does not matter.
        using var game = TestGame.BootInto(level);

        game.Tap(thing);

        // There is no wait between the tap and this check, so the line has to be active by the
        // time the tap returns. A line that is made to appear after a delay would fail here.
        Assert.True(game.Stage[line].IsActiveSelf);
        // An answer is only a joke on the side, so the stage must still be in play after it.
        Assert.False(game.Stage.IsOver);
    }
}
