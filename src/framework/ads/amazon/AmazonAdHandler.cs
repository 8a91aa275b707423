namespace TavoGames.Framework;

/// <summary>Starts Amazon's SDK when the container starts, which is before the facade can give the settings.</summary>
public sealed class AmazonAdHandler(TavoFrameworkSettings settings) : IInitializable
{
    public void Initialize() => Sdk.Amazon.Initialize(
        settings.AmazonKeys.AppId.Value,
        new(UsesGeoLocation: true, MraidPolicy.MoPub, IsTesting: false, IsLogging: true));
}
