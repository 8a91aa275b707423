namespace TavoGames.LevelSystem;

/// <summary>The handler of an ordinary level. It logs each turn of the level's life.</summary>
public sealed class DefaultLevelHandler : BaseLevelHandler<DefaultLevel>
{
    protected override void LevelInitialized() => Log.Info($"Level initialized: {Level.LevelName}");

    protected override void LevelStarted() => Log.Info($"Level started: {Level.LevelName}");

    protected override void LevelWon() => Log.Info($"Level won: {Level.LevelName}");

    protected override void LevelFailed() => Log.Info($"Level failed: {Level.LevelName}");

    protected override void LevelSkipped() => Log.Info($"Level skipped: {Level.LevelName}");
}
