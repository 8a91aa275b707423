using TavoGames.Framework.Testing;

/// <summary>Fetches the remote configuration again, and lists the values that the game runs with.</summary>
public sealed class PopupRemote : PopupTestItem
{
    public Label remoteDataText = null!;

    private readonly RemoteConfigTester testRemoteConfig = new();

    public void Fetch() => testRemoteConfig.Fetch();

    public void Show() => testRemoteConfig.ShowSettingsConfig();

    protected override void Init()
    {
        base.Init();
        testRemoteConfig.Construct(TavoFramework.Settings);
        testRemoteConfig.Init(remoteDataText);
    }
}
