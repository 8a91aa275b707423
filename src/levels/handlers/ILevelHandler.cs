using TavoGames.Quillmere;
using TavoGames.Quillmere.HintSystem;

namespace TavoGames.LevelSystem;

/// <summary>Runs one level's life, from its set-up to its win, fail or skip.</summary>
public interface ILevelHandler<T> where T : ILevel
{
    bool IsLevelInitilized { get; }
    bool IsLevelStarted { get; }
    bool IsLevelWon { get; }
    bool IsLevelFailed { get; }
    bool IsLevelSkipped { get; }

    DesignerEvent OnLevelInitialized { get; }
    DesignerEvent OnLevelStarted { get; }
    DesignerEvent OnLevelWon { get; }
    DesignerEvent OnLevelFailed { get; }
    DesignerEvent OnLevelSkipped { get; }
    DesignerEvent OnHintShown { get; }

    float StartDelay { get; }

    /// <summary>How many hints <see cref="ShowHint"/> can still show.</summary>
    int RemainingHintCount { get; }

    T? Level { get; set; }
    List<IMechanic> Mechanics { get; }
    List<IHint> Hints { get; }

    void InitializeLevel(T? level);

    void StartLevel();

    void WinLevel();

    void FailLevel();

    void SkipLevel();

    void ShowHint();
}
