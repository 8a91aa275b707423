/// <summary>Sends the progression events of a made-up level.</summary>
public sealed class PopupMisc : PopupTestItem
{
    public void TestGameStart() => Track(ProgressionStatus.Start);

    public void TestGameFail() => Track(ProgressionStatus.Fail);

    public void TestGameComplete() => Track(ProgressionStatus.Complete);

    /// <summary>
    /// Fixes everything but the status, so that the start, fail and complete events all describe
    /// the same level.
    /// </summary>
    private static void Track(ProgressionStatus status) =>
        TavoFramework.TrackProgression(status, "0", "level", 1, "LevelId");
}
