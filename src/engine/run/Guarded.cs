namespace Quillmere.Engine;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Call(Action? action) => Call(static action => action?.Invoke(), action);

    public static void Call<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Raises an event so that a listener that throws does not silence the ones after it.</summary>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Call(listener, argument);
        }
    }

    /// <summary>Lets a task run on by itself; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is one of the ways for such a task to end.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
