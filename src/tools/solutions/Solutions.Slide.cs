/*
 * Scripts the puzzles where something is slid, held in place or led along a path. Each property
 * returns a Solution whose two delegates drive the TestGame.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution GetTheSoupBoiling => new(
        Solve: game =>
        {
            game.Press("dragon");
            game.MoveTo("heat-zone");
            // The dragon stays pressed until the win, so Release must come last; Blunder slides on
            // past the zone instead.
            game.WaitUntil(() => game.IsWon);
            game.Release();
        },
        Blunder: game =>
        {
            game.Stroke("dragon", "heat-zone", (800, 760));
            game.Tap("knob");
        });

    private static Solution MakeTheGlassHalfEmpty => new(
        Solve: game => game.Stroke("lever", (260, 740)),
        Blunder: game =>
        {
            game.Drag("lever", onto: (400, 680));
            game.Tap("glass");
        });

    private static Solution GetTheSnailHomeBeforeDark => new(
        Solve: game => game.Lead("shell", along: "vine-path"),
        Blunder: game => game.Drag("snail", onto: "shell"));

    private static Solution GetThemBothToTheAltar => new(
        Solve: game =>
        {
            game.Lead("bride", along: "bride-aisle");
            // Both must be led down their aisles, as Blunder leads only the bride and drags the
            // groom to a point.
            game.Lead("groom", along: "groom-aisle");
        },
        Blunder: game =>
        {
            game.Lead("bride", along: "bride-aisle");
            game.Drag("groom", onto: (560, 340));
        });
}
