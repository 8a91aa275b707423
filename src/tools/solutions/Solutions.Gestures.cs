/*
 * Scripts the puzzles that need more than a tap or drag: pinching, twisting, turning and shaking.
 * Each Solve delegate uses such a gesture, while the Blunder delegates mostly try plain drags and
 * taps on the same stage. The gestures themselves are carried out by TestGame.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution HelpTheAntCross => new(
        Solve: game => game.TwoFingers("leaf", spread: 3.2f),
        Blunder: game => game.Drag("ant", onto: "strawberry"));

    /// <summary>
    /// The spread of 0.3 is below 1, where the ant puzzle's leaf gets 3.2, so the two pinches go
    /// opposite ways.
    /// </summary>
    private static Solution FitTheMoonInTheJar => new(
        Solve: game => game.TwoFingers("moon", spread: 0.3f),
        Blunder: game => game.Drag("moon", onto: "jar"));

    private static Solution CheerUpTheBat => new(
        Solve: game => game.Turn("bat", grip: "bat-frown", degrees: -180),
        Blunder: game => game.Drag("cupcake", onto: "bat"));

    private static Solution GiveThePlantSomeSun => new(
        Solve: game =>
        {
            // Each mirror has its own grip point and signed angle, so a grip must be changed along
            // with its mirror.
            game.Turn("mirror-3", grip: (260, 440), degrees: -75);
            game.Turn("mirror-1", grip: (820, 340), degrees: 225);
            game.Turn("mirror-2", grip: (730, 530), degrees: -115);
        },
        Blunder: game =>
        {
            game.Turn("mirror-1", grip: (820, 340), degrees: 20);
            game.Drag("plant", onto: "sun");
        });

    private static Solution FixTheSum => new(
        Solve: game => game.TwoFingers("six", twist: 180),
        Blunder: game => game.Drag("five", onto: "six"));

    private static Solution OpenTheSoda => new(
        Solve: game => game.Shake("bottle"),
        Blunder: game =>
        {
            game.Drag("bottle", onto: "quill");
            game.Drag("spoon", onto: "cap");
            game.Tap("cap");
        });

    /// <summary>
    /// Solve shakes the device and names no object, whereas Blunder shakes only the palm.
    /// </summary>
    private static Solution GetTheCoconutsDown => new(
        Solve: game => game.ShakeDevice(),
        Blunder: game =>
        {
            game.Shake("palm");
            game.Tap("coconut-3");
        });
}
