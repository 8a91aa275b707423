/*
 * Scripts short puzzles that are mostly a few taps, drags or holds. Each property returns a
 * Solution with a Solve and a Blunder delegate, run against the TestGame passed in. Where a play
 * depends on something the game does in its own time, it polls a condition with WaitUntil before
 * going on.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution TapTheSmallestNumber => new(
        Solve: game => game.Tap("balloon-900"),
        Blunder: game => game.Tap("balloon-3"));

    private static Solution PutQuillToBed => new(
        Solve: game => game.Drag("quill", onto: "flower-bed"),
        Blunder: game => game.Drag("quill", onto: "bed"));

    /// <summary>
    /// Solve needs five separate taps on the same jar, so the repeated names are deliberate steps.
    /// </summary>
    private static Solution WakeUpTheBear => new(
        Solve: game => game.Tap("jar", "jar", "jar", "jar", "jar"),
        Blunder: game => game.Tap("bear-asleep", "clock", "clock", "clock", "clock", "clock"));

    private static Solution YoungestToOldest => new(
        Solve: game => game.Tap("egg", "hen", "chick", "fossil"),
        Blunder: game => game.Tap("egg", "chick"));

    private static Solution WhereIsTheOtherSock => new(
        Solve: game =>
        {
            // The shorts are dragged aside before the tap on the sock, while Blunder moves other
            // things and leaves the shorts where they are.
            game.Drag("shorts", onto: (560, 1000));
            game.Tap("sock");
        },
        Blunder: game =>
        {
            game.Drag("basket", onto: (300, 680));
            game.Tap("kitten", "quill");
            game.Drag("shirt", onto: (180, 620));
        });

    /// <summary>
    /// Blunder taps starfish twice and mixes in three names that Solve doesn't use, so it touches
    /// only three of Solve's five.
    /// </summary>
    private static Solution FindFiveStars => new(
        Solve: game => game.Tap("sun", "starfish", "badge", "star-fruit", "film-star"),
        Blunder: game => game.Tap("starfish", "star-fruit", "badge", "starfish", "shell", "apple", "orange"));

    private static Solution HowManyWheels => new(Solve: game => game.StepTo(5), Blunder: game => game.StepTo(6));

    private static Solution KeepTheWolfOut => new(
        Solve: game => game.Hold((620, 700), seconds: 3.2f),
        Blunder: game =>
        {
            game.Tap("bolt");
            // Two holds of 2 seconds add up to 4, more than Solve's 3.2, but with a release
            // between them, so this play tests that the hold must be unbroken.
            game.Hold((620, 700), seconds: 2);
            game.Hold((620, 700), seconds: 2);
            game.Wait(0.4f);
        });

    private static Solution GetTheButterflyToLand => new(
        Solve: game =>
        {
            game.Tap("butterfly");
            game.WaitUntil(() => game.IsWon);
        },
        Blunder: game =>
        {
            game.Tap("butterfly");
            // The tap on the net has to come after bad-advice shows, and then 2 more seconds.
            game.WaitUntil(() => game.Stage["bad-advice"].IsActiveSelf);
            game.Wait(2);
            game.Tap("net");
        });

    private static Solution HelpTheAntCross => new(
        Solve: game => game.TwoFingers("ant", spread: 3.2f),
        Blunder: game =>
        {
            game.TwoFingers("leaf", spread: 3.2f);
            game.Wait(2);
            game.Drag("leaf", onto: (520, 760));
        });

    private static Solution Rateus => new(
        Solve: game =>
        {
            game.Drag("star-1", onto: "slot-1");
            game.Drag("star-2", onto: "slot-5");
            game.Tap("submit");
        },
        Blunder: game => game.Tap("submit"));
}
