namespace TavoGames.Framework;

/// <summary>Retries something after ever longer delays; the last delay repeats.</summary>
public sealed class ExpBackoff(float[] delays, Action callback, string name)
{
    private TimedSequence? _timer;
    private int _currentDelayIndex;

    public IReadOnlyList<float> Delays => delays;
    public Action Callback => callback;
    public string Name => name;

    /// <summary>Schedules the next retry, unless one is pending. One without a delay runs within this call.</summary>
    public void Start()
    {
        if (_timer is not null)
        {
            return;
        }

        var delay = Delays[_currentDelayIndex];
        _currentDelayIndex = Math.Min(_currentDelayIndex + 1, Delays.Count - 1);
        if (delay <= 0)
        {
            Callback();
            return;
        }

        TavoLog.Log(ExponentialBackoff.TAG, $"{Name} will wait: {delay} seconds before callback");
        _timer = ExponentialBackoff.Instance.After(delay, () =>
        {
            TavoLog.Log(ExponentialBackoff.TAG, $"{Name} calling callback...");
            Stop();
            Callback();
        });
    }

    public void Stop()
    {
        _timer?.Stop();
        _timer = null;
    }

    public void Reset()
    {
        _currentDelayIndex = 0;
        Stop();
    }
}
