namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution MakeTheGlassHalfEmpty => new(
        Solve: game =>
        {
            game.Stroke("lever", "lever-half");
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
        Solve: game => game.Scrub("grime", with: "sponge"),
        Blunder: game =>
        {
            game.Scrub("grime");
            game.Tap("handle");
        });

    private static Solution ShareTheCake => new(
        Solve: game => game.StrokeAlong("fair-cut"),
        Blunder: CutDownTheMiddle);

    private static Solution GetTheSoupBoiling => new(
        Solve: game =>
        {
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
            RollUpThePlate(game);
            game.Drag("meatball-nose", onto: "meatball-1");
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
            (string Scoop, int Cone)[] moves =
            [
                ("chocolate-1", 4), ("mint-3", 2), ("chocolate-3", 4), ("strawberry-1", 3), ("mint-3", 1),
                ("pig-2", 3), ("mint-2", 1), ("chocolate-2", 4), ("pig-2", 2),
            ];
            Array.ForEach(moves, move => game.Drag(move.Scoop, onto: $"cone-{move.Cone}-zone"));
        },
        Blunder: game =>
        {
            game.Drag("mint-1", onto: "cone-4-zone");
            game.Drag("chocolate-1", onto: "cone-2-zone");
        });

    private static Solution WhoIsAllEars => new(
        Solve: game => game.TypeAnswer("Corn"),
        Blunder: game => game.TypeAnswer("potato"));

    private static void RollUpThePlate(TestGame game)
    {
        foreach (var ball in game.Stage.All("meatball-2", "meatball-3", "meatball-4").Where(ball => ball.IsActiveSelf))
        {
            game.Drag(ball.Name, onto: "meatball-1");
        }
    }
}
