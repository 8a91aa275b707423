namespace Quillmere.Sdks;

/// <summary>Writes app events to the <see cref="Journal"/>. It has no dialogs, so it never hides the game.</summary>
public sealed class FacebookStandIn : IFacebook
{
    private const string Service = "facebook";

    public Reply InitReply { get; set; } = Reply.After(0);
    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHideGame) => InitReply.Deliver(hasStarted =>
    {
        IsInitialized = hasStarted;
        onInitComplete();
    });

    public void ActivateApp() => Journal.Write(Service, "activate_app");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        var details = parameters?.Select(entry => (entry.Key, (object?)entry.Value)) ?? [];
        Journal.Write(Service, name, valueToSum is null ? details : details.Append(("valueToSum", valueToSum)));
    }
}
