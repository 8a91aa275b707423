using System.Reflection;

namespace Quillmere.Tools;

/// <summary>How a level is played, through the host's input alone.</summary>
/// <param name="Solve">Wins the level, from its start or after the blunder.</param>
/// <param name="Blunder">The obvious wrong move.</param>
public sealed record Solution(Action<TestGame> Solve, Action<TestGame> Blunder)
{
    /// <summary>The property of <see cref="Solutions"/> that is named like the level's template.</summary>
    public static Solution Of(string levelId)
    {
        var name = Catalogue.Riddles.Single(riddle => riddle.Id == levelId).GetType().Name;
        var property = typeof(Solutions).GetProperty(name, BindingFlags.Static | BindingFlags.NonPublic);
        return property?.GetValue(null) as Solution ?? throw new KeyNotFoundException($"{name} has no solution.");
    }
}
