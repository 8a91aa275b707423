/*
 * Scripts the kitchen puzzles, from levers and toast to soup and ice cream. Each property returns
 * a Solution whose Solve and Blunder delegates drive a TestGame through named objects or stage
 * points. Longer move lists live in private helpers, some used by both delegates of one puzzle.
 * Most plays are fixed sequences, but the cone puzzle reads the stage first and the soup puzzle
 * waits for the win.
 */
using TavoGames.Quillmere.Mechanics.SortMechanic;

namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution MakeTheGlassHalfEmpty => new(
        Solve: game =>
        {
            game.Stroke("lever", "lever-half");
            // The lever goes to the bottom and settles for 0.3 seconds before it comes back to
            // half; Blunder makes those two strokes without the pause or the first stop.
            game.Stroke("lever", "lever-bottom");
            game.Wait(0.3f);
            game.Stroke("lever", "lever-half");
        },
        Blunder: game =>
        {
            game.Stroke("lever", "lever-bottom");
            game.Stroke("lever", "lever-half");
            game.Tap("glass");
        });

    private static Solution MakeTheChefCry => new(
        Solve: game => game.Tap("chef", "burnt-toast", "chef", "review", "chef"),
        Blunder: game => game.Tap("onion", "knife", "onion", "onion", "onion", "worktop"));

    private static Solution ToastItJustRight => new(
        Solve: game => TapWhenLit(game, "light-burnt", "light-burnt"),
        Blunder: game => TapWhenLit(game, "light-golden", "light-golden"));

    private static Solution WhatsInTheOven => new(
        Solve: game => game.Scrub("grime", with: "kettle"),
        Blunder: game =>
        {
            // Blunder scrubs with the sponge and then with no tool, so the kettle is the one thing
            // it leaves out.
            game.Scrub("grime", with: "sponge");
            game.Scrub("grime");
            game.Tap("handle");
        });

    private static Solution ShareTheCake => new(
        Solve: game => game.StrokeAlong("fair-cut"),
        Blunder: CutDownTheMiddle);

    private static Solution GetTheSoupBoiling => new(
        Solve: game =>
        {
            // Press and Release are split so that the dragon stays held in the heat zone until the
            // win; Blunder's stroke carries it on to another point.
            game.Press("dragon");
            game.MoveTo("heat-zone");
            game.WaitUntil(() => game.IsWon);
            game.Release();
        },
        Blunder: game =>
        {
            game.Stroke("dragon", "heat-zone", (800, 760));
            game.Tap("knob");
        });

    private static Solution MakeOneGiantMeatball => new(
        Solve: game =>
        {
            // All four balls go to the bowl, meatball-1 included, where Blunder rolls the others
            // onto meatball-1.
            foreach (var ball in (string[])["meatball-1", "meatball-2", "meatball-3", "meatball-4"])
            {
                game.Drag(ball, onto: "bowl");
            }
        },
        Blunder: RollUpThePlate);

    private static Solution OpenTheSoda => new(
        Solve: game => game.Shake("bottle"),
        Blunder: game =>
        {
            game.Drag("bottle", onto: "quill");
            game.Drag("spoon", onto: "cap");
            game.Tap("cap");
        });

    private static Solution OneFlavourPerCone => new(
        Solve: game =>
        {
            // Sorts only while cone 1 still holds something. A stage where that cone is already
            // empty goes straight to the pig, so the sorting moves are not played twice.
            if (!game.Stage["cone-1-zone"].Require<SortableHolder>().IsEmpty())
            {
                SortLikeOnLike(game);
            }

            // The pig is tapped before it is dragged to cone 1, the cone checked above.
            game.Tap("pig-2");
            game.Drag("pig-2", onto: "cone-1-zone");
        },
        Blunder: game =>
        {
            SortLikeOnLike(game);
            game.Tap("strawberry-2-top");
        });

    private static Solution WhoIsAllEars => new(
        Solve: game => game.TypeAnswer("Mouse"),
        Blunder: game => game.TypeAnswer("corn"));

    private static void SortLikeOnLike(TestGame game)
    {
        (string Scoop, int Cone)[] moves =
        [
            ("chocolate-1-top", 4), ("mint-3-top", 1), ("chocolate-3", 4), ("mint-3-top", 3), ("mint-1", 3),
            ("chocolate-1", 4),
        ];
        // Moves run in array order: mint-3-top waits on cone 1 while chocolate-3 leaves for cone
        // 4, then goes on to cone 3. Likewise chocolate-1-top is moved well before chocolate-1.
        Array.ForEach(moves, move => game.Drag(move.Scoop, onto: $"cone-{move.Cone}-zone"));
    }

    private static void RollUpThePlate(TestGame game)
    {
        // The active flag is tested lazily, ball by ball, so a ball switched off by an earlier
        // drag is skipped.
        foreach (var ball in game.Stage.All("meatball-2", "meatball-3", "meatball-4").Where(ball => ball.IsActiveSelf))
        {
            game.Drag(ball.Name, onto: "meatball-1");
        }
    }
}
