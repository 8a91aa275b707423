namespace TavoGames.ApplicationSystem;

/// <summary>Sets the engine up for the game: frame rate, quality, and a screen that stays awake.</summary>
public sealed class AppService : BaseService<AppService>
{
    public override void Initialize()
    {
        SetFrameRate();
        SetQuality();
        App.Settings.KeepScreenAwake = true;
    }

    public void SetFrameRate()
    {
        var isWeakDevice = Environment.ProcessorCount == 1 && App.Screen.Width <= 600;
        App.Settings.TargetFrameRate = isWeakDevice ? 30 : 60;
    }

    public void SetQuality()
    {
        var level = App.Settings.QualityNames.ToList().IndexOf($"{Tavo.Settings?.QualityLevel}");
        if (level >= 0)
        {
            App.Settings.QualityLevel = level;
        }
    }

    /// <summary>Frees everything that nothing refers to any more, native pictures included.</summary>
    public void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
