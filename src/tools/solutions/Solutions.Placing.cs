/*
 * Scripts two puzzles about putting things on the proper side. Each Solution holds a Solve and a
 * Blunder delegate that drag named objects to named zones on the TestGame.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    // After the blunder, the small weight has to push the big one off its pan.
    private static Solution BalanceTheScales => new(
        Solve: game =>
        {
            // Both plays start with the same drag, so the iron chosen for the right pan decides
            // between them.
            game.Drag("big-feathers", onto: "left-zone");
            game.Drag("small-iron", onto: "right-zone");
        },
        Blunder: game =>
        {
            game.Drag("big-feathers", onto: "left-zone");
            game.Drag("big-iron", onto: "right-zone");
        });

    private static Solution SolidsLeftLiquidsRight => new(
        Solve: game =>
        {
            Array.ForEach(["brick", "ice-cube", "apple"], solid => game.Drag(solid, onto: "solids-crate"));
            Array.ForEach(["milk", "cat", "potion"], liquid => game.Drag(liquid, onto: "liquids-crate"));
        },
        Blunder: game => game.Drag("cat", onto: "solids-crate"));
}
