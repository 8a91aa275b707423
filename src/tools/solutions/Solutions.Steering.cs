/*
 * Scripts the puzzles steered by holding a control or a point on the stage. Each Solve delegate
 * repeats short moves, checking positions through XOf, and ends when IsWon is true. The Blunder
 * delegates mostly hold one direction until the stage stops them. ToNearestPatrol gives the
 * sneaking play its distance.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution SneakPastThePatrol => new(
        Solve: game =>
        {
            for (var dashes = 0; dashes < 20 && !game.IsWon; dashes++)
            {
                // Sets off above 200 and stops below 150, so a car hovering around one value
                // doesn't start and stop Quill over and over.
                game.WaitUntil(() => ToNearestPatrol(game) > 200);
                game.HoldUntil((500, 400), () => game.IsWon || ToNearestPatrol(game) < 150);
            }
        },
        Blunder: game => game.HoldUntil((500, 400), () => game.Stage["halt"].IsActiveSelf));

    private static Solution GetQuillOutOfTheMuseum => new(
        Solve: game =>
        {
            game.HoldUntil("Right", () => game.XOf("quill") > 600);
            game.HoldUntil("Left", () => game.IsWon);
        },
        Blunder: game => game.Hold("Right", seconds: 2));

    private static Solution CrossTheVault => new(
        Solve: game =>
        {
            foreach (var laser in (string[])["laser-1-zone", "laser-2-zone"])
            {
                // Stops once Quill is within 150 of this laser, so for a zone at x 700 that is
                // past 550. The step right and the pause come before the next laser is tried.
                game.HoldUntil("Left", () => game.XOf("quill") > game.XOf(laser) - 150);
                game.Click("Right");
                game.Wait(1);
            }

            game.HoldUntil("Left", () => game.IsWon);
        },
        Blunder: game => game.HoldUntil("Left", () => game.Stage.IsOver));

    private static Solution BringTheRingToTheBride => new(
        Solve: game =>
        {
            // The two x values are taken in rising order, with one hop just past each and a second
            // to land.
            foreach (var edge in (int[])[190, 430])
            {
                game.HoldUntil("Right", () => game.XOf("ring") > edge);
                game.Tap("Hop");
                game.Wait(1);
            }

            game.HoldUntil("Right", () => game.IsWon);
        },
        Blunder: game => game.HoldUntil("Right", () => game.Stage.IsOver));

    /// <summary>
    /// Takes the smaller of the two horizontal distances, so whichever car is closer decides.
    /// </summary>
    private static float ToNearestPatrol(TestGame game) =>
        ((string[])["car-near", "car-far"]).Min(car => Math.Abs(game.XOf(car) - game.XOf("quill")));
}
