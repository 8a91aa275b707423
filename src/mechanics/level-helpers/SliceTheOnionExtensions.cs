using TavoGames.Quillmere;

/// <summary>Plays chosen tweeners at chosen tap counts.</summary>
public sealed class SliceTheOnionExtensions : Component
{
    public List<TweenerByTapCount> tweenerByTapCounts = [];

    public void PlayOnTap(int tapCount)
    {
        foreach (var entry in tweenerByTapCounts.Where(entry => entry.tapCount == tapCount))
        {
            entry.transformTweeners.ForEach(tweener => tweener.PlayAll());
        }
    }

    /// <summary>The tweeners for one count.</summary>
    public sealed class TweenerByTapCount
    {
        public int tapCount;
        public List<TransformTweener> transformTweeners = [];
    }
}
