using System.Globalization;

namespace TavoGames.Framework;

/// <summary>
/// Sits beside the <see cref="MoPubManager"/> and fills its configuration from the settings, so that the mediated
/// networks can name public settings fields instead of holding ids.
/// </summary>
public sealed class TavoFrameworkAdUnitSetter : Component, ISdkConfigurationListener
{
    public void OnSdkConfiguration(SdkConfiguration configuration)
    {
        var settings = TavoFramework.Settings;
        configuration.AdUnitId = settings.AdUnitDetails.InterstitialAdUnit.Value;
        configuration.MediatedNetworks = configuration.MediatedNetworks.ConvertAll(network => network with
        {
            NetworkConfiguration = network.NetworkConfiguration
                .Select(entry => (entry.Key, Value: Resolve(entry.Value, settings)))
                .Where(entry => entry.Value is not null)
                .ToDictionary(entry => entry.Key, entry => entry.Value!),
        });
    }

    /// <summary>
    /// The value of the field that the text names (an empty one included), null if the field holds none at all, or
    /// else the text itself.
    /// </summary>
    private static string? Resolve(string text, TavoFrameworkSettings settings) =>
        Array.Find(TavoFrameworkSettings.Fields, field => field.IsPublic && field.Name == text) is not { } named
            ? text
            : named.GetValue(settings) switch
            {
                null => null,
                TavoPlatformSpecificString pair => pair.Value,
                var other => Convert.ToString(other, CultureInfo.CurrentCulture),
            };
}
