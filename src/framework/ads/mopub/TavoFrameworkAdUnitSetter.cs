using System.Globalization;
using System.Reflection;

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
                .Where(entry => Named(entry.Value) is not { } field || field.GetValue(settings) is not null)
                .ToDictionary(entry => entry.Key, entry => Resolve(entry.Value, settings)),
        });
    }

    private static FieldInfo? Named(string text) =>
        Array.Find(TavoFrameworkSettings.Fields, field => field.IsPublic && field.Name == text);

    /// <summary>The value of the field that the text names, as it stands, or else the text itself.</summary>
    private static string Resolve(string text, TavoFrameworkSettings settings) =>
        Named(text)?.GetValue(settings) switch
        {
            null => text,
            TavoPlatformSpecificString pair => pair.Value,
            var other => Convert.ToString(other, CultureInfo.CurrentCulture)!,
        };
}
