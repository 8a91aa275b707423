namespace Quillmere.Sdks;

/// <summary>What the MoPub SDK is started with.</summary>
public sealed class SdkConfiguration
{
    /// <summary>Any one of the game's units; it tells MoPub which game this is.</summary>
    public string AdUnitId { get; set; } = "";

    public List<MediatedNetwork> MediatedNetworks { get; set; } = [];
}

/// <summary>An ad network that MoPub mediates, and the ids that it needs.</summary>
public sealed record MediatedNetwork(string Name, IReadOnlyDictionary<string, string> NetworkConfiguration);

/// <summary>A component beside the <see cref="MoPubManager"/> that has a say in the configuration.</summary>
public interface ISdkConfigurationListener
{
    void OnSdkConfiguration(SdkConfiguration configuration);
}

/// <summary>Holds a game's mediated networks in a scene, and makes the SDK's configuration from them.</summary>
public sealed class MoPubManager : Component
{
    public List<MediatedNetwork> networks = [];

    /// <summary>The configuration of the manager in the open scenes, or an empty one if there is none.</summary>
    public static SdkConfiguration SdkConfiguration => Scenes.Find<MoPubManager>()?.Configure() ?? new();

    private SdkConfiguration Configure()
    {
        var configuration = new SdkConfiguration { MediatedNetworks = [.. networks] };
        foreach (var listener in SceneObject.Components.OfType<ISdkConfigurationListener>())
        {
            listener.OnSdkConfiguration(configuration);
        }

        return configuration;
    }
}
