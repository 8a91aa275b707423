namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

public sealed partial class ConnectingPairElement
{
    /// <summary>One end of a connection. The two ends always break together.</summary>
    /// <param name="onConnected">Hears of the partner, and whether it was the partner that drew the line.</param>
    public sealed class ConnectionData(Action<ConnectingPairElement, bool>? onConnected, Action? onDisconnected)
    {
        public enum ConnectionStatus
        {
            Idle,
            Connected,
        }

        public ConnectingPairElement? ConnectedElement { get; private set; }
        public ConnectionStatus Status => ConnectedElement is null ? ConnectionStatus.Idle : ConnectionStatus.Connected;

        public void Connect(ConnectingPairElement element, bool isPassive = false)
        {
            Disconnect();
            ConnectedElement = element;
            onConnected?.Invoke(element, isPassive);
        }

        public void Disconnect()
        {
            if (ConnectedElement is { } partner)
            {
                ConnectedElement = null;
                partner.Connection.Disconnect();
                onDisconnected?.Invoke();
            }
        }
    }
}
