using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace TavoGames.PopupSystem;

/// <summary>Shows in place of a level while the device is offline, and leaves when the network is back.</summary>
public sealed class NoInternetPopup : BasePopup
{
    private TimedSequence? networkCheck;

    public void OnCloseButtonPressed()
    {
        Disappear();
        networkCheck?.Stop();
    }

    public void OnOKButtonPressed() => OnCloseButtonPressed();

    public void OnStoreButtonPressed()
    {
        Navigation.QuitToStore();
        Disappear();
    }

    // A tap on the background or the way to the store leaves the check running until the popup is gone.
    protected override void PreAppear() => networkCheck = StartSequence(CRCheckNetwork());

    private IEnumerable<Wait> CRCheckNetwork()
    {
        do
        {
            yield return Wait.Seconds(0.5f);
        }
        while (!TavoFramework.HasInternetReachability());

        OnCloseButtonPressed();
    }
}
