namespace Quillmere.Sdks;

/// <summary>
/// The outside services of the current run. Each is served by a stand-in that works offline and sends nothing
/// anywhere; tests reach the stand-ins themselves through <see cref="Run.State{T}"/>.
/// </summary>
public static class Sdk
{
    public static IMaxSdk Max => Run.State<MaxStandIn>();
    public static IIronSource IronSource => Run.State<IronSourceStandIn>();
    public static IMoPub MoPub => Run.State<MoPubStandIn>();
    public static IAmazon Amazon => Run.State<AmazonStandIn>();

    public static IFirebaseApp Firebase => Run.State<FirebaseStandIn>();
    public static IFirebaseAnalytics FirebaseAnalytics => Run.State<FirebaseStandIn>();
    public static IFirebaseMessaging Messaging => Run.State<FirebaseStandIn>();
    public static ICrashlytics Crashlytics => Run.State<CrashlyticsStandIn>();
    public static IRemoteConfig RemoteConfig => Run.State<RemoteConfigStandIn>();

    public static IAdjust Adjust => Run.State<AdjustStandIn>();
    public static IFacebook Facebook => Run.State<FacebookStandIn>();
    public static IGameAnalytics GameAnalytics => Run.State<GameAnalyticsStandIn>();

    public static IRatingPrompt Rating => Run.State<RatingPromptStandIn>();
    public static IDevice Device => Run.State<DeviceStandIn>();
}
