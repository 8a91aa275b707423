namespace LevelAssets.Mechanics._42_Control;

// How commands get from the buttons to the mechanic, which do not know each other.
public sealed partial class ControlMechanic
{
    public enum CommandType
    {
        Right,
        Down,
        Left,
        Up,
        Jump,
    }

    public sealed record CommandEvent(CommandType CommandType);

    /// <summary>Carries command events to whoever listens. A run has one, which outlives its levels.</summary>
    public sealed class CommandEventBus
    {
        public delegate void EventReceived(CommandEvent commandEvent);

        public event EventReceived? OnEventReceived;

        /// <summary>How many subscriptions there are; a way to notice one that was never removed.</summary>
        public int ListenerCount => OnEventReceived?.GetInvocationList().Length ?? 0;

        public void AddListener(EventReceived eventReceived) => OnEventReceived += eventReceived;

        public void RemoveListener(EventReceived eventReceived) => OnEventReceived -= eventReceived;

        public void ClearListeners() => OnEventReceived = null;

        public void RaiseOnEventReceived(CommandEvent commandEvent)
        {
            Log.Info("Event Raised");
            OnEventReceived?.Invoke(commandEvent);
        }
    }

    /// <summary>A button that raises one kind of command on the bus.</summary>
    public abstract class CommandInvoker : Component
    {
        public CommandType commandType;

        private CommandEvent commandEvent = null!;

        public CommandType CommandType => commandType;

        public virtual void InvokeCommand() => EventBus.RaiseOnEventReceived(commandEvent);

        protected override void OnWake() => commandEvent = new(commandType);
    }
}
