using TavoGames.Framework;
using TavoGames.PopupSystem;

namespace TavoGames.LevelSystem;

// A set opens once the player has completed a share of as many levels as lie before it, in whichever sets.
public sealed partial class LevelService
{
    public event Action<LevelSet>? OnLevelSetUnlocked;

    public void UnlockLevelSet(string levelSetID) =>
        GetLevelSetByID(levelSetID).OrLog("Can't find level set!.")?.Unlock();

    /// <summary>Opens the first locked set that the player has earned: one a call, however many that may be.</summary>
    public void TryUnlockLevelSet()
    {
        var completed = GetCompletedLevelsCount();
        if (LevelSets.Find(set => set.IsLocked && set.LevelsRequiredToUnlock <= completed) is not { } earned)
        {
            return;
        }

        earned.Unlock();
        OnLevelSetUnlocked?.Invoke(earned);
        TavoFramework.TrackEvent(
            "levelSet_unlocked", new Dictionary<string, object> { ["levelSetId"] = earned.LevelSetID });

        // After a set's last level the player goes home, where the new card speaks for itself.
        if (WillShowNewLevelSetUnlockedPopup && !IsLastLevelInLevelSet(currentLevelID))
        {
            var popup = Tavo.GetService<PopupService>()?.Create<NewLevelSetUnlockedPopup>();
            popup?.SetLevelSet(earned);
            popup?.AppearDelayed(2);
        }
    }

    private void CalculateLevelsRequiredToUnlockEachLevelSet()
    {
        var required = 0;
        foreach (var set in LevelSets)
        {
            set.LevelsRequiredToUnlock = required;
            required += (int)MathF.Round(LevelSetUnlockMultiplier * set.TotalLevelsCount);
        }
    }
}
