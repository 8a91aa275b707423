/*
 * Scripts the puzzles whose outcome depends on moving bodies. Each property returns a Solution
 * whose Solve and Blunder delegates act on a TestGame. Since the timing isn't fixed, several plays
 * poll the stage before the next move, and ShootWhen does so for both goose shots.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution GetTheAcornToTheSquirrel => new(
        Solve: game => game.Stroke((220, 590), (720, 800)),
        Blunder: game =>
        {
            // A bowl in which it gets stuck, and then a line that misses it.
            game.Stroke((250, 480), (350, 560), (450, 480));
            // The second line is drawn only when no LineRenderer can be found, so the first one
            // has gone by then.
            game.WaitUntil(() => Scenes.Find<LineRenderer>() is null);
            game.Stroke((560, 500), (760, 460));
            game.WaitUntil(() => game.Stage["joke"].IsActiveSelf);
        });

    private static Solution FillTheFrogsBath => new(
        Solve: game => game.Drag("cloud", onto: "over-the-bath"),
        Blunder: game => game.Drag("tub", onto: (220, 850)));

    private static Solution SwingTheMonkeyToTheBanana => new(
        Solve: game =>
        {
            var swing = game.Stage["swing"].Require<Body>();
            // At most 12 pushes, which keeps a swing that never arrives from looping forever.
            for (var pushes = 0; pushes < 12 && !game.IsWon; pushes++)
            {
                game.Tap((300, 400));
                // Waits for the swing to move towards lower x, then back with its angle above -6,
                // so each tap falls in the same part of the cycle. Both waits also end on a win,
                // or they could hang once the swing stops.
                game.WaitUntil(() => game.IsWon || swing.Velocity.X < 0);
                game.WaitUntil(() => game.IsWon || swing is { Velocity.X: > 0, Angle: > -6 });
            }
        },
        Blunder: game => game.Tap([.. Enumerable.Repeat<Spot>((300, 400), 15), "banana"]));

    private static Solution KeepTheSugarCubeDry => new(
        Solve: game => game.Stroke((230, 590), (770, 590)),
        Blunder: game =>
        {
            game.Stroke((200, 560), (330, 560));
            game.WaitUntil(() => game.Stage.IsOver);
        });

    private static Solution HelpCupidHitTheHeart => new(
        Solve: game => ShootWhen(game, "goose-1", x: 330),
        Blunder: game => ShootWhen(game, "goose-3", x: 450));

    private static Solution CheerUpTheWholeFeed => new(
        Solve: game => game.Stroke("heart", "post-5", "post-1", "post-2", "post-6"),
        Blunder: game =>
        {
            game.Stroke("heart", "post-5", "post-1", "post-5", "post-1", "post-5", (320, 1000));
            game.Tap("post-2", "post-4", "post-6");
        });

    private static void ShootWhen(TestGame game, string goose, float x)
    {
        // The margin is strict: for x 330 the shot goes off with the goose at 316 or 344, but not
        // at 315 or 345.
        game.WaitUntil(() => Math.Abs(game.XOf(goose) - x) < 15);
        game.Tap((750, 900));
    }
}
