using Quillmere.Sdks;
using TavoGames.CurrencySystem;

namespace Quillmere.Tools;

/// <summary>
/// Keeps its own account of what the player has earned and spent, across restarts, and holds the game to it.
/// </summary>
internal sealed class Auditor
{
    private const int Price = 25;
    private const int KeyGift = 500;

    private readonly HashSet<string> completed = [];
    private readonly HashSet<string> unlocked = [];
    private LevelService? levels;
    private FullScreenAdView? lastClip;
    private bool mayPayForClip;
    private double bulbs;

    /// <summary>Whether the catalogue of the present run is there.</summary>
    public bool IsWatching => levels is { IsDestroyed: false };

    /// <summary>Gives the player a head start, as if from earlier play.</summary>
    public void Grant(IEnumerable<BaseLevel> levelsToComplete, int purchases)
    {
        foreach (var level in levelsToComplete)
        {
            level.Complete();
            completed.Add(level.LevelID);
            levels!.TryUnlockLevelSet();
        }

        HintWallet.Currency.AddCurrency(purchases * Price);
        bulbs += purchases * Price;
    }

    /// <summary>To be called between any two frames.</summary>
    public void CheckFrame()
    {
        if (!IsWatching && !StartWatching())
        {
            return;
        }

        // A clip may pay in the very frame of the key, and each counter on screen answers the key.
        var gained = HintWallet.Currency.Currency - bulbs;
        var paid = mayPayForClip && (gained - HintCurrency.Reward) is >= 0 and var rest && IsKeyGift(rest);
        if (paid || IsKeyGift(gained))
        {
            (bulbs, mayPayForClip) = (bulbs + gained, mayPayForClip && !paid);
        }

        if (SimulatedAdNetwork.Current.FullScreenAd is { Kind: AdKind.Rewarded } clip && clip != lastClip)
        {
            (lastClip, mayPayForClip) = (clip, true);
        }

        if (HintWallet.Currency.Currency != bulbs)
        {
            throw new MonkeyFault($"The player has {HintWallet.Currency.Currency} bulbs and should have {bulbs}.");
        }
    }

    public void CheckProgress()
    {
        if (!IsWatching)
        {
            return;
        }

        if (levels!.Levels.Find(level => level.IsCompleted != completed.Contains(level.LevelID)) is { } wrong)
        {
            throw new MonkeyFault($"{wrong} has {(wrong.IsCompleted ? "an unearned" : "lost its")} completion.");
        }

        if (levels.LevelSets.Find(set => set.IsLocked && unlocked.Contains(set.LevelSetID)) is { } locked)
        {
            throw new MonkeyFault($"{locked} is locked again.");
        }
    }

    private bool StartWatching()
    {
        if (!Tavo.HasInstance || Tavo.GetService<LevelService>() is not { IsReady: true } service)
        {
            return false;
        }

        (levels, mayPayForClip) = (service, false);
        service.OnLevelSetUnlocked += set => unlocked.Add(set.LevelSetID);
        service.OnLevelWon += level => completed.Add(level.LevelID);
        service.OnLevelSkipped += level => completed.Add(level.LevelID);
        service.OnLevelSkipped += _ => bulbs -= Price;
        service.OnHintShown += _ => bulbs -= Price;
        return true;
    }

    private static bool IsKeyGift(double gained) => gained == 0 || (gained > 0 && Keyboard.WasPressed(Key.A)
        && gained % KeyGift == 0 && gained / KeyGift <= Scenes.FindAll<CurrencyPanelHandler>().Count);
}
