namespace TavoGames.Quillmere.HintSystem;

/// <summary>Several hints that are offered, shown and hidden as one.</summary>
public sealed class MultipleHint : HintBase
{
    public List<HintBase> hints = [];

    public List<HintBase> Hints => hints;

    protected override void HintInitialized()
    {
        hints.ForEach(hint => hint.Initialize());

        // The members are usually its children, and could not show under an inactive object.
        SetActive(true);
    }

    protected override void HintAppeared() => Members().ForEach(hint => hint.Appear());

    protected override void HintDisappeared() => Members().ForEach(hint => hint.Disappear());

    /// <summary>The members still there: a designer's list may hold an empty slot or a member since destroyed.</summary>
    private List<HintBase> Members() => [.. hints.Where(hint => hint.IsAlive())];
}
