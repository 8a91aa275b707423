namespace Quillmere.Engine;

public enum LoadStatus
{
    None,
    Succeeded,
    Failed,
}

/// <summary>One load of an asset through an <see cref="AssetReference{T}"/>.</summary>
public sealed class LoadOperation<T> where T : class
{
    private Action<LoadOperation<T>>? completed;

    internal LoadOperation(Func<T> load) => Complete(App.RunInBackground(load)).Forget();

    /// <summary>False once the reference has released the asset.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone => Status != LoadStatus.None;
    public LoadStatus Status { get; private set; }
    public T? Result { get; private set; }

    /// <summary>Calls back on the main thread when the load has ended; at once, if it already has.</summary>
    public void WhenDone(Action<LoadOperation<T>> callback)
    {
        if (IsDone)
        {
            callback(this);
        }
        else
        {
            completed += callback;
        }
    }

    internal void Invalidate()
    {
        IsValid = false;
        (Result as IDisposable)?.Dispose();
        Result = null;
    }

    private async Task Complete(Task<T> loading)
    {
        try
        {
            Result = await loading;
            Status = LoadStatus.Succeeded;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Status = LoadStatus.Failed;
        }

        if (!IsValid)
        {
            Invalidate();
        }

        Guarded.Raise(completed, this);
        completed = null;
    }
}
