using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>Brings the continuations of async methods back to the run's thread, once a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Guarded.Call(static work => work.Callback(work.State), work);
        }
    }
}
