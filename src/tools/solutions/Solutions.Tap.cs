/*
 * Recorded plays for levels that are won by taps. Each Solution holds two delegates that take a
 * running game: Solve makes the winning taps and Blunder plays the level wrongly. The strings name
 * things on the stage, and Tap goes through them in the order given, so changing that order
 * changes the play.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution TapTheSmallestNumber => new(
        Solve: game => game.Tap("balloon-900"),
        Blunder: game => game.Tap("balloon-3"));

    private static Solution WakeUpTheBear => new(
        Solve: game => game.Tap("jar", "jar", "jar", "jar", "jar"),
        Blunder: game => game.Tap("bear-asleep", "clock", "clock", "clock", "clock", "clock"));

    private static Solution MakeTheChefCry => new(
        Solve: game => game.Tap("onion", "knife", "onion", "onion", "onion"),
        Blunder: game => game.Tap("onion", "onion", "onion", "review", "burnt-toast"));

    private static Solution YoungestToOldest => new(
        Solve: game => game.Tap("egg", "chick", "hen", "fossil"),
        Blunder: game => game.Tap("fossil"));

    /// <summary>
    /// Blunder has the four right keys in their right order, with key-5 slipped in before the last.
    /// </summary>
    private static Solution CrackTheSafe => new(
        Solve: game => game.Tap("key-7", "key-2", "key-9", "key-4"),
        Blunder: game => game.Tap("key-7", "key-2", "key-9", "key-5", "key-4"));

    private static Solution CollectTheEvidence => new(
        Solve: game => game.Tap("glove", "key", "boot", "candlestick", "doughnut"),
        Blunder: game => game.Tap("glove", "key", "boot", "candlestick", "cat", "inspector"));

    /// <summary>
    /// Blunder counts sky-star twice before it goes on to things that Solve leaves alone.
    /// </summary>
    private static Solution FindFiveStars => new(
        Solve: game => game.Tap("sky-star", "starfish", "badge", "star-fruit", "film-star"),
        Blunder: game => game.Tap("sky-star", "sky-star", "starfish", "shell", "apple", "orange"));
}
