namespace TavoGames.Framework;

/// <summary>Sweeps its rectangle across the loading bar, over and over.</summary>
public sealed class ProgressBarShineEffect : Component
{
    /// <summary>The anchored x positions that a sweep runs between.</summary>
    public float start = -320, end = 320;

    public float traverseDuration = 0.75f;
    public float loopDelay = 0.15f;

    protected override void OnFirstFrame() => StartSequence(Shine(this.RectTransform));

    private IEnumerable<Wait> Shine(RectTransform rect)
    {
        var y = rect.AnchoredPosition.Y;
        var sweep = Ramp.Ahead(traverseDuration, t => rect.AnchoredPosition = new(float.Lerp(start, end, Maths.Clamp01(t)), y));
        while (true)
        {
            yield return Wait.For(sweep);
            yield return Wait.Seconds(loopDelay);
        }
    }
}
