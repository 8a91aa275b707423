/*
 * Scripts the puzzles solved by drawing, scrubbing, swiping or linking pairs. Each property
 * returns a Solution whose Solve and Blunder delegates run on the TestGame passed in. Named paths
 * are followed with StrokeAlong, and pairs are handed to Join in a single call. The two cutting
 * puzzles share CutDownTheMiddle as their Blunder.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution ShareTheCake => new(
        Solve: game => game.StrokeAlong("fair-cut"),
        Blunder: CutDownTheMiddle);

    private static Solution SaveAQuarterForTheBand => new(
        Solve: game => game.StrokeAlong("quarter-cut"),
        Blunder: CutDownTheMiddle);

    private static Solution WhatsInTheOven => new(
        Solve: game => game.Scrub("grime", with: "sponge"),
        Blunder: game =>
        {
            // The scrub names no tool, which is how this play differs from Solve with its sponge.
            game.Scrub("grime");
            game.Tap("handle");
        });

    private static Solution WhereDidTheProfessorGo => new(
        Solve: game => game.Scrub("paint-area", with: "brush"),
        Blunder: game => game.Tap("paint-area", "cupboard"));

    private static Solution WhoIsUnderAllThatMud => new(
        Solve: game => game.Scrub("mud"),
        Blunder: game => game.Tap("mud", "inspector"));

    private static Solution OneOfTheseBeardsIsFake => new(
        Solve: game =>
        {
            // The file has to be swiped to before its beard is scrubbed; Blunder scrubs the
            // wizard's beard without swiping at all.
            game.SwipeTo("file-sailor");
            game.Scrub("beard-sailor");
        },
        Blunder: game => game.Scrub("beard-wizard"));

    private static Solution FindQuillAMatch => new(
        Solve: game =>
        {
            game.SwipeTo("card-cactus");
            game.Tap("like-cactus");
        },
        Blunder: game =>
        {
            game.Tap("like-balloon");
            // Gives the game a second to respond to the tap before the play ends.
            game.Wait(1);
        });

    private static Solution WhatWillTheyGrowInto => new(
        Solve: game => game.Join(
            ("tadpole", "frog"), ("butterfly", "caterpillar"), ("acorn", "oak"), ("duckling", "swan")),
        Blunder: game => game.Join(
            ("tadpole", "swan"), ("caterpillar", "oak"), ("acorn", "frog"), ("duckling", "butterfly")));

    private static Solution SeatTheCouples => new(
        Solve: game => game.Join(
            ("salt", "pepper"), ("key", "lock"), ("needle", "thread"), ("sock", "other-sock")),
        Blunder: game => game.Join(
            ("salt", "pepper"), ("lock", "other-sock"), ("needle", "key"), ("sock", "thread")));

    private static Solution TheChicksCantSwim => new(
        Solve: game => game.StrokeAlong("crossing"),
        Blunder: game => game.Drag("chick-1", onto: (500, 850)));

    private static Solution TieTheKnot => new(
        Solve: game => game.StrokeAlong("loop"),
        Blunder: game => game.Drag("left-end", onto: "right-end"));

    private static void CutDownTheMiddle(TestGame game)
    {
        // An upright cut at x 500, from y 420 to y 1060, so it depends on where the cake stands
        // and not on a named path.
        game.Stroke((500, 420), (500, 1060));
        // The pause is part of the helper, so both puzzles that cut this way leave 1.2 seconds for
        // the result.
        game.Wait(1.2f);
    }
}
