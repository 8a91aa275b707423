/*
 * Writes a completed/total count to a label, first once the level service is ready and then after
 * each level won, failed or skipped while the component is enabled.
 */
using TavoGames.LevelSystem;

namespace TavoGames.StandardUiComponents;

/// <summary>Shows how many levels of the whole catalogue the player has completed.</summary>
public sealed class LevelIndicatorHandler : Component
{
    public required Label levelText;

    /// <summary>
    /// A missing service is looked up again at the next access; a found one is kept.
    /// </summary>
    public LevelService? LevelService => field ??= Tavo.GetService<LevelService>();

    public void UpdateUI() =>
        levelText.Text = $"{LevelService?.GetCompletedLevelsCount()}/{LevelService?.GetTotalLevelsCount()}";

    protected override void OnEnable()
    {
        LevelService?.OnLevelWon += OnLevelEnded;
        LevelService?.OnLevelFailed += OnLevelEnded;
        LevelService?.OnLevelSkipped += OnLevelEnded;
    }

    protected override void OnDisable()
    {
        LevelService?.OnLevelWon -= OnLevelEnded;
        LevelService?.OnLevelFailed -= OnLevelEnded;
        LevelService?.OnLevelSkipped -= OnLevelEnded;
    }

    protected override void OnFirstFrame() => StartSequence(CRStart());

    private void OnLevelEnded(BaseLevel level) => UpdateUI();

    private IEnumerable<Wait> CRStart()
    {
        yield return Wait.EndOfFrame;
        // With no service the pattern does not match, so the wait ends and the label reads "/",
        // both counts being null.
        yield return Wait.While(() => LevelService is { IsReady: false });
        UpdateUI();
    }
}
