namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution WhatWillTheyGrowInto => new(
        // No swan among the grown-ups: the grey one joins the pond, where his reflection is one.
        Solve: game => game.Join(
            ("tadpole", "frog"), ("butterfly", "caterpillar"), ("snowman", "puddle"), ("duckling", "pond")),
        Blunder: game => game.Join(
            ("tadpole", "frog"), ("caterpillar", "butterfly"), ("snowman", "puddle"), ("duckling", "duck")));

    private static Solution PutTheFishBackTogether => new(
        Solve: game =>
        {
            // The tail is the crab's fan, which he gives up for the fan-shaped shell.
            game.Drag("shell", onto: "crab");
            game.Wait(0.7f);
            Array.ForEach(
                ["head", "tail", "chest", "belly"], bit => game.Fit($"fish-{bit}", $"{bit}-bit", onto: $"{bit}-place"));
        },
        Blunder: game => Array.ForEach(
            ["head", "chest", "belly"], bit => game.Fit($"fish-{bit}", $"{bit}-bit", onto: $"{bit}-place")));

    private static Solution FillTheFrogsBath => new(
        Solve: game => game.Drag("cloud", onto: "over-the-bath"),
        Blunder: game => game.Drag("tub", onto: (220, 850)));

    private static Solution GetTheSnailHomeBeforeDark => new(
        Solve: game => game.Lead("shell", along: "vine-path"),
        Blunder: game => game.Drag("snail", onto: "shell"));

    private static Solution CheerUpTheBat => new(
        Solve: game => game.Turn("bat", grip: "bat-frown", degrees: -180),
        Blunder: game => game.Drag("cupcake", onto: "bat"));

    private static Solution GetTheAcornToTheSquirrel => new(
        Solve: game => game.Stroke((790, 800), (400, 400)),
        Blunder: game =>
        {
            // The ramp that the acorn would roll down, if it ever let go.
            game.Stroke((220, 590), (720, 800));
            game.WaitUntil(() => game.Stage["joke"].IsActiveSelf);
        });

    private static Solution TheChicksCantSwim => new(
        // Round the spring at the river's head, where there is no water to cross.
        Solve: game => game.StrokeAlong("way-round"),
        Blunder: game => game.StrokeAlong("crossing"));

    private static Solution SwingTheMonkeyToTheBanana => new(
        // Monkeys hang by their tails: by his, he hangs lower, and a push swings him to it.
        Solve: game => game.Tap(["tail", .. Enumerable.Repeat<Spot>("hanging", 3)]),
        Blunder: game => game.Tap([.. Enumerable.Repeat<Spot>("monkey", 15)]));

    private static Solution GetTheCoconutsDown => new(
        // The palm has a palm of its own to shake.
        Solve: game => game.Shake("hand"),
        Blunder: game =>
        {
            game.ShakeDevice();
            game.Tap("coconut-3");
        });

    private static Solution FindTheChameleon => new(
        Solve: game => game.Fit("lens", "lens", onto: (600, -170)),
        Blunder: game => game.Fit("lens", "lens", onto: "caterpillar"));
}
