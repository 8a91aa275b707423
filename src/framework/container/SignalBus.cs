namespace TavoGames.Framework;

/// <summary>Carries signals, by type, between the objects of one container. Listeners run within the firing.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> listeners = [];

    /// <summary>Gives the container a bus, unless it has one.</summary>
    public static void Install(Container container)
    {
        if (!container.HasBinding<SignalBus>())
        {
            container.BindSingle<SignalBus>();
        }
    }

    public void Subscribe<TSignal>(Action<TSignal> listener) =>
        listeners[typeof(TSignal)] = ListenersOf<TSignal>() + listener;

    public void Unsubscribe<TSignal>(Action<TSignal> listener) =>
        listeners[typeof(TSignal)] = ListenersOf<TSignal>() - listener;

    /// <summary>Listens for the next signal that passes the filter, and for no other.</summary>
    public void SubscribeOnce<TSignal>(Func<TSignal, bool> filter, Action<TSignal> listener)
    {
        Subscribe<TSignal>(OnSignal);

        void OnSignal(TSignal signal)
        {
            if (filter(signal))
            {
                Unsubscribe<TSignal>(OnSignal);
                listener(signal);
            }
        }
    }

    public void Fire<TSignal>(TSignal signal) => Guarded.Raise(ListenersOf<TSignal>(), signal);

    private Action<TSignal>? ListenersOf<TSignal>() => (Action<TSignal>?)listeners.GetValueOrDefault(typeof(TSignal));
}
