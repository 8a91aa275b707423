using TavoGames.Framework;

namespace TavoGames.ButtonSystem;

/// <summary>Offers a rewarded video. What the video pays is whatever is wired to its event.</summary>
public sealed class StorePageRewardedButton : BaseButton
{
    public string rewardedPlacementId = "";

    /// <summary>Raised with whether the video that was asked for has paid.</summary>
    public event Action<bool>? OnRewardedAnswered;

    /// <summary>Raised when a video was watched to its end.</summary>
    public DesignerEvent OnRewardedCompletedEvent { get; } = new();

    protected override void OnEnable()
    {
        OnPointerClickEvent.RemoveAllListeners();
        OnPointerClickEvent.AddListener(() => TavoFramework.ShowRewardedVideo(rewardedPlacementId, OnAnswer));
    }

    protected override void OnDisable() => OnPointerClickEvent.RemoveAllListeners();

    private void OnAnswer(bool isRewarded)
    {
        OnRewardedAnswered?.Invoke(isRewarded);
        if (isRewarded)
        {
            OnRewardedCompletedEvent.Invoke();
        }
        else
        {
            Log.Info("Rewarded is not complete!");
        }
    }
}
