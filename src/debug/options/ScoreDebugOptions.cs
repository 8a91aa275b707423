/*
 * Passes both scores straight through to the ScoreService, looked up anew at each access; without
 * the service they read as 0 and writes are dropped.
 */
using System.ComponentModel;
using TavoGames;
using TavoGames.Services;

/// <summary>The score service's entries in the debug panel.</summary>
public sealed class ScoreDebugOptions
{
    [Category("Score")]
    public double CurrentScore { get => Scores?.CurrentScore ?? 0; set => Scores?.CurrentScore = value; }

    [Category("Score")]
    public double BestScore { get => Scores?.BestScore ?? 0; set => Scores?.BestScore = value; }

    private static ScoreService? Scores => Tavo.GetService<ScoreService>();

    public static void Initialize() { }
}
