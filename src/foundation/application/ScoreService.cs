/*
 * Counts the score in memory and copies it to the saved fields on every Add. Add and Reset raise
 * their events last, so listeners see finished values.
 */
using TavoGames.SaveSystem;

namespace TavoGames.Services;

/// <summary>Keeps a running score. The final and the best score are saved.</summary>
public sealed class ScoreService : BaseService<ScoreService>
{
    [SavedAs("Tavo.Score.FinalScore")]
    private double finalScore;

    [SavedAs("Tavo.Score.BestScore")]
    private double bestScore;

    public event Action? OnScoreAdded;
    public event Action? OnScoreReset;

    /// <summary>
    /// A negative result becomes 0: at a score of 3, Add(-5) leaves 0, not -2.
    /// </summary>
    public double CurrentScore { get; set => field = Math.Max(0, value); }
    public double PreviousScore { get; private set; }
    public double FinalScore => finalScore;
    public double BestScore { get => bestScore; set => bestScore = value; }
    public bool HasNewBestScore => finalScore > bestScore;

    public void Add(int amount)
    {
        // Taken before the amount is applied, so listeners can work out the step that was really
        // made.
        PreviousScore = CurrentScore;
        CurrentScore += amount;
        finalScore = CurrentScore;
        bestScore = Math.Max(bestScore, CurrentScore);
        OnScoreAdded?.Invoke();
    }

    /// <summary>Clears every score, the best one too.</summary>
    public void Reset()
    {
        CurrentScore = PreviousScore = finalScore = bestScore = 0;
        OnScoreReset?.Invoke();
    }
}
