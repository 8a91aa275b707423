/*
 * Scripts the laboratory puzzles: fuses, scales, sorting, light and shadow. Each property returns
 * a Solution whose two delegates act on the TestGame they receive. Some Blunder plays end by
 * waiting for an object to become active, so they finish only when the stage has reacted. No play
 * keeps anything for the next.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution WhichFuseLaunchesTheRocket => new(
        Solve: game => game.Tap("tip-short"),
        Blunder: game =>
        {
            game.Tap("tip-a");
            // Without this wait the play would end right after the tap, before my-hair is active.
            game.WaitUntil(() => game.Stage["my-hair"].IsActiveSelf);
        });

    private static Solution WhatDidTheDogSwallow => new(
        Solve: game => game.Drag("lens", onto: "homework"),
        Blunder: game => Array.ForEach(["puppy-1", "puppy-2", "puppy-3"], lump => game.Drag("lens", onto: lump)));

    // The iron kilo starts on the magnet's pan: the riddle's kilos balance only once it is moved off to the left.
    private static Solution BalanceTheScales => new(
        Solve: game =>
        {
            game.Drag("small-iron", onto: "left-zone");
            game.Drag("big-feathers", onto: "right-zone");
        },
        Blunder: game => game.Drag("big-feathers", onto: "left-zone"));

    private static Solution SolidsLeftLiquidsRight => new(
        Solve: game =>
        {
            Array.ForEach(["brick", "ice-cube", "apple"], solid => game.Drag(solid, onto: "solids-crate"));
            // The cat counts among the liquids here, and Blunder's single move is to put it with
            // the solids.
            Array.ForEach(["milk", "cat", "potion"], liquid => game.Drag(liquid, onto: "liquids-crate"));
        },
        Blunder: game => game.Drag("cat", onto: "solids-crate"));

    private static Solution KeepTheSugarCubeDry => new(
        Solve: game => game.Stroke((90, 210), (92, 360), (96, 510)),
        Blunder: game =>
        {
            game.Stroke((150, 590), (890, 590));
            game.WaitUntil(() => game.Stage["soggy"].IsActiveSelf);
        });

    private static Solution GiveThePlantSomeSun => new(
        Solve: game => game.Turn("globe", grip: (830, 570), degrees: 180),
        Blunder: game => game.Drag("model-sun", onto: "plant"));

    private static Solution HowManyRedCellsAreThere => new(
        Solve: game =>
        {
            // The ice cube goes to the slide zone before the count is typed, a step that Blunder
            // skips as well as giving another number.
            game.Drag("ice-cube", onto: "slide-zone");
            game.TypeAnswer("7");
        },
        Blunder: game => game.TypeAnswer("8"));

    private static Solution WhereDidTheProfessorGo => new(
        Solve: game => game.Scrub("paint-area", with: "brush"),
        Blunder: game => game.Tap("paint-area", "cupboard"));

    private static Solution FixTheSum => new(
        Solve: game => game.TwoFingers("six", twist: 180),
        Blunder: game => game.Drag("five", onto: "six"));

    private static Solution FitTheMoonInTheJar => new(
        Solve: game => game.TwoFingers("shadow", spread: 4),
        Blunder: game =>
        {
            game.TwoFingers("moon", spread: 0.3f);
            game.Drag("moon", onto: "jar");
        });
}
