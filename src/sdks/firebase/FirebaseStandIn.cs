/*
 * Plays three Firebase roles in one object: the dependency check, analytics and push messaging.
 * Analytics calls go through LogEvent to the journal while collection is on. Both ways of getting
 * the push token wait on TokenReply and give the same stored identifier.
 */
namespace Quillmere.Sdks;

/// <summary>Writes events and user properties to the <see cref="Journal"/>, and makes up a push token.</summary>
public sealed class FirebaseStandIn : IFirebaseApp, IFirebaseAnalytics, IFirebaseMessaging
{
    private const string Service = "firebase";

    private EventHandler<string>? tokenListeners;
    private bool collects = true;

    public event EventHandler<string>? TokenReceived
    {
        add
        {
            tokenListeners += value;
            // Each subscription asks for a delivery of its own. It goes to whoever is subscribed
            // when the reply comes, so earlier listeners hear the token again and one removed
            // meanwhile does not.
            TokenReply.Deliver(hasToken =>
            {
                if (hasToken)
                {
                    tokenListeners?.Invoke(this, PushToken);
                }
            });
        }
        remove => tokenListeners -= value;
    }

    public Reply DependencyReply { get; set; } = Reply.Quick;
    public Reply TokenReply { get; set; } = Reply.Quick;

    private static string PushToken => DeviceStandIn.LocalId("PushToken");

    public async Task<string?> GetTokenAsync() => await TokenReply.Arrive() ? PushToken : null;

    public async Task<DependencyStatus> CheckDependenciesAsync() =>
        await DependencyReply.Arrive() ? DependencyStatus.Available : DependencyStatus.Unavailable;

    public void SetAnalyticsCollectionEnabled(bool isEnabled) => collects = isEnabled;

    public void LogEvent(string name, params IEnumerable<(string Name, string Value)> parameters)
    {
        if (collects)
        {
            // The cast is needed because a sequence of string pairs does not convert to the
            // journal's pairs of string and object.
            Journal.Write(Service, name, parameters.Select(parameter => (parameter.Name, (object?)parameter.Value)));
        }
    }

    /// <summary>
    /// Sent as an event, so it too is dropped while collection is off.
    /// </summary>
    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));
}
