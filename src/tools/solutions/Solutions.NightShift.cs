/*
 * Scripts the detective puzzles, from cleaning and searching to sneaking past patrols and lasers.
 * Each property pairs a Solve delegate with a Blunder delegate, both run on the given TestGame.
 * Simple puzzles are fixed taps and drags, while the moving ones hold a control until a condition
 * on position, an active object or IsWon is met. ToThePatrol supplies the distance for the
 * stop-and-go play.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution WhoIsUnderAllThatMud => new(
        Solve: game =>
        {
            // The sponge goes to the bucket first and the mud is then scrubbed without it; Blunder
            // scrubs with the sponge.
            game.Drag("sponge", onto: "bucket");
            game.Scrub("mud");
        },
        Blunder: game => game.Scrub("mud", with: "sponge"));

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

    private static Solution CollectTheEvidence => new(
        Solve: game => game.Tap("glove", "key", "boot", "candlestick", "doughnut"),
        Blunder: game => game.Tap("glove", "key", "boot", "candlestick", "plate"));

    private static Solution GetQuillOutOfTheMuseum => new(
        Solve: game =>
        {
            // Quill first runs right until x is over 600, and only then turns left and keeps going
            // until the win.
            game.HoldUntil("Right", () => game.XOf("quill") > 600);
            game.HoldUntil("Left", () => game.IsWon);
        },
        Blunder: game => game.Hold("Right", seconds: 2));

    private static Solution PhotographTheGhost => new(
        Solve: game => TapWhenLit(game, "lit-3", "window-3"),
        Blunder: game => TapWhenLit(game, "lit-1", "window-1"));

    private static Solution OneOfTheseBeardsIsFake => new(
        Solve: game =>
        {
            // The file is leafed to before its beard is scrubbed, and both names share the suffix
            // captain.
            game.LeafTo("file-captain");
            game.Scrub("beard-captain");
        },
        Blunder: game =>
        {
            game.LeafTo("file-sailor");
            game.Scrub("beard-sailor");
        });

    private static Solution ThePasswordIsIncorrect => new(
        Solve: game =>
        {
            game.Click("Answer");
            // The answer is spelt with a single R and ends in a space, as Blunder types the usual
            // spelling. Correcting it would make the two plays enter nearly the same word.
            game.Host.Type("INCORECT ");
            game.Click("Check");
        },
        Blunder: game => game.TypeAnswer("INCORRECT"));

    private static Solution SneakPastThePatrol => new(
        Solve: game =>
        {
            // The sign is tapped and given 1.5 seconds before the long hold, which then ends only
            // with the win.
            game.Tap("sign");
            game.Wait(1.5f);
            game.HoldUntil((500, 650), () => game.IsWon);
        },
        Blunder: game =>
        {
            // Stop and go: hide from the cruising patrol whenever it comes close.
            for (var dashes = 0; dashes < 20 && !game.Stage["halt"].IsActiveSelf; dashes++)
            {
                // The two limits differ on purpose: at a distance of 180 a standing Quill keeps
                // waiting, while a moving one keeps going until it drops below 150. With one
                // limit, each dash could end almost as it began.
                game.WaitUntil(() => ToThePatrol(game) > 200);
                game.HoldUntil((500, 650), () => game.Stage["halt"].IsActiveSelf || ToThePatrol(game) < 150);
            }
        });

    private static Solution CrackTheSafe => new(
        Solve: game => game.Tap("key-8", "key-1", "key-6", "key-3"),
        Blunder: game => game.Tap("key-3", "key-1", "key-8", "key-5"));

    private static Solution CrossTheVault => new(
        Solve: game =>
        {
            game.Tap("Up");
            game.Wait(1);
            game.HoldUntil("Left", () => game.IsWon);
        },
        Blunder: game =>
        {
            // With the laser zone at x 500, Left is released once Quill is past 350, that is, 150
            // short of it.
            game.HoldUntil("Left", () => game.XOf("quill") > game.XOf("laser-1-zone") - 150);
            game.Tap("Right");
            game.Wait(1);
        });

    /// <summary>
    /// Measures along x only and drops the sign, so a car on either side counts the same.
    /// </summary>
    private static float ToThePatrol(TestGame game) => Math.Abs(game.XOf("car-near") - game.XOf("quill"));
}
