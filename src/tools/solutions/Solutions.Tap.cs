namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution TapTheSmallestNumber => new(
        Solve: game => game.Tap("balloon-900"),
        Blunder: game => game.Tap("balloon-3"));

    private static Solution WakeUpTheBear => new(
        Solve: game => game.Tap("jar", "jar", "jar", "jar", "jar"),
        Blunder: game => game.Tap("bear-asleep", "clock", "clock", "clock", "clock", "clock"));

    private static Solution YoungestToOldest => new(
        Solve: game => game.Tap("egg", "chick", "hen", "fossil"),
        Blunder: game => game.Tap("fossil"));

    private static Solution FindFiveStars => new(
        Solve: game => game.Tap("sky-star", "starfish", "badge", "star-fruit", "film-star"),
        Blunder: game => game.Tap("sky-star", "sky-star", "starfish", "shell", "apple", "orange"));
}
