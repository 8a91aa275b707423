namespace TavoGames.Framework;

/// <summary>A banner that is asked for once. After a failed load it is the SDK that tries again.</summary>
public abstract class SelfLoadingBanner(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    : BannerAd(tavoAnalytics, adUnit, autoFetch)
{
    public override void Show()
    {
        if (!IsShowing)
        {
            base.Show();
            CreateView();
        }
    }

    public override void Hide()
    {
        if (IsShowing)
        {
            HideView();
        }

        base.Hide();
    }

    public override void Destroy()
    {
        if (IsShowing)
        {
            Hide();
        }

        base.Destroy();
        DestroyView();
    }

    protected abstract void CreateView();

    protected abstract void HideView();

    protected abstract void DestroyView();
}
