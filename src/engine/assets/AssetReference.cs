namespace Quillmere.Engine;

/// <summary>
/// Points to an asset that is loaded on demand, off the main thread. It holds at most one load operation, and with it
/// the asset, until it is released.
/// </summary>
/// <param name="load">Makes the asset. It runs in the background and must not touch the run.</param>
public sealed class AssetReference<T>(string key, Func<T>? load) where T : class
{
    public bool IsKeyValid => key.Length > 0 && load is not null;

    /// <summary>The load that is running or has finished; null before the first and after a release.</summary>
    public LoadOperation<T>? Operation { get; private set; }

    /// <summary>Starts the load, unless there is one already.</summary>
    public LoadOperation<T> LoadAsync() => Operation ??= new LoadOperation<T>(
        load ?? (() => throw new InvalidOperationException($"There is no asset \"{key}\".")));

    /// <summary>Lets go of the asset, disposing it if it is disposable. A running load still reports its end.</summary>
    public void Release()
    {
        Operation?.Invalidate();
        Operation = null;
    }
}
