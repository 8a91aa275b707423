namespace Quillmere.Engine;

/// <summary>
/// An event that templates wire to its targets. Wired listeners are permanent and run first; those that code adds at
/// run time can be removed again without disturbing them.
/// </summary>
public abstract class DesignerEventBase<TListener> where TListener : Delegate
{
    protected TListener? Wired { get; private set; }
    protected TListener? Added { get; private set; }

    public void Wire(TListener listener) => Wired = (TListener)Delegate.Combine(Wired, listener);

    public void AddListener(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void RemoveListener(TListener listener) => Added = (TListener?)Delegate.Remove(Added, listener);

    /// <summary>Drops the listeners added at run time. Wired ones stay.</summary>
    public void RemoveAllListeners() => Added = null;
}

public class DesignerEvent : DesignerEventBase<Action>
{
    public void Invoke() => (Wired + Added)?.Invoke();
}

public class DesignerEvent<T> : DesignerEventBase<Action<T>>
{
    /// <summary>Wires a listener that has no use for the argument.</summary>
    public void Wire(Action listener) => Wire(_ => listener());

    public void Invoke(T value) => (Wired + Added)?.Invoke(value);
}

public class DesignerEvent<T1, T2> : DesignerEventBase<Action<T1, T2>>
{
    /// <summary>Wires a listener that has no use for the arguments.</summary>
    public void Wire(Action listener) => Wire((_, _) => listener());

    public void Invoke(T1 first, T2 second) => (Wired + Added)?.Invoke(first, second);
}
