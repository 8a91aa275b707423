/*
 * Scripts the puzzles where something hidden has to be uncovered or looked at through a lens. Each
 * property pairs a Solve and a Blunder delegate that move covers or the lens on the given
 * TestGame.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution WhereIsTheOtherSock => new(
        Solve: game =>
        {
            game.Drag("basket", onto: (740, 700));
            game.Tap("sock");
        },
        Blunder: game =>
        {
            game.Tap((388, 765), "sock");
            game.Drag("shirt", onto: (180, 620));
        });

    /// <summary>
    /// The target lies at a negative y, while Blunder brings the same lens to the caterpillar.
    /// </summary>
    private static Solution FindTheChameleon => new(
        Solve: game => game.Fit("lens", "lens", onto: (600, -170)),
        Blunder: game => game.Fit("lens", "lens", onto: "caterpillar"));

    private static Solution WhatDidTheDogSwallow => new(
        Solve: game => Array.ForEach(["keys", "duck", "homework"], lump => game.Drag("lens", onto: lump)),
        Blunder: game =>
        {
            game.Stroke("lens", "keys", "duck", "homework");
            game.Tap((850, 520));
        });

    private static Solution WhoStoleTheMoon => new(
        Solve: game =>
        {
            game.Drag("cloud-3", onto: (850, 520));
            game.Drag("cloud-2", onto: (500, 540));
            game.Drag("cloud-1", onto: (380, 170));
        },
        Blunder: game =>
        {
            game.Drag("cloud-4", onto: (180, 330));
            game.Tap("cow", "mouse", "thief");
        });
}
