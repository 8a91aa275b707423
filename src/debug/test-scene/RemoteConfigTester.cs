namespace TavoGames.Framework.Testing;

/// <summary>A remote-configuration service that completes again and again, and lists the settings in a text.</summary>
public sealed class RemoteConfigTester : TavoRemoteConfig
{
    private Label remoteDataText = null!;
    private bool wasAsked;

    public void Init(Label text)
    {
        remoteDataText = text;
        Init(hasConsent: true, onDependencyCheck: null, onComplete: Reset);
    }

    public void Fetch()
    {
        remoteDataText.Text = "Fetching...";
        wasAsked = true;
        Reset();
        FetchDataAsync().Forget();
    }

    /// <summary>Lists every remote key with its value. Tokens are masked.</summary>
    public void ShowSettingsConfig()
    {
        var masked = TavoFrameworkSettings.FromJson(TavoFrameworkSettings.MaskSecrets(settings.ToJson()));
        var lines = masked.GetDefaultConfigDetails().Select(entry => $"{entry.Key}: {entry.Value}\n");
        remoteDataText.Text = $"Remote Config Settings: \n{string.Concat(lines)}";
    }

    private void Reset() => (isInitialized, onComplete) = (false, OnCompleteAction);

    private void OnCompleteAction()
    {
        Reset();
        settings.SetConfigValues();

        // The start's time-out completes too, and nobody has asked it for a listing.
        if (wasAsked)
        {
            ShowSettingsConfig();
        }
    }
}
