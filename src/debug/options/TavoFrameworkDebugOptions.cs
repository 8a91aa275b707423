using System.ComponentModel;
using TavoGames.SaveSystem;

/// <summary>The framework's entries in the debug panel: skipping ads, the test scene, and the push token.</summary>
public sealed class TavoFrameworkDebugOptions
{
    private const string TestScene = TavoTestSceneInstaller.SceneName;

    [Category("Ads")]
    public bool IsRewardedSkipped
    {
        get => TavoFramework.IsRewardedSkipped;
        set => TavoFramework.IsRewardedSkipped = value;
    }

    [Category("Ads")]
    public bool IsInterstitialSkipped
    {
        get => TavoFramework.IsInterstitialSkipped;
        set => TavoFramework.IsInterstitialSkipped = value;
    }

    private static List<string> previousScenes => Run.State<SceneNames>();

    /// <summary>Puts the test scene in the place of all open scenes, and remembers them.</summary>
    [Category("TavoFrameworkTest")]
    public void LoadTestScene()
    {
        // Remembering the test scene would lose the way back, and a boot cannot be taken up again.
        if (IsOpen(TestScene) || IsOpen(TavoFrameworkHandler.BootSceneName) || Scenes.All.Any(scene => !scene.IsLoaded))
        {
            Log.Warning("The test scene is open already, or the game is still loading.");
            return;
        }

        SaveProgress();
        previousScenes.Clear();
        previousScenes.AddRange(Scenes.All.Select(scene => scene.Name));
        foreach (var name in Enumerable.Reverse(previousScenes))
        {
            Scenes.UnloadAsync(name);
        }

        Scenes.LoadAsync(TestScene, LoadMode.Additive);
    }

    /// <summary>Brings the remembered scenes back in the test scene's place.</summary>
    [Category("TavoFrameworkTest")]
    public void UnloadTestScene()
    {
        LoadInOrderAsync([.. previousScenes]).Forget();
        Scenes.UnloadAsync(TestScene);
    }

    /// <summary>Puts the push token on the clipboard. The log only says that there is one.</summary>
    [Category("Get InstanceId")]
    public void CopyInstanceId() => CopyTokenAsync().Forget();

    private static bool IsOpen(string scene) => Scenes.Get(scene) is not null;

    // One after the other: a scene needs the services of those before it, which may have loaded it by then.
    private static async Task LoadInOrderAsync(List<string> scenes)
    {
        foreach (var name in scenes)
        {
            if (!IsOpen(name))
            {
                Scenes.LoadAsync(name, LoadMode.Additive);
            }

            await Wait.While(() => Scenes.Get(name) is { IsLoaded: false });
        }
    }

    // The save service goes with its scene, and has written nothing since the game was last in the background.
    private static void SaveProgress()
    {
        if (Scenes.Find<SaveService>() is { } saves)
        {
            saves.SaveAll();
            saves.Write();
        }
    }

    private static async Task CopyTokenAsync()
    {
        string? token;
        try
        {
            token = await Sdk.Messaging.GetTokenAsync();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // A request that failed, like one that was cancelled, leaves the log and the clipboard as they were.
            return;
        }

        if (token is not null)
        {
            Log.Info($"Instance ID Token {Secrets.Mask(token)}");
            App.Clipboard = token;
        }
    }

    private sealed class SceneNames : List<string>;
}
