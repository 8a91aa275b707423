using TavoGames.SaveSystem;

namespace TavoGames.MarketingSystem;

/// <summary>The aid for recording footage of the game: it owns the fake finger and the switch for shadows.</summary>
public sealed class MarketingService : BaseService<MarketingService>
{
    private FingerController? fingerController;

    [SavedAs("Tavo.Marketing.IsShadowsActive")]
    private bool isShadowsActive = true;

    private ShadowQuality currentShadowQuality;

    /// <summary>The finger on or under this object. Once found, it stays known while it is switched off.</summary>
    public FingerController? Finger => fingerController.IsAlive() ? fingerController : FindFinger();

    public bool IsShadowsActive
    {
        get => isShadowsActive;
        set
        {
            isShadowsActive = value;
            ToggleShadows();
        }
    }

    public override void Initialize()
    {
        FindFinger();
        currentShadowQuality = App.Settings.Shadows;
        ToggleShadows();
    }

    public void ToggleShadows() => App.Settings.Shadows = isShadowsActive ? currentShadowQuality : ShadowQuality.None;

    private FingerController? FindFinger() => fingerController = SceneObject.GetInChildren<FingerController>();
}
