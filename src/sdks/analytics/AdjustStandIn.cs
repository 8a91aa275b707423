/*
 * Stands in for the attribution service by turning its calls into journal entries, with the app,
 * event and push tokens masked. Start also fills in DeviceId, and tracked events are passed on in
 * full to EventTracked.
 */
namespace Quillmere.Sdks;

/// <summary>Writes attribution calls to the <see cref="Journal"/>.</summary>
public sealed class AdjustStandIn : IAdjust
{
    private const string Service = "adjust";

    /// <summary>Raised with each event's token, which the journal does not show.</summary>
    public event Action<string>? EventTracked;

    public string DeviceId { get; private set; } = "";

    public void Start(AdjustConfig config)
    {
        // LocalId makes the identifier on first use and keeps it in the preferences, so later runs
        // report the same one.
        DeviceId = DeviceStandIn.LocalId("AdjustDeviceId");
        Journal.Write(
            Service, "start", ("appToken", Secrets.Mask(config.AppToken)), ("environment", config.Environment));
    }

    public void TrackEvent(string eventToken)
    {
        // An empty or null token leaves no journal entry and raises no event.
        if (!string.IsNullOrEmpty(eventToken))
        {
            Journal.Write(Service, "event", ("token", Secrets.Mask(eventToken)));
            EventTracked?.Invoke(eventToken);
        }
    }

    public void TrackAdRevenue(string source, string payload) =>
        Journal.Write(Service, "ad_revenue", ("source", source), ("payload", payload));

    public void SetDeviceToken(string pushToken) =>
        Journal.Write(Service, "device_token", ("token", Secrets.Mask(pushToken)));
}
