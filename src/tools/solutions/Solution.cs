using System.Reflection;

namespace Quillmere.Tools;

/// <summary>How a level is played, through the host's input alone.</summary>
/// <param name="Solve">Wins the level, from its start or after the blunder.</param>
/// <param name="Blunder">The obvious wrong move.</param>
public sealed record Solution(Action<TestGame> Solve, Action<TestGame> Blunder)
{
    /// <summary>Whether doing nothing is the answer.</summary>
    public bool IsWaiting { get; init; }

    /// <summary>The solution of a level: the property of <see cref="Solutions"/> that is named like its template.</summary>
    public static Solution Of(string levelId)
    {
        var name = Catalogue.Riddles.Single(riddle => riddle.Id == levelId).GetType().Name;
        return typeof(Solutions).GetProperty(name, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) as Solution
            ?? throw new KeyNotFoundException($"{name} has no solution.");
    }
}

/// <summary>Every level's <see cref="Solution"/>, in a file for each family of mechanics.</summary>
internal static partial class Solutions;
