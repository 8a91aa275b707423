namespace TavoGames.Framework.Testing;

/// <summary>A remote-configuration service that completes again and again, and lists the settings in a text.</summary>
public sealed class RemoteConfigTester : TavoRemoteConfig
{
    private Label remoteDataText = null!;

    public void Init(Label text)
    {
        remoteDataText = text;
        Init(hasConsent: true, onDependencyCheck: null, onComplete: Reset);
    }

    public void Fetch()
    {
        remoteDataText.Text = "Fetching...";
        Reset();
        FetchDataAsync().Forget();
    }

    /// <summary>Lists every remote key with its value. Tokens are masked.</summary>
    public void ShowSettingsConfig()
    {
        var masked = TavoFrameworkSettings.FromJson(TavoFrameworkSettings.MaskSecrets(settings.ToJson()));
        var lines = masked.GetConfigValues().Select(entry => $"{entry.Key}: {entry.Value}\n");
        remoteDataText.Text = $"Remote Config Settings: \n{string.Concat(lines)}";
    }

    private void Reset() => (isInitialized, onComplete) = (false, OnCompleteAction);

    private void OnCompleteAction()
    {
        Reset();
        settings.SetConfigValues();
        ShowSettingsConfig();
    }
}
