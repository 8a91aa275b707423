using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace TavoGames.PopupSystem;

/// <summary>Shows in place of a level while the device is offline, and leaves when the network is back.</summary>
public sealed class NoInternetPopup : BasePopup
{
    private TimedSequence? networkCheck;

    public void OnCloseButtonPressed() => Disappear();

    public void OnOKButtonPressed() => OnCloseButtonPressed();

    public void OnStoreButtonPressed()
    {
        Navigation.QuitToStore();
        Disappear();
    }

    protected override void PreAppear() => networkCheck = StartSequence(CRCheckNetwork());

    protected override void PreDisappear() => networkCheck?.Stop();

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
