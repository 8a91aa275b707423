namespace TavoGames.Framework;

/// <summary>
/// Fills an image as <see cref="ProgressEvent"/> reports: gliding by steps, or following a scene load.
/// </summary>
public sealed class ProgressBar : Component
{
    /// <summary>An image with a fill method.</summary>
    public Image filler = null!;

    public float fillDuration = 0.5f;

    private float _currentFillAmount;
    private TimedSequence? _sequence;

    /// <summary>Adds a step, a fraction of the whole bar.</summary>
    public void UpdateProgress(float percentage)
    {
        var start = filler.FillAmount;
        _currentFillAmount = Maths.Clamp01(_currentFillAmount + percentage);
        _sequence?.Stop();
        _sequence = StartSequence(
            Ramp.Over(fillDuration, t => filler.FillAmount = float.Lerp(start, _currentFillAmount, t)));
    }

    protected override void OnWake()
    {
        filler.FillAmount = 0;
        ProgressEvent.AddListener(UpdateProgress);
        ProgressEvent.AddListener(ListenSceneLoadingProgress);
    }

    protected override void OnDestroy()
    {
        ProgressEvent.RemoveListener(UpdateProgress);
        ProgressEvent.RemoveListener(ListenSceneLoadingProgress);
    }

    private void ListenSceneLoadingProgress(SceneOperation operation)
    {
        _sequence?.Stop();
        filler.FillAmount = _currentFillAmount = 0;
        StartSequence(StartListeningSceneLoadingProgress(operation));
    }

    private IEnumerable<Wait> StartListeningSceneLoadingProgress(SceneOperation operation)
    {
        while (!operation.IsDone)
        {
            filler.FillAmount = _currentFillAmount = operation.Progress;
            yield return Wait.Frame;
        }
    }
}
