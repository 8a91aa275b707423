namespace TavoGames.Framework;

/// <summary>Keeps a backdrop behind the banner while there is one.</summary>
public sealed class BannerBackgroundHandler : Component
{
    private const float TallScreenExtra = 70;

    /// <summary>On an object of its own, which is switched on and off.</summary>
    public Image backgroundImage = null!;

    private static bool isIPhoneX => (float)App.Screen.Height / App.Screen.Width > 2;

    protected override void OnFirstFrame()
    {
        if (TavoFramework.IsBannerLoaded)
        {
            OnBannerLoaded(TavoFramework.BannerHeight);
        }
        else
        {
            OnBannerFailed();
        }
    }

    protected override void OnEnable()
    {
        TavoFramework.OnBannerLoaded += OnBannerLoaded;
        TavoFramework.OnBannerFailed += OnBannerFailed;
    }

    protected override void OnDisable()
    {
        TavoFramework.OnBannerLoaded -= OnBannerLoaded;
        TavoFramework.OnBannerFailed -= OnBannerFailed;
    }

    private void OnBannerLoaded(float height)
    {
        backgroundImage.SceneObject.SetActive(true);
        backgroundImage.RectTransform.Height = 2 * height + (isIPhoneX ? TallScreenExtra : 0);
    }

    private void OnBannerFailed() => backgroundImage.SceneObject.SetActive(false);
}
