using TavoGames.CurrencySystem;
using TavoGames.Framework;
using TavoGames.LevelSystem;
using TavoGames.MenuSystem;

namespace TavoGames.PopupSystem;

/// <summary>Offers a player who cannot pay for a hint or a skip a rewarded video, or the way to the store.</summary>
public sealed class NotEnoughHintsPopup : BasePopup
{
    public required Label rewardedHintText;
    public int rewardedHintAmount = 25;

    /// <summary>What made the popup appear, for analytics.</summary>
    public string triggerReason = "";

    /// <summary>Raised with whether the video that was asked for has paid.</summary>
    public event Action<bool>? OnRewardedAnswered;

    public LevelService LevelService => field ??= Tavo.Require<LevelService>();

    public void SetTriggerReason(string triggerReason) => this.triggerReason = triggerReason;

    public void OnRewardedHintButtonPressed() =>
        TavoFramework.ShowRewardedVideo("notenoughhintspopup_rewarded", OnRewardedCompleted);

    public void OnRewardedCompleted(bool isSuccess)
    {
        TavoFramework.TrackEvent("notenoughhintspopup_rewarded_complete", new Dictionary<string, object>
        {
            ["isSuccess"] = isSuccess,
            ["triggerReason"] = string.IsNullOrEmpty(triggerReason) ? "unknown" : triggerReason,
            ["levelId"] = LevelService.CurrentLevelID,
        });

        OnRewardedAnswered?.Invoke(isSuccess);
        if (isSuccess)
        {
            HintWallet.Currency.AddCurrency(rewardedHintAmount);
            Disappear();
        }
        else
        {
            Log.Info("Rewarded is not complete!");
        }
    }

    public void OnStoreButtonPressed()
    {
        Navigation.ToHomePager(HomePanel.StorePageIndex);
        Disappear();
    }

    protected override void PreAppear() => rewardedHintText.Text = $"x {rewardedHintAmount}";
}
