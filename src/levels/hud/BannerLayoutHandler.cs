using System.Globalization;
using TavoGames.Framework;

namespace TavoGames.MenuSystem;

/// <summary>Makes room for the banner advertisement, and shows a backdrop behind it, while one is loaded.</summary>
public sealed class BannerLayoutHandler : Component
{
    public required LayoutElement layoutElement;
    public required Image backgroundImage;

    private float initialPreferredHeight;

    /// <summary>The room that a banner gets, in canvas units.</summary>
    public float BannerHeight => isIPhoneX ? 170 : 125;

    /// <summary>Whether the screen is more than twice as high as it is wide.</summary>
    public bool isIPhoneX => App.Screen.Height > 2 * App.Screen.Width;

    protected override void OnWake() => initialPreferredHeight = layoutElement.PreferredHeight;

    protected override void OnEnable()
    {
        TavoFramework.OnBannerLoaded += TavoFramework_OnBannerLoaded;
        TavoFramework.OnBannerFailed += TavoFramework_OnBannerFailed;
    }

    protected override void OnDisable()
    {
        TavoFramework.OnBannerLoaded -= TavoFramework_OnBannerLoaded;
        TavoFramework.OnBannerFailed -= TavoFramework_OnBannerFailed;
    }

    // Without a banner the layout is still as it was designed, and needs no refresh.
    protected override void OnFirstFrame()
    {
        if (TavoFramework.IsBannerLoaded)
        {
            MakeRoom(hasBanner: true);
        }
        else
        {
            backgroundImage.SceneObject.SetActive(false);
        }
    }

    private void TavoFramework_OnBannerLoaded(float height)
    {
        Log.Info(BannerHeight.ToString(CultureInfo.InvariantCulture));
        MakeRoom(hasBanner: true);
    }

    private void TavoFramework_OnBannerFailed() => MakeRoom(hasBanner: false);

    private void MakeRoom(bool hasBanner)
    {
        layoutElement.PreferredHeight = initialPreferredHeight + (hasBanner ? BannerHeight : 0);
        backgroundImage.SceneObject.SetActive(hasBanner);
        StartSequence(CRFixLayouts());
    }

    private static IEnumerable<Wait> CRFixLayouts()
    {
        Layout.RebuildAll();
        yield return Wait.EndOfFrame;
    }
}
