/*
 * Scripts the puzzles in which pieces are sorted, rolled up or joined. Each property pairs a Solve
 * delegate with a Blunder delegate, and both drive the TestGame they are given. Where Solve only
 * adds one last move to the Blunder, the common moves sit in a helper that both use.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution OneFlavourPerCone => new(
        Solve: game =>
        {
            (string Scoop, int Cone)[] moves =
            [
                ("chocolate-1", 4), ("strawberry-2", 1), ("mint-3", 2), ("chocolate-3", 4), ("strawberry-2", 3),
                ("strawberry-1", 3), ("mint-3", 1), ("mint-2", 1), ("chocolate-2", 4),
            ];
            // Array order matters, as two scoops move twice: strawberry-2 waits on cone 1 and
            // mint-3 on cone 2 before they go on to cones 3 and 1.
            Array.ForEach(moves, move => game.Drag(move.Scoop, onto: $"cone-{move.Cone}-zone"));
        },
        Blunder: game =>
        {
            game.Drag("mint-1", onto: "cone-4-zone");
            game.Drag("chocolate-1", onto: "cone-2-zone");
        });

    private static Solution MakeOneGiantMeatball => new(
        Solve: game =>
        {
            RollUpThePlate(game);
            game.Drag("meatball-nose", onto: "meatball-1");
        },
        Blunder: RollUpThePlate);

    private static Solution PutTheFishBackTogether => new(
        Solve: game =>
        {
            game.Fit("fish-head", "joint-1-a", onto: "joint-1-b");
            game.Fit("fish-belly", "joint-2-b", onto: "joint-2-a");
            game.Fit("fish-tail", "joint-3-b", onto: "joint-3-a");
        },
        Blunder: game => game.Fit("fish-head", "joint-1-a", onto: "joint-3-b"));

    private static Solution MendTheBrokenHeart => new(
        Solve: game =>
        {
            JoinThePiecesOnTheFloor(game);
            game.Fit((820, 255), "petal-joint-d", onto: "right-joint-d");
        },
        Blunder: JoinThePiecesOnTheFloor);

    private static void RollUpThePlate(TestGame game)
    {
        // Where is lazy, so each ball's active flag is read just before its own drag, after the
        // earlier drags have run.
        foreach (var ball in game.Stage.All("meatball-2", "meatball-3", "meatball-4").Where(ball => ball.IsActiveSelf))
        {
            game.Drag(ball.Name, onto: "meatball-1");
        }
    }

    private static void JoinThePiecesOnTheFloor(TestGame game)
    {
        // The left and tip joints go to the same point, so these two pieces meet there.
        game.Fit("left", "left-joint-a", onto: (250, 440));
        game.Fit("tip", "tip-joint-a", onto: (250, 440));
        game.Fit("right", "right-joint-c", onto: (450, 410));
    }
}
