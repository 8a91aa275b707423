using TavoGames.Quillmere.HintSystem;

namespace TavoGames.LevelSystem;

// The level's hints are offered one at a time, in hierarchy order. A group counts as one.
public abstract partial class BaseLevelHandler<T>
{
    public List<IHint> Hints { get; set; } = [];
    public int RemainingHintCount => Hints.Count(CanBeShown);

    public void ShowHint()
    {
        if (CheckForHints() && Hints.Find(CanBeShown) is { } hint)
        {
            hint.Appear();
            HintShown();
            onHintShown.Invoke();
            LevelService.HintShown((HintBase)hint);
        }
    }

    /// <summary>Takes every hint away for good, shown or not.</summary>
    public void HideAllHints()
    {
        if (CheckForHints())
        {
            Hints.ForEach(hint => hint.Disappear());
        }
    }

    private static bool CanBeShown(IHint hint) => hint is { IsValid: true, IsVisible: false };

    private bool CheckForHints()
    {
        if (Hints.Count == 0)
        {
            Log.Info("There are no hints to show!");
        }

        return Hints.Count > 0;
    }

    private void InitializeHints()
    {
        var all = SceneObject.GetAllInChildren<IHint>();
        if (all.Count == 0)
        {
            Log.Info("No hint found in the level!");
        }

        Hints = [.. all.Except(all.OfType<MultipleHint>().SelectMany(group => group.Hints))];
        Hints.ForEach(hint => hint.Initialize());
    }
}
