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

    protected override void HintAppeared() => hints.ForEach(hint => hint.Appear());

    protected override void HintDisappeared() => hints.ForEach(hint => hint.Disappear());
}
