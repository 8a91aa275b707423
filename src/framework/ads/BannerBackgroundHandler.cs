namespace TavoGames.Framework;

/// <summary>Keeps a backdrop behind the banner while there is one.</summary>
public sealed class BannerBackgroundHandler : Component
{
    private const float TallScreenExtra = 70;

    /// <summary>On an object of its own, which is switched on and off.</summary>
    public Image backgroundImage = null!;

    private static bool isIPhoneX => (float)App.Screen.Height / App.Screen.Width > 2;

    private static float TallScreenAddition => isIPhoneX ? TallScreenExtra : 0;

    // A backdrop that starts hidden is made taller all the same, as one that starts shown.
    protected override void OnFirstFrame()
    {
        var rect = backgroundImage.RectTransform;
        backgroundImage.SceneObject.SetActive(TavoFramework.IsBannerLoaded);
        var height = TavoFramework.IsBannerLoaded ? 2 * TavoFramework.BannerHeight : rect.Height;
        rect.Height = height + TallScreenAddition;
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
        backgroundImage.RectTransform.Height = 2 * height + TallScreenAddition;
    }

    private void OnBannerFailed() => backgroundImage.SceneObject.SetActive(false);
}
