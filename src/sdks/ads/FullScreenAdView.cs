namespace Quillmere.Sdks;

/// <summary>
/// A placeholder interstitial or rewarded clip while it covers the game. An interstitial stays until it is closed; a
/// clip closes by itself with its reward, or earlier by hand without.
/// </summary>
public sealed class FullScreenAdView : FingerShield
{
    public const float ClipSeconds = 5;

    /// <summary>Shows a clip's whole seconds left. Its own text is the format, as in "Reward in {0}".</summary>
    public Label? countdown;

    /// <summary>Fills as a clip plays.</summary>
    public Image? progress;

    private AdListener? listener;

    public AdKind Kind { get; private set; }

    /// <summary>Reports a tap on the ad. It leads nowhere.</summary>
    public void Click() => listener?.Clicked?.Invoke();

    public void Close() => End(isRewarded: false);

    internal void Prepare(AdKind kind, AdListener adListener) => (Kind, listener) = (kind, adListener);

    protected override void OnWake()
    {
        if (Kind == AdKind.Rewarded)
        {
            StartSequence(PlayClip());
        }
    }

    private IEnumerable<Wait> PlayClip()
    {
        var format = countdown?.Text ?? "";
        var shownSeconds = 0;
        for (var left = ClipSeconds; left > 0; left -= Clock.UnscaledDeltaTime)
        {
            progress?.FillAmount = 1 - left / ClipSeconds;
            if (shownSeconds != (int)MathF.Ceiling(left))
            {
                shownSeconds = (int)MathF.Ceiling(left);
                countdown?.Text = string.Format(format, shownSeconds);
            }

            yield return Wait.Frame;
        }

        End(isRewarded: true);
    }

    private void End(bool isRewarded)
    {
        if (IsDestroyed)
        {
            return;
        }

        SceneObject.Destroy();
        if (isRewarded)
        {
            listener?.Rewarded?.Invoke();
        }

        listener?.Closed();
    }
}
