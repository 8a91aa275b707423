/*
 * Defines the attribution service's contract: Start takes the configuration and makes DeviceId
 * available, while the other calls report events, ad revenue and the push token.
 */
namespace Quillmere.Sdks;

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

public sealed record AdjustConfig(string AppToken, AdjustEnvironment Environment, bool SuppressesLog);

/// <summary>The attribution service.</summary>
public interface IAdjust
{
    /// <summary>Empty until the service has started.</summary>
    string DeviceId { get; }

    void Start(AdjustConfig config);

    void TrackEvent(string eventToken);

    void TrackAdRevenue(string source, string payload);

    void SetDeviceToken(string pushToken);
}
